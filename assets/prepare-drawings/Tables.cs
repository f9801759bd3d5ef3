namespace Quorilane.PrepareDrawings;

static class Tables
{
    /// <summary>The cells of a tab-separated table, without its header, blank lines and comments.</summary>
    public static IEnumerable<string[]> Rows(string path) =>
        File.ReadLines(path).Skip(1).Where(line => !string.IsNullOrWhiteSpace(line) && line[0] != '#').Select(line => line.Split('\t'));

    /// <summary>Each drawing that the picture tables name, with the palettes that it is used with ("" for none).</summary>
    public static SortedDictionary<string, SortedSet<string>> DrawingUses(string pictures)
    {
        var uses = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var row in Directory.GetFiles(pictures, "*.tsv").Order(StringComparer.Ordinal).SelectMany(Rows))
        {
            if (row.ElementAtOrDefault(1)?.Split(':', 2) is not ["draw", var name])
                continue;
            if (!uses.TryGetValue(name, out var palettes))
                uses[name] = palettes = new(StringComparer.Ordinal);
            palettes.Add(row.ElementAtOrDefault(2) ?? "");
        }
        return uses;
    }
}
