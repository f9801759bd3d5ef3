/*
 * Lays out both pages of the VIP window in a single column. TurnTo shows a part tagged VipPage or
 * CardPage on that page alone, while the picture and the button row carry no tag and serve both.
 * The outer column and the diorama inside it are both named bg, which is why paths such as
 * bg/bg/icon repeat it.
 */
namespace Quorilane;

public partial class EquityPanels : ILayout
{
    // The tags of the parts that belong to one page only.
    const string VipPage = "VipPage", CardPage = "CardPage";

    public static Node Layout() => Kit.Window("VIP",
        Kit.Tabs("Pages", Kit.Tab("Vip", "VIP等级"), Kit.Tab("Card", "月卡")),
        Column("bg",
            Kit.Diorama("scene/town", Column(Kit.Showcase("icon", null, 260), Kit.Signboard("Standing", "")).Gap(0).Centered()).Named("bg").Grow(),
            Row("Ladder", Enumerable.Range(1, VipLevels.Top).Select(Rung)).Gap(8).Tagged(VipPage),
            Row(Kit.Strong("PackTitle").Grow(), Row("Pack").Gap(20)).Named("Gift").Tagged(VipPage),
            Row(Kit.Section(Kit.Small("levelinfo"), Kit.Caption("None", "还不是VIP。三日豪礼的第3天会赠送VIP1。")).Grow().Stretched(), Kit.Section(Kit.Small("baseinfo")).Grow().Stretched()).Tagged(VipPage),
            Kit.Help($"银币优先抵扣。可以购买到VIP{VipLevels.TopForSale}，更高的等级由管理员授予。").Tagged(VipPage),
            Row(Kit.Strong("needinfo").Grow(), Kit.Caption("", "持有"), Kit.Amount("Funds", PictureKeys.Ingots)).Tagged(VipPage),
            MonthCards.DailyRewards().Tagged(CardPage),
            Kit.Section(Kit.Label("cardinfo").TextCentered()).Pad(28).Tagged(CardPage),
            MonthCards.Help().Tagged(CardPage),
            Row("btn_list", Kit.Primary("receive", "").Width(440)).Justify(Align.Center)).Grow());

    /// <summary>
    /// Rungs carry no name, so ShowLadder tells their level by position, the first being level 1.
    /// </summary>
    static Node Rung(int level) => Kit.Tile("", Kit.Icon("", PictureKeys.Vip(level), 64), Kit.Small("", $"VIP{level}").OneLine().TextCentered()).Gap(0).Pad(8).Grow();
}
