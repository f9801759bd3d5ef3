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
/// logged with all that decides its pixels, and drawn from the log only where the frame differs from the last.
/// </summary>
public sealed class Painter
{
    static readonly Dictionary<(Tone, SKColor, bool), SKColorFilter> Filters = [];

    readonly WalkCanvas canvas;
    readonly float scale;
    readonly DrawLog log;
    readonly Stack<ClipChain?> saved = [];
    ClipChain? clips;

    internal Painter(WalkCanvas canvas, float scale, DrawLog log) => (this.canvas, this.scale, this.log) = (canvas, scale, log);

    ref readonly CanvasState State => ref canvas.State;

    /// <summary>Pixels to a unit.</summary>
    public float Scale => scale;

    public float Alpha { get; internal set; } = 1;

    public Tone Tone { get; internal set; }

    /// <summary>Corner and size are rounded apart, so that a moving picture keeps its raster.</summary>
    public SKRect ToPixels(SKRect units) =>
        SKRect.Create(MathF.Round(units.Left * scale), MathF.Round(units.Top * scale), MathF.Round(units.Width * scale), MathF.Round(units.Height * scale));

    public void Save()
    {
        canvas.Save();
        saved.Push(clips);
    }

    public void Restore()
    {
        canvas.Restore();
        clips = saved.Pop();
    }

    /// <summary>Clips what follows, until the matching <see cref="Restore"/>, to a rectangle in pixels.</summary>
    public void ClipRect(SKRect pixels)
    {
        clips = new ClipChain(State.Matrix, pixels, clips);
        canvas.ClipRect(pixels);
    }

    /// <summary>Turns and scales what follows about a point in pixels, until the matching <see cref="Restore"/>.</summary>
    internal void Transform(float degrees, float scaleX, float scaleY, SKPoint about)
    {
        if (degrees != 0)
            canvas.RotateDegrees(degrees, about.X, about.Y);
        canvas.Scale(scaleX, scaleY, about.X, about.Y);
    }

    public void Fill(SKRect pixels, SKColor color, float radius = 0)
    {
        var faded = Faded(color);
        log.Add(State, clips, null, pixels, pixels, faded, null, smooth: radius > 0, stroke: 0, solid: radius <= 0 && faded.Alpha == 255, radius: radius);
    }

    /// <summary>Draws a text blob with its origin at a point.</summary>
    /// <param name="ink">Where its glyphs leave marks, from its origin.</param>
    /// <param name="outline">The width of the stroke that rims the glyphs, or 0 to fill them.</param>
    internal void Text(SKTextBlob blob, SKRect ink, float x, float y, SKColor color, float outline = 0)
    {
        var reach = ink;
        reach.Offset(x, y);
        reach.Inflate(outline, outline);
        log.Add(State, clips, blob, new SKRect(x, y, x, y), reach, Faded(color), null, smooth: true, stroke: outline, solid: false);
    }

    /// <summary>Blits the picture's raster for that size.</summary>
    /// <param name="cropY">For a picture that covers the rectangle, which band of it shows: 0 the top, 1 the bottom.</param>
    public void Draw(Picture picture, SKRect pixels, SKColor? tint = null, bool flash = false, float? cropY = null)
    {
        if (pixels.Width < 1 || pixels.Height < 1)
            return;
        var color = tint ?? SKColors.White;
        var faded = Faded(SKColors.White.WithAlpha(color.Alpha));
        var filter = Filter(Tone, color.WithAlpha(255), flash);
        if (picture.Slice > 0)
        {
            var corner = (int)MathF.Ceiling(picture.Slice * scale);
            var raster = Rasters.Of(picture, 2 * corner + 2, Math.Min((int)pixels.Height, 2 * corner + 64), scale, null);
            var top = Math.Min(corner, (raster.Height - 1) / 2);
            var middle = new SKRectI(corner, top, corner + 2, raster.Height - top);
            log.Add(State, clips, raster.Image, pixels, pixels, faded, filter, smooth: false, stroke: 0, solid: false, slice: middle);
        }
        else
        {
            var raster = Rasters.Of(picture, (int)pixels.Width, (int)pixels.Height, scale, cropY);
            var place = SKRect.Create(pixels.Left, pixels.Top, raster.Width, raster.Height);
            log.Add(State, clips, raster.Image, place, place, faded, filter, smooth: false, stroke: 0, solid: raster.IsOpaque && faded.Alpha == 255);
        }
    }

    /// <summary>Keeps what a logged call draws from until the frame has been drawn.</summary>
    internal void KeepUntilDrawn(IDisposable owner) => log.Keep(owner);

    /// <summary>The colour at the current opacity.</summary>
    SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0, 1)));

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
