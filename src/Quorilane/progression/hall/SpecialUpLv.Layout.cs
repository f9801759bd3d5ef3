/*
 * Lays out the ring upgrade: a grid of the bag's special rings above the chosen ring's picture,
 * effect, cost and upgrade button, all of which SpecialUpLv fills.
 */
namespace Quorilane;

public partial class SpecialUpLv : ILayout
{
    public static Node Layout() => Column(
        Kit.Section(Kit.Heading("背包里的特戒"), Kit.CellGrid("crt", "背包里没有特戒。集齐特戒碎片后，去合成处激活。")).Height(330),
        Column("Function",
            Kit.Exhibit("", Kit.Showcase("icon", null, 400), Kit.Title("Name"), Kit.Label("Effect")),
            Row(Kit.Icon("Fragment", null, 72), Kit.Label("needinfo").OneLine(), Kit.Caption("Owned").OneLine()).Justify(Align.Center),
            Kit.Help("特戒要先卸下才能升级。记得锁定，免得被一键回收。"),
            Kit.Primary("Button", "升级")).Grow());
}
