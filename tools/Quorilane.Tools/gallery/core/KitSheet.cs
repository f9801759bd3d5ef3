/*
 * Builds one window that holds the kit's widgets with sample text and preset states, for CorePage
 * to add to the main canvas and shoot.
 */
namespace Quorilane.Tools;

/// <summary>One of everything in the kit.</summary>
static class KitSheet
{
    /// <summary>
    /// Set and Also give widgets their state, such as a toggle that is on, a slider at 60 and a
    /// button that can't be pressed. The grid makes eight cells, from quality 1 with "+1" up to 8
    /// with "+8". The bar's text is written by hand beside Show, so 7440 and 12000 must change in
    /// both places.
    /// </summary>
    public static Node Layout() => Kit.Window("组件一览",
        Kit.Tabs(Kit.Tab("", "装备"), Kit.Tab("", "材料"), Kit.Tab("", "宝石").Holding(Kit.Dot("").Also(dot => dot.SetActive(true)))),
        Row(Kit.Showcase("", PictureKeys.Hero(2), 280),
            Column(Kit.Title("", "大标题"), Kit.Strong("", "醒目的名字"), Kit.Stat("", "攻击", "12-34"), Kit.Amount("", PictureKeys.Ingots, "1250")).Gap(6).Grow()),
        Kit.Label("", $"正文会自动换行，标点不会落在行首。{ShowColor.Red($"红色里有{ShowColor.Green("绿色")}")}，\t制表符之后是 English words 1234567。"),
        Kit.Heading("八种品质"),
        Grid(8, Enumerable.Range(1, 8).Select(quality => Kit.Cell("").Set<Cell>(cell => cell.Show("ui/weapon", quality, $"+{quality}")))).Gap(10),
        Kit.Card(Kit.Cell("", 104).Set<Cell>(cell => cell.Clear("ui/helmet")), Column(Kit.Strong("", "列表的一行"), Kit.Caption("", "一行小字说明")).Gap(0).Grow(),
            Kit.Secondary("", "购买").Compact()),
        Row(Kit.Input("", "请输入名字").Grow(), Kit.Dropdown("", "楠木", "神话").Grow()),
        Row(Kit.Toggle("", "自动回收").Set<Toggle>(toggle => toggle.IsOn = true), Kit.Slider("", 0, 100).Set<Slider>(slider => slider.Value = 60).Grow()),
        Kit.Bar("", Theme.Red).Set<Slider>(bar => bar.Show(7440, 12000)).Also(bar => bar.Find("Text")!.Require<Text>().Value = "7440/12000"),
        Kit.Section(Kit.List("", "空的列表会说明原因")).Grow(),
        Kit.Help("规则隐晦之处，用一行暗字说明。"),
        Row(Kit.IconButton("", "ui/refresh"), Spacer(), Kit.Primary("", "不可用").Set<Button>(button => button.Interactable = false),
            Kit.Secondary("", "仓库"), Kit.Primary("", "一键回收")));
}
