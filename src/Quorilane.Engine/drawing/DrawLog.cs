using System.Numerics;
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

/// <summary>The canvas's matrix and clip when a call is made.</summary>
/// <param name="Rectangular">The clip is a rectangle, which its bounds tell exactly.</param>
internal readonly record struct CanvasState(SKMatrix Matrix, SKRectI Clip, bool Rectangular);

/// <summary>
/// The draw calls of one frame, with where each can leave marks, in pixels, and all it takes to draw them. Reused from
/// frame to frame, as a battle makes thirty a second.
/// </summary>
internal sealed class DrawLog : IDisposable
{
    static readonly SKPaint Paint = new();
    static readonly SKRegion Near = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="Source">What the call draws from, as against the call's own, which a rotated clip replaces.</param>
    /// <param name="Hash">The call's hash, made once.</param>
    readonly record struct Entry(DrawCall Call, int Hash, SKRectI Reach, object? Source, ClipChain? Clips);

    readonly List<Entry> calls = [];
    readonly List<IDisposable> kept = [];
    // Where each solid call paints, in order: only those that meet the changed pixels are taken from them, which costs the
    // drawing library far less than joining them all into a region.
    readonly List<SKRectI> solids = [];

    // The tiles that this log's frame found changed, kept for its frame after next.
    Damage? changes;

    // Where each call stands among the calls, for the next frame to find it. Each distinct call is known by one of its
    // places, which heads a chain in its bucket; from there, its first place that is not yet matched, and from each place
    // the next place of the same call.
    int[] buckets = [];
    int[] nextInBucket = [];
    int[] firstPlace = [];
    int[] nextPlace = [];
    bool[] matched = [];

    public DrawLog(SKRectI canvas) => Canvas = canvas;

    /// <summary>The calls that the last <see cref="Draw(SKCanvas, Damage, List{SKRectI}, SKRegion)"/> drew.</summary>
    public int Drawn { get; private set; }

    /// <summary>The calls logged.</summary>
    public int Count => calls.Count;

    /// <summary>The pixels of the canvas.</summary>
    public SKRectI Canvas { get; private set; }

    /// <summary>Takes from the region every pixel that some call paints solid, so that nothing beneath it shows.</summary>
    /// <returns>Something is left.</returns>
    public bool Uncover(SKRegion bare)
    {
        var bounds = bare.Bounds;
        foreach (var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (!solid.IntersectsWith(bounds))
                continue;
            if (!bare.Op(solid, SKRegionOperation.Difference))
                return false;
            bounds = bare.Bounds;
        }
        return !bounds.IsEmpty;
    }

    /// <summary>Empties the log for a new frame.</summary>
    public void Reset(SKRectI canvas)
    {
        Canvas = canvas;
        calls.Clear();
        ReleaseKept();
        solids.Clear();
    }

    /// <summary>Keeps something that a call draws from, such as text made for one frame, until the log is emptied.</summary>
    public void Keep(IDisposable owner) => kept.Add(owner);

