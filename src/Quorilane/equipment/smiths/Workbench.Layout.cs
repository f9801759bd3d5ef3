/*
 * Builds the workbench window as a tree of named nodes that Workbench looks up by path, such as
 * icon, container, info/Held and determine, so a name changed here must change there too or the
 * lookup finds nothing.
 */
namespace Quorilane;

public partial class Workbench : ILayout
{
    public static Node Layout() => Kit.Window("",
        Kit.Diorama(PictureKeys.Scene(88), Row(
            Stack(Kit.Glow("", Theme.Gold).Floating(), Parts.Build<BagItem>().Named("icon").Size(200)).Size(340),
            Column(Kit.Strong("Name"), Kit.Small("Attributes")).Gap(6).Justify(Align.Center).Skinned(Skins.Glass).Pad(28, 16).MinHeight(260).Grow())
            .Pad(10, 20, 36, 20)).Height(400),
        Kit.Section("info", Kit.Label("Text").OneLine().TextCentered(), Row("Held", Kit.Amount("Owned", "ui/ore")).Justify(Align.Center)).Justify(Align.Center).Gap(6).Height(140),
        Kit.Heading("背包"),
        Kit.CellGrid("container", "背包里没有合适的装备。身上的装备要先卸下。"),
        Kit.Help(""),
        Kit.Primary("determine", "确定"));
}
