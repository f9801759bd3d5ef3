/*
 * Builds the refinery window: the hero's name and ring wheel on top, the chosen ring or a prompt
 * in the middle, the cost and the roll button below. The result popup lies over it, hidden until a
 * roll is made. The panel's code finds the nodes by these names, and builds the stock cells itself
 * with Stock whenever the price or the player's holdings are redrawn.
 */
namespace Quorilane;

public partial class AttributeOffect : ILayout
{
    public static Node Layout() => Kit.Window("神环洗炼",
        Row(Row("nameInfo", Kit.Strong("Text").Grow()).Grow(), Kit.Secondary("selectHero", "切换角色").Compact()),
        RingWheel.Layout("crt"),
        Column("Function",
            Kit.Section(Row("Chosen", RingFigure.Layout("icon", 300), Kit.Scroll(Kit.Small("info")).Stretched().Grow()).Grow(),
                Prompt().Grow()).Grow(),
            Cost()).Gap(12).Grow(),
        Kit.Primary("attribute", "洗炼")).Holding(Result());

    /// <summary>
    /// Fills the place of Chosen while no ring is selected; the panel shows one of the two at a
    /// time.
    /// </summary>
    static Node Prompt() => Column("Prompt",
        Kit.Heading("为神环洗出额外属性"),
        Kit.Steps(
            (PictureKeys.Zodiac(1), "选择神环", "点击上方\n已佩戴的神环"),
            (PictureKeys.Item(nameof(ZodiacAgeMaterial.百年魂灵)), "备好材料", "回收神环得魂灵\n生肖掉落生肖材料"),
            ("ui/furnace", "洗炼", "满意就替换\n不满意保留原样"))).Justify(Align.Center).Gap(30);

    /// <summary>
    /// Used in the window and again in the result popup, so there are two nodes named needInfo and
    /// both have to be filled. Stock starts empty.
    /// </summary>
    static Node Cost() => Kit.Section("needInfo", Kit.Small("Text").OneLine().TextCentered(), Row("Stock").Justify(Align.Center).Gap(8)).Gap(8);

    /// <summary>
    /// The old affixes stand on the left and the rolled ones on the right. Continue rolls again
    /// without closing the popup, which is why it carries its own cost section.
    /// </summary>
    static Node Result() => Kit.Popup("洗炼结果",
        Grid("info", 2, Caption("baseinfo"), Caption("completeinfo")),
        Cost(),
        Kit.Help("", "Odds"),
        Row("btn", Kit.Secondary("continue", "继续洗炼").Grow(), Kit.Primary("replace", "替换").Grow())).Named("ShowInfo").Hidden();

    /// <summary>High enough for the longest roll, so that the buttons stay under the pointer from one roll to the next.</summary>
    static Node Caption(string name) => Kit.Section(Kit.Small(name)).MinHeight(730);

    /// <summary>One thing that a roll uses up, with how much of it is left.</summary>
    static Node Stock(string icon, long left, int needed) => Column(
        Kit.Cell("", 84).Set<Cell>(cell => cell.Show(icon)),
        Kit.Caption("", $"剩 {(left >= needed ? ShowColor.Green(left) : ShowColor.Red(left))}").OneLine().TextCentered()).Gap(0).Pad(10, 0);
}
