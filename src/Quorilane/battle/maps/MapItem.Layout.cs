/*
 * Lays out a map's card: a picture 272 high over a row with the monsters and the fee. Most texts
 * and icons are left empty, and MapItem.Show fills them by node name. It also switches "frame",
 * the darkened lock cover, and the "Here" sign.
 */
namespace Quorilane;

public partial class MapItem : ILayout
{
    public static Node Layout() => Kit.Tile("",
        Stack(
            Kit.Banner("Landscape", null, MapLooks.Skyline),
            Column(Kit.Icon("Boss", null, 150), Kit.Outlined("BossName")).Gap(0).Aligned(Align.End, Align.End).Margin(14, 2),
            Row(Kit.Icon("Icon", null, 72), Kit.Text("Title", "", MapLooks.Lettering).OneLine()).Gap(6).Aligned(Align.Start, Align.Start).Margin(10, 8),
            Kit.Signboard("Here", "战斗中").Aligned(Align.Start, Align.End).Margin(12, 12),
            Column("frame", Kit.Icon("", "ui/lock", 72), Kit.Outlined("Level")).Gap(4).Justify(Align.Center).Pad(0, 60, 0, 0)
                .With(new Wash(Theme.Ink.WithAlpha(150))))
            .Height(272),
        Row(Kit.Caption("Monsters").OneLine().Grow(), Kit.Icon("", PictureKeys.Money, 38), Kit.Small("need").OneLine()).Gap(8).Pad(10, 0).Height(48))
        .Pad(8).Gap(4).Clickable();
}
