namespace Quorilane.Tools;

// A recycled list builds only the rows in sight, so a row far down is reached by scrolling to it first.
public sealed partial class GameDriver
{
    /// <summary>Scrolls the recycled list at that path until the row of that entry is built, and returns the row.</summary>
    public Node Row(string list, int index)
    {
        var rows = Find(list).Require<RecycledList>();
        if (index < 0 || index >= rows.Count)
            throw new DriverException($"{list} has {rows.Count} rows, and no row {index}.");
        rows.Reveal(index);
        return rows.Live.GetValueOrDefault(index) ?? throw new DriverException($"{list} did not build row {index} when it was scrolled to.");
    }

    /// <summary>A part of each row of a recycled list, from the first on, each scrolled to in its turn.</summary>
    public IEnumerable<T> Rows<T>(string list) where T : class
    {
        for (var index = 0; index < Find(list).Require<RecycledList>().Count; index++)
            yield return Row(list, index).Require<T>();
    }
}
