/*
 * Lays out the creation stage: a spotlight with the heroes above a form with the professions, the
 * name and the create button. The rest of the class finds these nodes by name, as in
 * Bg/input/info/InputField, so names and nesting must stay in step with it.
 */
namespace Quorilane;

public sealed partial class HeroStages : ILayout
{
    const int PeachGarden = 11;
    /// <summary>
    /// Out of 255, so about two thirds opaque. Select gives it to the profession's light colour.
    /// </summary>
    const byte LightAlpha = 170;

    public static Node Layout() => Kit.Scene(PictureKeys.Scene(PeachGarden),
        new Node().With(new Wash(Theme.Ink.WithAlpha(60))),
        Column(Kit.Text("Title", "创建英雄", Theme.Display).TextCentered(), Spotlight().Grow(), Form()).Gap(0).Pad(24, 60, 24, 28),
        Kit.IconButton("CloseButton", "ui/close").Aligned(Align.End, Align.Start).Margin(28, 28))
        .Layer(Layers.OverBattle);

    /// <summary>All three stand together until one is picked.</summary>
    static Node Spotlight() => Stack(
        Kit.Glow("Light", Theme.Gold).Size(1000).Floating(Align.Center, Align.Center),
        Stack("Party", Companion(2).Shifted(-310, -110), Companion(3).Shifted(310, -110), Companion(1).Size(520, 624)),
        Kit.Picture("Figure", null).Margin(0, 20));

    /// <summary>
    /// The sizes, 440 by 528 here and 520 by 624 for the middle one, keep the same ratio of 5 to 6.
    /// </summary>
    static Node Companion(int profession) => Kit.Picture("", PictureKeys.Hero(profession)).Size(440, 528).Aligned(Align.Center, Align.End).Margin(0, 50);

    /// <summary>
    /// Select requires a HeroItem on every child of Professions, so nothing else may be put in that
    /// grid.
    /// </summary>
    static Node Form() => Column("Bg",
        Kit.Label("Story", $"请选择职业。英雄到达 {HeroLimit.RecruitingLevel} 级后，还可招募同伴。").TextCentered(),
        Grid("Professions", 3, HeroItem.Build(1), HeroItem.Build(2), HeroItem.Build(3)).Gap(18),
        Row("input",
            Kit.Strong("", "名号"),
            Stack("info", Kit.Input("InputField", "请输入角色名称", HeroDraft.NameLength)).Grow(),
            Kit.IconButton("random_name", "ui/dice", 88)).Gap(20),
        Kit.Help($"可自己取名，或掷骰子换一个。\n名字最多{HeroDraft.NameLength}个字，不能含空格、符号或 or、and。"),
        Kit.Primary("createButton", "创建角色").Size(480, 104))
        .Skinned(Skins.Window).Pad(40, 40, 40, 44).Gap(24);
}
