using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// The matrix and clip bounds that a canvas would hold after the same calls, worked out here: the walk needs no more of
/// them, and asking a canvas that draws nothing costs a call into the drawing library for every change and every read.
/// The matrix comes out bit for bit as the library's, since calls are told apart by it and drawn with it; a rectangular
/// clip's bounds come out as the library rounds them, and a clip that is not a rectangle gets bounds rounded outwards,
/// never smaller than where a call within it can leave marks.
/// </summary>
internal sealed class WalkCanvas
{
    readonly Stack<CanvasState> saved = [];

    // The matrix's columns as the library keeps them: x and y, then the translation.
    (float X, float Y) c0 = (1, 0), c1 = (0, 1), c3 = (0, 0);

    public WalkCanvas(int width, int height) => Clip = new SKRectI(0, 0, width, height);

    public SKMatrix Matrix => new(c0.X, c1.X, c3.X, c0.Y, c1.Y, c3.Y, 0, 0, 1);

    public SKRectI Clip { get; private set; }

    /// <summary>The clip is a rectangle, which its bounds tell exactly.</summary>
    public bool Rectangular { get; private set; } = true;

    public CanvasState State => new(Matrix, Clip, Rectangular);

    public void Save() => saved.Push(State);

    public void Restore()
    {
        var (matrix, clip, rectangular) = saved.Pop();
        (c0, c1, c3) = ((matrix.ScaleX, matrix.SkewY), (matrix.SkewX, matrix.ScaleY), (matrix.TransX, matrix.TransY));
        (Clip, Rectangular) = (clip, rectangular);
    }

    public void Translate(float dx, float dy)
    {
        if (dx != 0 || dy != 0)
            c3 = (c0.X * dx + (c1.X * dy + c3.X), c0.Y * dx + (c1.Y * dy + c3.Y));
    }

    /// <summary>Scales about a point, as the canvas does: moved there, scaled, and moved back.</summary>
    public void Scale(float sx, float sy, float px, float py)
    {
        if (sx == 1 && sy == 1)
            return;
        Translate(px, py);
        (c0, c1) = ((c0.X * sx, c0.Y * sx), (c1.X * sy, c1.Y * sy));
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
        (c0, c1) = ((c0.X * cos + c1.X * sin, c0.Y * cos + c1.Y * sin), (c0.X * -sin + c1.X * cos, c0.Y * -sin + c1.Y * cos));
        Translate(-px, -py);
    }

    /// <summary>Intersects the clip with a rectangle under the current matrix, not smoothed.</summary>
    public void ClipRect(SKRect rect)
    {
        var rectangular = c0.Y == 0 && c1.X == 0;
        var bounds = Bounds(rect);
        var device = rectangular ? Round(bounds) : SKRectI.Ceiling(bounds, outwards: true);
        var clip = SKRectI.Intersect(Clip, device);
        Clip = clip.IsEmpty ? SKRectI.Empty : clip;
        Rectangular &= rectangular;
    }

    SKRect Bounds(SKRect rect)
    {
        ReadOnlySpan<SKPoint> corners = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Left, rect.Bottom), new(rect.Right, rect.Bottom)];
        var (left, top, right, bottom) = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var (x, y) = (c0.X * corner.X + c1.X * corner.Y + c3.X, c0.Y * corner.X + c1.Y * corner.Y + c3.Y);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return new SKRect(left, top, right, bottom);
    }

    static SKRectI Round(SKRect rect) => new(Round(rect.Left), Round(rect.Top), Round(rect.Right), Round(rect.Bottom));

    static int Round(float value) => (int)Math.Floor(value + 0.5);

    static float NotNearlyZero(float value) => MathF.Abs(value) <= 1f / (1 << 12) ? 0 : value;
}
