/*
 * Builds the formation popup, under the node names by which the rest of the class finds its slots
 * and reserve list.
 */
namespace Quorilane;

public partial class GoToBattle : ILayout
{
    public static Node Layout() => Kit.Popup("阵容",
        Row("Battle", Slot("First", 1), Slot("Second", 2)),
        Kit.Heading("候补角色"),
        Kit.Section("Reserve", Kit.List("crt", "先点击上方要更换的战斗位")).Height(460),
        Kit.Help("两位角色同时出战。点击战斗位,再点击候补角色即可替换;新阵容在下次传送或战斗重新开始时生效。"));

    /// <summary>
    /// The faint figure and both texts stand for an empty slot; ShowSlot overwrites them once a
    /// hero holds it.
    /// </summary>
    static Node Slot(string name, int number) => Kit.Tile(name,
        Kit.Signboard("", $"{number} 号战斗位"),
        Kit.Showcase("Figure", "ui/hero", 360).Also(showcase => showcase.Find("Figure")!.Alpha = 0.2f),
        Kit.Strong("info", "虚位以待").TextCentered(),
        Kit.Caption("Level", "创建新角色后自动上阵").OneLine().TextCentered()).Grow().Clickable();
}
