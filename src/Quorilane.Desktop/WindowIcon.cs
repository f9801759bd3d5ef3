using SkiaSharp;

namespace Quorilane.Desktop;

static class WindowIcon
{
    /// <summary>The icon that the build made for the executables, so that the window shows the same one.</summary>
    public static SKBitmap Draw()
    {
        using var codec = SKCodec.Create(Path.Combine(AppContext.BaseDirectory, "assets", "icon.png"))
            ?? throw new DesktopException("the game's icon is missing from its assets folder. Install the game again.");
        return SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
    }
}
