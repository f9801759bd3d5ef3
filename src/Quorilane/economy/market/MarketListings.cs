namespace Quorilane;

/// <summary>
/// The others' listings in key order, as far as they came into sight: how many there were when the market was shown, and the
/// rows read since, by their place. A market of ten thousand listings costs as much to show as one of ten.
/// </summary>
public sealed class MarketListings
{
    /// <summary>Rows read at a time: about two screens.</summary>
    public const int Page = 32;

    readonly Dictionary<int, OnlinStoreVO> read = [];

    public int Count { get; private set; }

    public OnlinStoreVO? At(int index) => read.GetValueOrDefault(index);

    /// <summary>Forgets the rows read, as the market is shown again.</summary>
    public void Restart(int count)
    {
        Count = count;
        read.Clear();
    }

    /// <summary>
    /// Where the read for a place starts: just after the listing before it, when that was read, so that a list scrolled down shows
    /// each listing once while others come and go; so as to end at the place, when the one after it was read; or else around it.
    /// </summary>
    public (int From, int? AfterId) ReadFor(int index) =>
        read.TryGetValue(index - 1, out var before) ? (index, before.id)
        : read.ContainsKey(index + 1) ? (Math.Max(0, index - Page + 1), null)
        : (Around(index), null);

    /// <summary>Where a page starts that holds the rows in sight from this place on, and a few above.</summary>
    public static int Around(int index) => Math.Max(0, index - Page / 4);

    /// <summary>
    /// Takes the rows read from a place on. Fewer than a page means that the listings end there now, which can only shorten the
    /// list: what was listed since waits for the market to be shown again. Rows left out as unreadable shorten it too.
    /// </summary>
    public void Take(int from, IReadOnlyList<OnlinStoreVO> rows, int leftOut = 0)
    {
        foreach (var (i, row) in rows.Index())
            read[from + i] = row;
        Count = Math.Max(0, Count - leftOut);
        if (rows.Count + leftOut < Page)
            Count = Math.Min(Count, from + rows.Count);
    }
}
