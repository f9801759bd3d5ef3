using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Each picture's pixels for each size it is shown at. The longest unused go when the budget is spent.</summary>
internal static class Rasters
{
    /// <summary>The budget, in full frames of the current size.</summary>
    const int Screenfuls = 12;

    static readonly Dictionary<Key, Raster> Entries = [];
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
        // Most pictures are shown at one size frame after frame: that one is found without hashing.
        if (picture.LastRaster is { } last && last.Kept && last.Key == key)
        {
            last.LastUsed = now;
            return last;
        }
        if (!Entries.TryGetValue(key, out var raster))
        {
            Entries[key] = raster = new Raster(Paint(key, scale), key);
            bytes += key.Bytes;
        }
        raster.LastUsed = now;
        return picture.LastRaster = raster;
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
        foreach (var (key, raster) in Entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes <= target || (keepCurrent && raster.LastUsed == now))
                break;
            Entries.Remove(key);
            raster.Kept = false;
            raster.Image.Dispose();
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

    internal readonly record struct Key(Picture Picture, int Width, int Height, float? CropY)
    {
        public long Bytes => 4L * Width * Height;
    }
}

/// <summary>A picture's pixels at one size, with what the painter needs to know of them.</summary>
internal sealed class Raster(SKImage image, Rasters.Key key)
{
    public SKImage Image { get; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    public Rasters.Key Key { get; } = key;

    /// <summary>The frame it was last drawn in, counted by <see cref="Rasters.Trim"/>.</summary>
    public long LastUsed { get; set; }

    /// <summary>Still in the budget; once shed, its image is gone.</summary>
    public bool Kept { get; set; } = true;
}
