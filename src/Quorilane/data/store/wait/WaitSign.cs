using SkiaSharp;

namespace Quorilane;

/// <summary>The sign that a window shows over its last picture while the game waits on its store.</summary>
public static partial class WaitSign
{
    /// <summary>
    /// The sign drawn for a window of that size in pixels, with its own transparency, and where it goes. It is drawn apart from
    /// the game's stage, which is in the midst of a step: once over black and once over white, which tell how much of each
    /// pixel the sign covers.
    /// </summary>
    public static (SKImage Picture, SKRectI At) Draw(string text, int pixelWidth, int pixelHeight)
    {
        var (overBlack, at) = Drawn(text, SKColors.Black, pixelWidth, pixelHeight);
        var (overWhite, _) = Drawn(text, SKColors.White, pixelWidth, pixelHeight);
        using (overBlack)
        using (overWhite)
        {
            using var sign = new SKBitmap(new SKImageInfo(overBlack.Width, overBlack.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
            // Over black a pixel is the sign's colour times its cover; over white, that and the rest of the white.
            for (var y = 0; y < overBlack.Height; y++)
                for (var x = 0; x < overBlack.Width; x++)
                {
                    var (dark, light) = (overBlack.GetPixel(x, y), overWhite.GetPixel(x, y));
                    var cover = Math.Clamp(255 - (light.Red - dark.Red + light.Green - dark.Green + light.Blue - dark.Blue) / 3, 0, 255);
                    byte Colour(byte shade) => cover == 0 ? (byte)0 : (byte)Math.Min(255, shade * 255 / cover);
                    sign.SetPixel(x, y, new SKColor(Colour(dark.Red), Colour(dark.Green), Colour(dark.Blue), (byte)cover));
                }
            return (SKImage.FromBitmap(sign), at);
        }
    }

    static (SKBitmap Pixels, SKRectI At) Drawn(string text, SKColor under, int pixelWidth, int pixelHeight)
    {
        var stage = new Stage(pixelWidth, pixelHeight);
        stage.Root.Add(Layout(text, under));
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        stage.Draw(surface.Canvas);
        var bounds = stage.Root.Find("Sign")!.Bounds;
        var (from, to) = (stage.ToPixels(new(bounds.Left, bounds.Top)), stage.ToPixels(new(bounds.Right, bounds.Bottom)));
        var at = SKRectI.Intersect(SKRectI.Round(new SKRect(from.X, from.Y, to.X, to.Y)), new SKRectI(0, 0, pixelWidth, pixelHeight));
        using var image = surface.Snapshot(at);
        return (SKBitmap.FromImage(image), at);
    }
}
