namespace Quorilane;

public partial class AttributeOffect : ILayout
{
    public static Node Layout() => Kit.Window("神环洗炼",
        Row(Row("nameInfo", Kit.Strong("Text").Grow()).Grow(), Kit.Secondary("selectHero", "切换角色").Compact()),
        RingWheel.Layout("crt"),
        Column("Function",
            Kit.Section(Row("Chosen", RingFigure.Layout("icon", 300), Kit.Scroll(Kit.Small("info")).Stretched().Grow()).Grow(),
                Column("Prompt", Kit.Showcase("", "ui/furnace", 260), Kit.Caption("", "只能洗炼已佩戴的神环").TextCentered())
                    .Justify(Align.Center).Grow()).Grow(),
            Cost()).Gap(12).Grow(),
        Kit.Primary("attribute", "洗炼")).Holding(Result());

    static Node Cost() => Kit.Section("needInfo", Kit.Small("Text").TextCentered(), Row("Stock").Justify(Align.Center).Gap(8)).Gap(8);

    static Node Result() => Kit.Popup("洗炼结果",
        Grid("info", 2, Kit.Section(Kit.Small("baseinfo")), Kit.Section(Kit.Small("completeinfo"))),
        Cost(),
        Kit.Help("", "Odds"),
        Row("btn", Kit.Secondary("continue", "继续洗炼").Grow(), Kit.Primary("replace", "替换").Grow())).Named("ShowInfo").Hidden();

    /// <summary>One thing that a roll uses up, with how much of it is left.</summary>
    static Node Stock(string icon, long left, int needed) => Column(
        Kit.Cell("", 84).Set<Cell>(cell => cell.Show(icon)),
        Kit.Caption("", $"剩 {(left >= needed ? ShowColor.Green(left) : ShowColor.Red(left))}").OneLine().TextCentered()).Gap(0).Pad(10, 0);
}
