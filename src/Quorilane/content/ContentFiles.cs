using nietras.SeparatedValues;

namespace Quorilane;

/// <summary>The embedded tab-separated files under content/. The first line names the columns; lines starting with # are comments.</summary>
static class ContentFiles
{
    const string Root = "content/";

    static readonly Dictionary<string, string> resourceByPath = typeof(ContentFiles).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Root, StringComparison.Ordinal))
        .ToDictionary(name => name[Root.Length..].Replace('\\', '/'));

    /// <summary>Every file of a folder as the table that it is named after.</summary>
    public static IEnumerable<CatalogueTable> Tables(string folder) =>
        from path in resourceByPath.Keys.Order(StringComparer.Ordinal)
        let name = Path.GetFileNameWithoutExtension(path)
        where path == $"{folder}/{name}.tsv"
        select new CatalogueTable(Schema.Find(name) ?? throw new InvalidDataException($"{path}: there is no table {name}."), Rows(path));

    /// <summary>The rows of a file by the text in one of their columns.</summary>
    public static Dictionary<string, ContentRow> RowsBy(string path, string column) => Rows(path).ToDictionary(row => row[column]);

    public static List<ContentRow> Rows(string path)
    {
        using var file = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(resourceByPath[path])!);
        var lines = file.ReadToEnd().ReplaceLineEndings("\n").Split('\n').Where(line => line.Length > 0 && line[0] != '#');
        using var reader = Sep.New('\t').Reader(options => options with { DisableColCountCheck = true }).FromText(string.Join('\n', lines));

        var columns = reader.Header.ColNames;
        var rows = new List<ContentRow>();
        foreach (var row in reader)
        {
            if (row.ColCount > columns.Count)
                throw new InvalidDataException($"{path}: the row \"{row.ToString()}\" has more cells than the file has columns.");
            var cells = new ContentRow();
            for (int i = 0; i < row.ColCount; i++)
                if (!row[i].Span.IsEmpty)
                    cells[columns[i]] = row[i].ToString();
            rows.Add(cells);
        }
        return rows;
    }
}
