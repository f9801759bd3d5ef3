using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>How a control and all within it answer the pointer.</summary>
public enum Tone
{
    Normal,
    Hover,
    Pressed,
    Disabled,

    /// <summary>Dimmed for a moment: a press reached the control but was held back.</summary>
    HeldBack,
}

/// <summary>
/// Draws one frame in pixels, carrying the opacity and tone that a node passes down to its children. Every call is
/// logged, so that the next frame repaints only where it differs.
/// </summary>
public sealed class Painter
{
    static readonly SKPaint Paint = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Dictionary<(Tone, SKColor, bool), SKColorFilter> Filters = [];

    readonly SKCanvas canvas;
    readonly float scale;
    readonly DrawLog log;

    internal Painter(SKCanvas canvas, float scale, DrawLog log) => (this.canvas, this.scale, this.log) = (canvas, scale, log);

    /// <summary>For clipping and transforming only: what is drawn goes through the painter, or it would not be logged.</summary>
    internal SKCanvas Canvas => canvas;

    /// <summary>Pixels to a unit.</summary>
    public float Scale => scale;

    public float Alpha { get; internal set; } = 1;

    public Tone Tone { get; internal set; }

    /// <summary>Corner and size are rounded apart, so that a moving picture keeps its raster.</summary>
    public SKRect ToPixels(SKRect units) =>
        SKRect.Create(MathF.Round(units.Left * scale), MathF.Round(units.Top * scale), MathF.Round(units.Width * scale), MathF.Round(units.Height * scale));

    public void Fill(SKRect pixels, SKColor color, float radius = 0)
    {
        var paint = Brush(color, smooth: radius > 0);
        if (radius > 0)
            canvas.DrawRoundRect(pixels, radius, radius, paint);
        else
            canvas.DrawRect(pixels, paint);
        log.Add(canvas, null, pixels, pixels, paint, solid: radius <= 0 && paint.Color.Alpha == 255, radius: radius);
    }

    /// <summary>Draws a text blob with its origin at a point.</summary>
    /// <param name="outline">The width of the stroke that rims the glyphs, or 0 to fill them.</param>
    internal void Text(SKTextBlob blob, float x, float y, SKColor color, float outline = 0)
    {
        var paint = Brush(color, stroke: outline);
        canvas.DrawText(blob, x, y, paint);
        var reach = blob.Bounds;
        reach.Offset(x, y);
        reach.Inflate(outline, outline);
        log.Add(canvas, blob, new SKRect(x, y, x, y), reach, paint, solid: false);
    }

    /// <summary>Blits the picture's raster for that size.</summary>
    /// <param name="cropY">For a picture that covers the rectangle, which band of it shows: 0 the top, 1 the bottom.</param>
    public void Draw(Picture picture, SKRect pixels, SKColor? tint = null, bool flash = false, float? cropY = null)
    {
        if (pixels.Width < 1 || pixels.Height < 1)
            return;
        var color = tint ?? SKColors.White;
        var paint = Brush(SKColors.White.WithAlpha(color.Alpha), smooth: false);
        paint.ColorFilter = Filter(Tone, color.WithAlpha(255), flash);
        if (picture.Slice > 0)
        {
            var corner = (int)MathF.Ceiling(picture.Slice * scale);
            var image = Rasters.Of(picture, 2 * corner + 2, Math.Min((int)pixels.Height, 2 * corner + 64), scale, null);
            var top = Math.Min(corner, (image.Height - 1) / 2);
            var middle = new SKRectI(corner, top, corner + 2, image.Height - top);
            canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, paint);
            log.Add(canvas, image, pixels, pixels, paint, solid: false, slice: middle);
        }
        else
        {
            var image = Rasters.Of(picture, (int)pixels.Width, (int)pixels.Height, scale, cropY);
            canvas.DrawImage(image, pixels.Left, pixels.Top, Smooth, paint);
            var place = SKRect.Create(pixels.Left, pixels.Top, image.Width, image.Height);
            log.Add(canvas, image, place, place, paint, solid: image.AlphaType == SKAlphaType.Opaque && paint.Color.Alpha == 255);
        }
    }

    /// <summary>The shared paint in that colour, at the current opacity. Good until the next call.</summary>
    SKPaint Brush(SKColor color, bool smooth = true, float stroke = 0)
    {
        Paint.ColorFilter = null;
        Paint.IsAntialias = smooth;
        Paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        if (stroke > 0)
            (Paint.StrokeWidth, Paint.StrokeJoin) = (stroke, SKStrokeJoin.Round);
        Paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0, 1)));
        return Paint;
    }

    static SKColorFilter? Filter(Tone tone, SKColor tint, bool flash)
    {
        if (tone == Tone.Normal && tint == SKColors.White && !flash)
            return null;
        if (Filters.TryGetValue((tone, tint, flash), out var filter))
            return filter;

        var (gain, lift, grey) = tone switch
        {
            Tone.Hover => (1.12f, 0.05f, 0f),
            Tone.Pressed => (0.78f, 0f, 0f),
            Tone.Disabled => (0.7f, 0f, 0.28f),
            Tone.HeldBack => (0.5f, 0f, 0.18f),
            _ => (1f, 0f, 0f),
        };
        lift += flash ? 0.55f : 0;
        var matrix = new float[20];
        ReadOnlySpan<byte> channels = [tint.Red, tint.Green, tint.Blue];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = (row == column ? 1 - 2 * grey : grey) * gain * channels[column] / 255;
            matrix[row * 5 + 4] = lift;
        }
        matrix[18] = 1;
        return Filters[(tone, tint, flash)] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
