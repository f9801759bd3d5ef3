/*
 * Shows the eater on the left with an arrow from its food, and below them the stats of both and
 * the strip of spare wings that WingDevourView fills.
 */
namespace Quorilane;

public partial class WingDevourView : ILayout
{
    public static Node Layout() => Kit.Popup("翅膀吞噬",
        Row(Kit.Showcase("strengthenicon", null, 240), Kit.Icon("", "ui/left", 64), Kit.Showcase("Food", null, 240, Theme.Red)).Justify(Align.Center).Gap(60),
        Grid(2, Kit.Section(Kit.Small("baseinfo")), Kit.Section(Kit.Small("strengtheninfo")).Justify(Align.End)),
        WingItem.Strip("crtstrengthenlist", "没有其他未穿戴的翅膀"),
        Kit.Help("被吞噬的翅膀会消失，它的吞噬属性随机转来一部分。"),
        Kit.Primary("strengthen", "吞噬"));
}
