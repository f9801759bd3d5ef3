namespace Quorilane;

/// <summary>What the rows of one result share: where each column lies, and the table that they were read from.</summary>
public sealed class RowSource
{
    readonly Dictionary<string, int> ordinals = new(StringComparer.OrdinalIgnoreCase);
    readonly string[] names;
    DbColumn?[] definitions;

    /// <summary>Where two columns share a name, the first counts.</summary>
    public RowSource(IEnumerable<string> columns)
    {
        names = [.. columns];
        foreach (var (ordinal, column) in names.Index())
            ordinals.TryAdd(column, ordinal);
        definitions = new DbColumn?[names.Length];
    }

    public DbTable? Table { get; private set; }

    /// <summary>The stored name, or what stands for it in a result of no one table.</summary>
    public string TableName => Table?.Name ?? "查询结果";

    /// <summary>Gives the rows their table, whose columns' domains they are then read by.</summary>
    public void ReadFrom(DbTable table)
    {
        Table = table;
        definitions = [.. names.Select(table.Column)];
    }

    public int Ordinal(string column) =>
        ordinals.TryGetValue(column, out var ordinal) ? ordinal : throw new KeyNotFoundException($"The row has no column {column}.");

    /// <summary>The game's definition of a column of the result; null for one that it does not know.</summary>
    public DbColumn? ColumnOf(string column) => definitions[Ordinal(column)];

    /// <summary>How the player finds the row: its key and its owner, as far as the result holds them ("id=3、uid=…").</summary>
    public string KeyOf(object?[] values)
    {
        if (Table == null)
            return "";
        var keys = Table.PrimaryKey.Concat(Table.LookupKey).Distinct(StringComparer.OrdinalIgnoreCase);
        return string.Join("、", keys.Where(ordinals.ContainsKey).Select(key => $"{key}={ValueText.Of(values[ordinals[key]])}"));
    }
}
