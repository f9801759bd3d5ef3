using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>The town while a purchase waits on a slow store, and the login while it waits to read: the sign over the last picture.</summary>
sealed class WaitSignPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer();
        Shoot(gallery, game, "WaitSign-saving", StoreWait.Saving);
        game.Restart();
        Shoot(gallery, game, "WaitSign-reading", StoreWait.Reading);
    }

    static void Shoot(Gallery gallery, GameDriver game, string name, string text)
    {
        game.Do(() => game.All<TextController>().ForEach(line => line.Node.Destroy()));
        using var last = game.Snapshot();
        using var surface = SKSurface.Create(new SKImageInfo(last.Width, last.Height));
        surface.Canvas.DrawImage(last, 0, 0, SKSamplingOptions.Default);
        var (sign, at) = WaitSign.Draw(text, last.Width, last.Height);
        using (sign)
            surface.Canvas.DrawImage(sign, at.Left, at.Top, SKSamplingOptions.Default);
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(gallery.PathOf(name), png.ToArray());
    }
}
