using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// The matrix and clip bounds that a canvas would hold after the same calls, worked out here: the walk needs no more of
/// them, and asking a canvas that draws nothing costs a call into the drawing library for every change and every read.
/// The matrix comes out bit for bit as the library's, since calls are told apart by it and drawn with it, and the clip's
/// bounds as the library rounds them, turned clips too.
/// </summary>
internal sealed class WalkCanvas
{
    readonly Stack<CanvasState> saved = [];
    CanvasState state;

    public WalkCanvas(int width, int height) => state = new CanvasState(SKMatrix.Identity, new SKRectI(0, 0, width, height), true);

    /// <summary>Read for every call, so it is handed out rather than copied.</summary>
    public ref readonly CanvasState State => ref state;

    public SKMatrix Matrix => state.Matrix;

    public SKRectI Clip => state.Clip;

    /// <summary>The clip is a rectangle, which its bounds tell exactly.</summary>
    public bool Rectangular => state.Rectangular;

    public void Save() => saved.Push(state);

    public void Restore() => state = saved.Pop();

    // The sums go in the library's order, so that they round alike.
    public void Translate(float dx, float dy)
    {
        if (dx == 0 && dy == 0)
            return;
        var m = state.Matrix;
        (m.TransX, m.TransY) = (m.ScaleX * dx + (m.SkewX * dy + m.TransX), m.SkewY * dx + (m.ScaleY * dy + m.TransY));
        state = state with { Matrix = m };
    }

    /// <summary>Scales about a point, as the canvas does: moved there, scaled, and moved back.</summary>
    public void Scale(float sx, float sy, float px, float py)
    {
        if (sx == 1 && sy == 1)
            return;
        Translate(px, py);
        var m = state.Matrix;
        (m.ScaleX, m.SkewY, m.SkewX, m.ScaleY) = (m.ScaleX * sx, m.SkewY * sx, m.SkewX * sy, m.ScaleY * sy);
        state = state with { Matrix = m };
        Translate(-px, -py);
    }

    /// <summary>Turns about a point, as the canvas does; sines and cosines that nearly vanish count as none.</summary>
    public void RotateDegrees(float degrees, float px, float py)
    {
        if (degrees % 360 == 0)
            return;
        Translate(px, py);
        var radians = degrees * (MathF.PI / 180);
        var (sin, cos) = (NotNearlyZero(MathF.Sin(radians)), NotNearlyZero(MathF.Cos(radians)));
        var m = state.Matrix;
        (m.ScaleX, m.SkewY, m.SkewX, m.ScaleY) =
            (m.ScaleX * cos + m.SkewX * sin, m.SkewY * cos + m.ScaleY * sin, m.ScaleX * -sin + m.SkewX * cos, m.SkewY * -sin + m.ScaleY * cos);
        state = state with { Matrix = m };
        Translate(-px, -py);
    }

    /// <summary>Intersects the clip with a rectangle under the current matrix, not smoothed.</summary>
    public void ClipRect(SKRect rect)
    {
        var clip = SKRectI.Intersect(state.Clip, Round(Bounds(rect)));
        var rectangular = state.Matrix is { SkewX: 0, SkewY: 0 };
        // Nothing can be drawn in a clip without area, which the library keeps as all zeros.
        state = state with { Clip = clip.Width > 0 && clip.Height > 0 ? clip : SKRectI.Empty, Rectangular = state.Rectangular && rectangular };
    }

    SKRect Bounds(SKRect rect)
    {
        ReadOnlySpan<SKPoint> corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Left, rect.Bottom), new(rect.Right, rect.Bottom)];
        var (left, top, right, bottom) = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        var m = state.Matrix;
        foreach (var corner in corners)
        {
            var (x, y) = (m.ScaleX * corner.X + m.SkewX * corner.Y + m.TransX, m.SkewY * corner.X + m.ScaleY * corner.Y + m.TransY);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return new SKRect(left, top, right, bottom);
    }

    static SKRectI Round(SKRect rect) => new(Round(rect.Left), Round(rect.Top), Round(rect.Right), Round(rect.Bottom));

    static int Round(float value) => (int)Math.Floor(value + 0.5);

    static float NotNearlyZero(float value) => MathF.Abs(value) <= 1f / (1 << 12) ? 0 : value;
}
