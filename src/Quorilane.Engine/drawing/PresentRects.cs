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

    /// <summary>In pixels. In a crowded battle, tiles of 32 present 0.40 of the canvas, of 48 0.44 and of 64 0.47, where pairing
    /// all the drawn rectangles presents 0.37 but costs three times as much.</summary>
    const int CoarseTile = 32;

    /// <summary>
    /// At most that many rectangles that together hold every pixel of the given ones: the pair whose bounds add the fewest
    /// pixels is joined first, until few enough are left.
    /// </summary>
    public static List<SKRectI> Joined(IReadOnlyList<SKRectI> drawn, int most = Most)
    {
        List<SKRectI> joined = [.. drawn];
        if (joined.Count <= most)
            return joined;
        // Many rectangles are first gathered into coarse tiles, which is cheap, so that few are left to pair.
        if (joined.Count > 2 * most)
            joined = Coarse(joined);
        if (joined.Count <= most)
            return joined;
        var count = joined.Count;
        var alive = new bool[count];
        Array.Fill(alive, true);
        // Each rectangle's best partner, the one whose joining adds the fewest pixels, and what it adds.
        var partner = new int[count];
        var adds = new long[count];
        for (var i = 0; i < count; i++)
            FindPartner(i);
        for (var remaining = count; remaining > most; remaining--)
        {
            var into = -1;
            for (var i = 0; i < count; i++)
                if (alive[i] && (into < 0 || adds[i] < adds[into]))
                    into = i;
            var gone = partner[into];
            joined[into] = Bounds(joined[into], joined[gone]);
            alive[gone] = false;
            for (var other = 0; other < count; other++)
            {
                if (!alive[other] || other == into)
                    continue;
                if (partner[other] == into || partner[other] == gone)
                    FindPartner(other);
                else if (Added(joined[other], joined[into]) is var added && added < adds[other])
                    (partner[other], adds[other]) = (into, added);
            }
            FindPartner(into);
        }
        List<SKRectI> kept = new(most);
        for (var i = 0; i < count; i++)
            if (alive[i])
                kept.Add(joined[i]);
        return kept;

        void FindPartner(int i)
        {
            (partner[i], adds[i]) = (-1, long.MaxValue);
            for (var other = 0; other < count; other++)
                if (alive[other] && other != i && Added(joined[i], joined[other]) is var added && added < adds[i])
                    (partner[i], adds[i]) = (other, added);
        }
    }

    static List<SKRectI> Coarse(List<SKRectI> drawn)
    {
        var (right, bottom) = (0, 0);
        foreach (var rect in drawn)
            (right, bottom) = (Math.Max(right, rect.Right), Math.Max(bottom, rect.Bottom));
        var tiles = new Damage(new SKRectI(0, 0, right, bottom), CoarseTile);
        foreach (var rect in drawn)
            tiles.Add(rect);
        return tiles.Rectangles();
    }

    static long Added(SKRectI a, SKRectI b) => Area(Bounds(a, b)) - Area(a) - Area(b);

    static SKRectI Bounds(SKRectI a, SKRectI b) =>
        new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
