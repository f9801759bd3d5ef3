using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>Pixels that keep the last frame, as the window's do, so that each frame draws only what changed.</summary>
public sealed class KeptCanvas : IDisposable
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));
    readonly KeptFrame kept = new();

    /// <summary>Draws a frame, whether or not anything asked for one, and gives the rectangles drawn.</summary>
    public List<SKRectI> Draw() => App.Stage.Draw(surface.Canvas, kept);

    /// <summary>The share of the canvas that those rectangles cover.</summary>
    public static double Share(List<SKRectI> drawn) =>
        drawn.Sum(rect => (double)rect.Width * rect.Height) / ((double)App.Stage.PixelWidth * App.Stage.PixelHeight);

    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose()
    {
        kept.Dispose();
        surface.Dispose();
    }
}
