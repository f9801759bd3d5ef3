/*
 * Builds the offline earnings popup, under the node names that GetList, ShowOffer and Setup look
 * up.
 */
namespace Quorilane;

public partial class HangPanels : ILayout
{
    /// <summary>
    /// The Waiting label shows this when no seconds could be counted, and the next text after a
    /// claim was postponed.
    /// </summary>
    const string TooSoon = "离开的时间太短,或时钟被调回,现在无法结算。再次传送之前,收益会留到下次登录。";
    const string BagIsFull = "背包里有物品已达上限,放不下这次的收益。再次传送之前,收益会留到下次登录。";

    public static Node Layout() => Kit.Popup("离线收益",
        Stack(Kit.Banner("Landscape", "scene/town", 0.2f), Row("Fighters").Gap(0).Aligned(Align.Stretch, Align.End).Margin(24, 16)).Height(460),
        Kit.Section("bg", Row(Kit.Showcase("Chest", "ui/chest", 200), Kit.Label("Text").Grow()).Gap(28)),
        Kit.Help("", "Rules"),
        Kit.Label("Waiting", TooSoon).Colored(Theme.Gold),
        Column("Function",
            Row(Kit.Amount("Price", PictureKeys.Ingots), Spacer(), Kit.Label("Balance").OneLine()),
            Row(Kit.Secondary("CostReceive", "双倍领取").Grow(), Kit.Primary("receive", "领取").Grow())))
        .Layer(Layers.OverBattle);

    /// <summary>
    /// At most two heroes stand on the left and three monsters on the right, pushed apart by the
    /// spacer; an empty list just leaves its side bare.
    /// </summary>
    static Node[] Fighters(IEnumerable<HeroVO> heroes, IEnumerable<MonsterVO> monsters) =>
    [
        .. heroes.Take(2).Select(hero => Kit.Picture("", PictureKeys.Hero(hero.Type)).Size(200, 260)),
        Spacer(),
        .. monsters.Take(3).Select(monster => Kit.Icon("", PictureKeys.Monster(monster.Icon), 130).Aligned(Align.Center, Align.End)),
    ];
}
