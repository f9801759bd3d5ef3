using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>
/// What a window hands to the display to show. Each rectangle costs the display a request of its own, which costs more than
/// the pixels that a few larger ones add, so the drawn rectangles are joined into a few that hold them all.
/// </summary>
public static class PresentRects
{
    /// <summary>As many as the display handles for about the cost of one.</summary>
    public const int Most = 10;

    /// <summary>
    /// At most that many rectangles that together hold every pixel of the given ones: the pair whose bounds add the fewest
    /// pixels is joined first, until few enough are left.
    /// </summary>
    public static List<SKRectI> Joined(IReadOnlyList<SKRectI> drawn, int most = Most)
    {
        List<SKRectI> joined = [.. drawn];
        if (joined.Count <= most)
            return joined;
        var count = joined.Count;
        // The pixels that joining each pair adds, for the pairs (i, j) with j < i.
        var cost = new long[count * count];
        for (var i = 0; i < count; i++)
            for (var j = 0; j < i; j++)
                cost[i * count + j] = Added(joined[i], joined[j]);
        var alive = new bool[count];
        Array.Fill(alive, true);
        for (var remaining = count; remaining > most; remaining--)
        {
            var (bestI, bestJ, best) = (-1, -1, long.MaxValue);
            for (var i = 0; i < count; i++)
            {
                if (!alive[i])
                    continue;
                for (var j = 0; j < i; j++)
                    if (alive[j] && cost[i * count + j] < best)
                        (bestI, bestJ, best) = (i, j, cost[i * count + j]);
            }
            joined[bestJ] = Bounds(joined[bestI], joined[bestJ]);
            alive[bestI] = false;
            for (var other = 0; other < count; other++)
                if (alive[other] && other != bestJ)
                    cost[Math.Max(other, bestJ) * count + Math.Min(other, bestJ)] = Added(joined[other], joined[bestJ]);
        }
        List<SKRectI> kept = new(most);
        for (var i = 0; i < count; i++)
            if (alive[i])
                kept.Add(joined[i]);
        return kept;
    }

    static long Added(SKRectI a, SKRectI b) => Area(Bounds(a, b)) - Area(a) - Area(b);

    static SKRectI Bounds(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
