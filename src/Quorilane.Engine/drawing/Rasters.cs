using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Each picture's pixels for each size it is shown at. The longest unused go when the budget is spent.</summary>
internal static class Rasters
{
    /// <summary>The budget, in full frames of the current size.</summary>
    const int Screenfuls = 12;

    static readonly Dictionary<Key, Entry> Entries = [];
    static long bytes;
    static long now;
    static float lastScale;

    public static Raster Of(Picture picture, int width, int height, float scale, float? cropY)
    {
        if (scale != lastScale)
        {
            lastScale = scale;
            Shed(0, keepCurrent: false);
        }
        var key = new Key(picture, width, height, cropY);
        if (!Entries.TryGetValue(key, out var entry))
        {
            Entries[key] = entry = new Entry(new Raster(Paint(key, scale)));
            bytes += key.Bytes;
        }
        entry.LastUsed = now;
        return entry.Raster;
    }

    /// <summary>Called after each frame.</summary>
    public static void Trim(float scale)
    {
        var budget = (long)(Screenfuls * 4 * Stage.Width * Stage.Height * scale * scale);
        if (bytes > budget)
            Shed(budget * 3 / 4, keepCurrent: true);
        now++;
    }

    static void Shed(long target, bool keepCurrent)
    {
        foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= target || (keepCurrent && entry.LastUsed == now))
                break;
            Entries.Remove(key);
            entry.Raster.Image.Dispose();
            bytes -= key.Bytes;
        }
    }

    static SKImage Paint(Key key, float scale)
    {
        var alpha = key.Picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, alpha));
        var (width, height) = (key.Width / scale, key.Height / scale);
        surface.Canvas.Scale(scale);
        if (key is { CropY: { } cropY, Picture.Aspect: { } aspect })
        {
            var fullWidth = Math.Max(width, height * aspect);
            surface.Canvas.Translate((width - fullWidth) / 2, (height - fullWidth / aspect) * cropY);
            (width, height) = (fullWidth, fullWidth / aspect);
        }
        key.Picture.Paint(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    readonly record struct Key(Picture Picture, int Width, int Height, float? CropY)
    {
        public long Bytes => 4L * Width * Height;
    }

    sealed record Entry(Raster Raster)
    {
        public long LastUsed { get; set; }
    }
}

/// <summary>A picture's pixels at one size, with what the painter needs to know of them.</summary>
internal sealed class Raster(SKImage image)
{
    public SKImage Image { get; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;
}
