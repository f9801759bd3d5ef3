using SkiaSharp;

namespace Quorilane.Desktop;

static class WindowIcon
{
    const int Side = 128, Inset = 18;

    /// <summary>The crossed swords of the town's map button.</summary>
    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Skins.RedDisc.Paint(canvas, Side, Side);
        canvas.Translate(Inset, Inset);
        Resources.Picture("ui/map")?.Paint(canvas, Side - 2 * Inset, Side - 2 * Inset);
        return icon;
    }
}
