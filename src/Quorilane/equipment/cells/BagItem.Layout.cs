/*
 * Lays out the equipment cell with its marks over the picture. The icon marks start hidden, and
 * ShowMarks in the other half of the class turns them on by name. LockOn and Unidentified sit in
 * the same corner, so they would overlap if both were shown.
 */
namespace Quorilane;

public partial class BagItem : ILayout
{
    public static Node Layout() => Kit.Cell("").Holding(
        Stack("show",
            new Node("selectedBorder").Skinned(Skins.SuitBorder).Margin(6, 6).Hidden(),
            Kit.Icon("suit", null, 38).Aligned(Align.Start, Align.Start).Margin(5, 5).Hidden(),
            Kit.Icon("good", "ui/star", 30).Aligned(Align.Center, Align.Start).Shifted(0, -8).Hidden()).Floating(),
        Kit.Icon("LockOn", "ui/lock", 36).Floating(Align.End, Align.Start).Margin(5, 5).Hidden(),
        Kit.Icon("Unidentified", "ui/help", 36).Floating(Align.End, Align.Start).Margin(5, 5).Hidden(),
        Row("gemlist").Gap(-6).Floating(Align.Start, Align.End).Margin(5, 6),
        Kit.Outlined("Strengthen").TextAligned(Align.End, Align.End).Pad(8, 0).Floating()).Clickable();

    /// <summary>
    /// Level picks the picture and type the tint, as in BagGemItem, so a gem looks alike in both.
    /// </summary>
    static Node GemIcon(Gem_VO gem) => Kit.Icon("Gem", PictureKeys.Gem(gem.lv), 28).Set<Image>(image => image.Tint = ItemLooks.GemTint(gem.type));
}
