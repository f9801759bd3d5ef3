using SkiaSharp;

namespace Quorilane;

/// <summary>The sign that a window shows over its last picture while the game waits on its store.</summary>
public static partial class WaitSign
{
    /// <summary>The sign drawn for a window of that size in pixels, and where it goes. It is drawn apart from the game's stage, which is in the midst of a step.</summary>
    public static (SKImage Picture, SKRectI At) Draw(string text, int pixelWidth, int pixelHeight)
    {
        var stage = new Stage(pixelWidth, pixelHeight);
        stage.Root.Add(Layout(text));
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        stage.Draw(surface.Canvas);
        var bounds = stage.Root.Find("Sign")!.Bounds;
        var (from, to) = (stage.ToPixels(new(bounds.Left, bounds.Top)), stage.ToPixels(new(bounds.Right, bounds.Bottom)));
        var at = SKRectI.Intersect(SKRectI.Round(new SKRect(from.X, from.Y, to.X, to.Y)), new SKRectI(0, 0, pixelWidth, pixelHeight));
        return (surface.Snapshot(at), at);
    }
}
