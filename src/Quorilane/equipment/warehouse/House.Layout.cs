/*
 * Pairs a header with a grid for the warehouse and again for the bag, giving both the same list
 * name because House.List fills the grid of that name and writes the tally to the name plus Count.
 */
namespace Quorilane;

public partial class House : ILayout
{
    const int VisibleCells = 24;

    public static Node Layout() => Kit.Window("仓库",
        Header("capacity", Kit.Icon("", "building/warehouse", 110), "仓库", "点击取出"),
        Kit.CellGrid("capacity", "仓库是空的,点击下方背包里的装备即可存入"),
        Kit.Divider(),
        Header("container", Kit.Icon("", "ui/bag", 72).Margin(19, 0), "背包", "点击存入"),
        Kit.CellGrid("container", "背包里没有装备"),
        Kit.Help("仓库里的装备不会被回收。充值等级每提高3级,仓库多40格。"));

    static Node Header(string list, Node picture, string title, string hint) =>
        Row(picture, Kit.Title("", title), Kit.Caption("", hint).Grow(), Kit.Strong($"{list}Count"));
}
