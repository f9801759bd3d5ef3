using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// Everything that decides the pixels of one draw call. Two equal calls leave the same marks, so a call that is in both
/// of two frames, in the same order among the rest, needs no repainting.
/// </summary>
/// <param name="Source">The image or text blob, or null for a plain shape.</param>
/// <param name="Slice">The stretched middle of a nine-slice image.</param>
internal readonly record struct DrawCall(
    object? Source, SKRect Place, SKRectI Slice, SKMatrix Matrix, SKRectI Clip, SKColor Color, SKColorFilter? Filter, bool Smooth, float Stroke, float Radius)
{
    // Hashed on what tells calls apart most often; the rest is compared only on a match.
    public override int GetHashCode() => HashCode.Combine(Source, Place.Left, Place.Top, Place.Right, Place.Bottom, (uint)Color, Matrix.TransX, Matrix.TransY);

    public bool Equals(DrawCall other) =>
        ReferenceEquals(Source, other.Source) && Place == other.Place && (uint)Color == (uint)other.Color && Matrix == other.Matrix && Clip == other.Clip
        && Slice == other.Slice && ReferenceEquals(Filter, other.Filter) && Smooth == other.Smooth && Stroke.Equals(other.Stroke) && Radius.Equals(other.Radius);
}

/// <summary>The draw calls of one frame, with where each can leave marks, in pixels. Reused from frame to frame, as a battle makes thirty a second.</summary>
internal sealed class DrawLog : IDisposable
{
    readonly List<(DrawCall Call, SKRectI Reach)> calls = [];
    readonly SKRegion opaque = new();

    // Where each call stands among the calls, for the next frame to find it: the first place of each call that is not yet
    // matched, and from each place the next place of the same call.
    readonly Dictionary<DrawCall, int> firstPlace = [];
    int[] nextPlace = [];
    bool[] matched = [];

    public DrawLog(SKRectI canvas) => Canvas = canvas;

    /// <summary>The pixels of the canvas.</summary>
    public SKRectI Canvas { get; private set; }

    /// <summary>Where some call paints every pixel solid, so that nothing beneath it shows.</summary>
    public SKRegion Opaque => opaque;

    /// <summary>Empties the log for a new frame.</summary>
    public void Reset(SKRectI canvas)
    {
        Canvas = canvas;
        calls.Clear();
        opaque.SetEmpty();
        firstPlace.Clear();
    }

    /// <param name="place">Where the call was told to draw, in the canvas's units.</param>
    /// <param name="reach">Where its marks can fall, in the same units.</param>
    /// <param name="solid">It paints every pixel of <paramref name="place"/> solid.</param>
    public void Add(SKCanvas on, object? source, SKRect place, SKRect reach, SKPaint paint, bool solid, SKRectI slice = default, float radius = 0)
    {
        var (matrix, clip) = (on.TotalMatrix, on.DeviceClipBounds);
        var marks = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(matrix.MapRect(reach), outwards: true), 1, 1), clip);
        if (marks.IsEmpty)
            return;
        // A rotated clip is not told apart by its bounds: a call within one always counts as changed.
        var rectangular = on.IsClipRect;
        var stroke = paint.Style == SKPaintStyle.Stroke ? paint.StrokeWidth : 0;
        calls.Add((new DrawCall(rectangular ? source : new object(), place, slice, matrix, clip, paint.Color, paint.ColorFilter, paint.IsAntialias, stroke, radius), marks));
        if (solid && rectangular && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            var inner = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(place), outwards: false), clip);
            if (!inner.IsEmpty)
                opaque.Op(inner, SKRegionOperation.Union);
        }
    }

    /// <summary>
    /// The pixels that may differ from the last frame: where a call of either frame is not matched, in order, by an equal
    /// call of the other. Everything, when there is no last frame or it was of another size.
    /// </summary>
    public List<SKRectI> ChangesSince(DrawLog? last)
    {
        if (last == null || last.Canvas != Canvas)
            return [Canvas];
        last.IndexPlaces();
        var changed = new Damage(Canvas);
        var after = -1;
        foreach (var (call, reach) in calls)
        {
            var found = last.TakePlaceAfter(call, after);
            if (found < 0)
                changed.Add(reach);
            else
                after = found;
        }
        for (var i = 0; i < last.calls.Count; i++)
            if (!last.matched[i])
                changed.Add(last.calls[i].Reach);
        return changed.Rectangles();
    }

    public void Dispose() => opaque.Dispose();

    void IndexPlaces()
    {
        if (nextPlace.Length < calls.Count)
            (nextPlace, matched) = (new int[calls.Count * 2], new bool[calls.Count * 2]);
        Array.Clear(matched);
        firstPlace.Clear();
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstPlace, calls[i].Call, out var known);
            nextPlace[i] = known ? first : -1;
            first = i;
        }
    }

    /// <summary>The first place of the call after that index, now matched. What lies before the latest match can match no more.</summary>
    int TakePlaceAfter(DrawCall call, int index)
    {
        ref var first = ref CollectionsMarshal.GetValueRefOrNullRef(firstPlace, call);
        if (Unsafe.IsNullRef(ref first))
            return -1;
        var place = first;
        while (place >= 0 && place <= index)
            place = nextPlace[place];
        first = place < 0 ? -1 : nextPlace[place];
        if (place >= 0)
            matched[place] = true;
        return place;
    }
}