    /// <param name="on">The canvas's matrix and clip.</param>
    /// <param name="clips">The clips in force, which <paramref name="on"/> also holds.</param>
    /// <param name="place">Where the call was told to draw, in the canvas's units.</param>
    /// <param name="reach">Where its marks can fall, in the same units.</param>
    /// <param name="color">The paint's colour; for pictures, white at the opacity they are drawn with.</param>
    /// <param name="smooth">The edges are smoothed.</param>
    /// <param name="stroke">The width of the stroke that rims a text, or 0 to fill it.</param>
    /// <param name="solid">It paints every pixel of <paramref name="place"/> solid.</param>
    public void Add(in CanvasState on, ClipChain? clips, object? source, SKRect place, SKRect reach, SKColor color, SKColorFilter? filter, bool smooth, float stroke,
        bool solid, SKRectI slice = default, float radius = 0)
    {
        var (matrix, clip, rectangular) = on;
        var marks = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(Map(matrix, reach), outwards: true), 1, 1), clip);
        if (marks.IsEmpty)
            return;
        // A rotated clip is not told apart by its bounds: a call within one always counts as changed.
        var call = new DrawCall(rectangular ? source : new object(), place, slice, matrix, clip, color, filter, smooth, stroke, radius);
        calls.Add(new Entry(call, call.GetHashCode(), marks, source, clips));
        if (solid && rectangular && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            var inner = SKRectI.Intersect(SKRectI.Ceiling(Map(matrix, place), outwards: false), clip);
            if (!inner.IsEmpty)
                solids.Add(inner);
        }
    }

    /// <summary>The rectangle's bounds under the matrix, worked out here for a matrix that only scales and moves, as the
    /// drawing library works them out, without a call into it.</summary>
    static SKRect Map(in SKMatrix matrix, SKRect rect)
    {
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 })
            return matrix.MapRect(rect);
        var (left, right) = (rect.Left * matrix.ScaleX + matrix.TransX, rect.Right * matrix.ScaleX + matrix.TransX);
        var (top, bottom) = (rect.Top * matrix.ScaleY + matrix.TransY, rect.Bottom * matrix.ScaleY + matrix.TransY);
        return new SKRect(Math.Min(left, right), Math.Min(top, bottom), Math.Max(left, right), Math.Max(top, bottom));
    }

    /// <summary>
    /// Draws, in order, each call that can leave marks on the damaged pixels, clipped to them: to the one rectangle of them
    /// that it reaches, when it reaches only one, which the drawing library clips to far faster than to a region. A text
    /// that reaches several is clipped to the part of the region near it, since the library walks the region from its top
    /// for each glyph.
    /// </summary>
    /// <param name="rectangles">The damage's rectangles; <paramref name="all"/> is their union.</param>
    public void Draw(SKCanvas canvas, Damage damage, List<SKRectI> rectangles, SKRegion all)
    {
        var open = false;
        ClipChain? applied = null;
        var appliedRectangle = -1;
        Drawn = 0;
        foreach (var (call, _, reach, source, clips) in calls)
        {
            if (!damage.Touches(reach, out var only))
                continue;
            var ownRegion = only < 0 && source is SKTextBlob;
            if (!open || clips != applied || only != appliedRectangle || ownRegion)
            {
                if (open)
                    canvas.Restore();
                canvas.Save();
                canvas.ResetMatrix();
                if (ownRegion)
                {
                    Near.SetRect(reach);
                    Near.Op(all, SKRegionOperation.Intersect);
                    canvas.ClipRegion(Near);
                    only = -2;
                }
                else if (only < 0)
                    canvas.ClipRegion(all);
                else
                    canvas.ClipRect(rectangles[only]);
                clips?.Apply(canvas);
                (open, applied, appliedRectangle) = (true, clips, only);
            }
            canvas.SetMatrix(call.Matrix);
            Draw(canvas, call, source);
            Drawn++;
        }
        if (open)
            canvas.Restore();
    }

    static void Draw(SKCanvas canvas, in DrawCall call, object? source)
    {
        Paint.Color = call.Color;
        Paint.ColorFilter = call.Filter;
        Paint.IsAntialias = call.Smooth;
        Paint.Style = call.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        if (call.Stroke > 0)
            (Paint.StrokeWidth, Paint.StrokeJoin) = (call.Stroke, SKStrokeJoin.Round);
        switch (source)
        {
            case null when call.Radius > 0:
                canvas.DrawRoundRect(call.Place, call.Radius, call.Radius, Paint);
                break;
            case null:
                canvas.DrawRect(call.Place, Paint);
                break;
            case SKTextBlob blob:
                canvas.DrawText(blob, call.Place.Left, call.Place.Top, Paint);
                break;
            case SKImage image when !call.Slice.IsEmpty:
                canvas.DrawImageNinePatch(image, call.Slice, call.Place, SKFilterMode.Linear, Paint);
                break;
            case SKImage image:
                canvas.DrawImage(image, call.Place.Left, call.Place.Top, Smooth, Paint);
                break;
        }
    }

    /// <summary>
    /// The pixels that may differ from the last frame: where a call of either frame is not matched, in order, by an equal
    /// call of the other. Everything, when there is no last frame or it was of another size.
    /// </summary>
    public Damage ChangesSince(DrawLog? last)
    {
        if (last == null || last.Canvas != Canvas)
            return Damage.Whole(Canvas);
        last.IndexPlaces();
        var changed = changes?.Canvas == Canvas ? changes.Cleared() : changes = new Damage(Canvas);
        var after = -1;
        foreach (var (call, hash, reach, _, _) in calls)
        {
            var found = last.TakePlaceAfter(call, hash, after);
            if (found < 0)
                changed.Add(reach);
            else
                after = found;
        }
        for (var i = 0; i < last.calls.Count; i++)
            if (!last.matched[i])
                changed.Add(last.calls[i].Reach);
        return changed;
    }

    public void Dispose()
    {
        ReleaseKept();
    }

    void ReleaseKept()
    {
        kept.ForEach(owner => owner.Dispose());
        kept.Clear();
    }

    void IndexPlaces()
    {
        var count = calls.Count;
        if (nextPlace.Length < count)
            (nextInBucket, firstPlace, nextPlace, matched) = (new int[count * 2], new int[count * 2], new int[count * 2], new bool[count * 2]);
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, count * 2));
        if (buckets.Length != size)
            buckets = new int[size];
        Array.Fill(buckets, -1);
        Array.Clear(matched);
        var entries = CollectionsMarshal.AsSpan(calls);
        for (var i = count - 1; i >= 0; i--)
        {
            var hash = entries[i].Hash;
            var known = Find(entries[i].Call, hash);
            if (known < 0)
            {
                ref var bucket = ref buckets[hash & (size - 1)];
                (nextInBucket[i], bucket, firstPlace[i], nextPlace[i]) = (bucket, i, i, -1);
            }
            else
                (nextPlace[i], firstPlace[known]) = (firstPlace[known], i);
        }
    }

    /// <summary>The place that stands for that call, or -1 when the log has no such call.</summary>
    int Find(in DrawCall call, int hash)
    {
        var entries = CollectionsMarshal.AsSpan(calls);
        var place = buckets[hash & (buckets.Length - 1)];
        while (place >= 0 && (entries[place].Hash != hash || !entries[place].Call.Equals(call)))
            place = nextInBucket[place];
        return place;
    }

    /// <summary>The first place of the call after that index, now matched. What lies before the latest match can match no more.</summary>
    int TakePlaceAfter(in DrawCall call, int hash, int index)
    {
        var known = Find(call, hash);
        if (known < 0)
            return -1;
        var place = firstPlace[known];
        while (place >= 0 && place <= index)
            place = nextPlace[place];
        firstPlace[known] = place < 0 ? -1 : nextPlace[place];
        if (place >= 0)
            matched[place] = true;
        return place;
    }
}
