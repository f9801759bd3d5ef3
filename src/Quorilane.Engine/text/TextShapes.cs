namespace Quorilane.Engine;

/// <summary>
/// The layouts and blobs of texts shown before, found again by what they show. A countdown or a damage number comes back to
/// the same few values, and laying one out and building its glyphs cost more than drawing it. The same value in the same
/// style gets the very same blobs, so a text set again to what it showed is not drawn again.
/// </summary>
internal static class TextShapes
{
    /// <summary>How many layouts, and how many blobs that no text holds, are kept for when they come back.</summary>
    const int Spare = 128;

    static readonly Dictionary<LayoutKey, Kept<TextLayout>> Layouts = [];
    static readonly Dictionary<BlobsKey, Kept<TextBlobs>> Blobs = [];
    static long now;

    // Blobs kept that no text holds, counted as they are taken and let go of.
    static int unheld;

    /// <summary>Everything that a layout is made from.</summary>
    public readonly record struct LayoutKey(string Value, FontFace Face, float Size, float LineSpacing, float Room, bool SingleLine);

    readonly record struct BlobsKey(TextLayout Layout, Align Align, float Scale);

    public static bool TryLayout(in LayoutKey key, out TextLayout layout)
    {
        if (Layouts.TryGetValue(key, out var kept))
        {
            kept.LastUsed = now;
            layout = kept.Value;
            return true;
        }
        layout = null!;
        return false;
    }

    public static TextLayout Keep(in LayoutKey key, TextLayout layout)
    {
        Layouts[key] = new Kept<TextLayout>(layout) { LastUsed = now };
        return layout;
    }

    /// <summary>The blobs of that layout, held until <see cref="Release"/>: blobs are freed only while no text holds them.</summary>
    public static TextBlobs Take(TextLayout layout, Align align, float scale)
    {
        var key = new BlobsKey(layout, align, scale);
        if (!Blobs.TryGetValue(key, out var kept))
            Blobs[key] = kept = new Kept<TextBlobs>(new TextBlobs(layout, align, scale));
        else if (kept.Holders == 0)
            unheld--;
        kept.Holders++;
        kept.LastUsed = now;
        return kept.Value;
    }

    public static void Release(TextBlobs? blobs)
    {
        if (blobs != null && Blobs.TryGetValue(new BlobsKey(blobs.Layout, blobs.Align, blobs.Scale), out var kept) && --kept.Holders == 0)
            unheld++;
    }

    /// <summary>Called after each frame, once what it drew from is no longer needed.</summary>
    public static void Trim()
    {
        now++;
        if (Layouts.Count > 2 * Spare)
            Shed(Layouts, Layouts.Count - Spare, _ => { });
        if (unheld > 2 * Spare)
            unheld -= Shed(Blobs, unheld - Spare, blobs => blobs.Dispose());
    }

    /// <returns>How many went.</returns>
    static int Shed<TKey, TValue>(Dictionary<TKey, Kept<TValue>> entries, int count, Action<TValue> free)
        where TKey : notnull
    {
        var gone = entries.Where(pair => pair.Value.Holders == 0).OrderBy(pair => pair.Value.LastUsed).Take(count).ToList();
        foreach (var (key, kept) in gone)
        {
            entries.Remove(key);
            free(kept.Value);
        }
        return gone.Count;
    }

    sealed class Kept<T>(T value)
    {
        public T Value { get; } = value;

        public long LastUsed { get; set; }

        public int Holders { get; set; }
    }
}
