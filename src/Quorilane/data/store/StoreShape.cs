namespace Quorilane;

/// <summary>A column as the store describes it.</summary>
/// <param name="NeedsValue">Whether an insert that does not name it fails: it may not be NULL and has no default.</param>
/// <param name="Type">The stored type, such as <c>varchar(191)</c>.</param>
/// <param name="Collation">How a server compares its texts; null for a number, and on the embedded store.</param>
public sealed record StoredColumn(string Table, string Name, bool NeedsValue, string Type = "", string? Collation = null)
{
    public override string ToString() => $"{Table}.{Name}";
}

/// <summary>A column of the game's whose stored type cannot hold what the game keeps there.</summary>
/// <param name="Needs">What the game keeps in it, and the types that hold that.</param>
public sealed record ColumnMisfit(StoredColumn Column, string Needs)
{
    public override string ToString() => $"{Column} is {Column.Type}, but the game keeps {Needs}.";
}

/// <summary>
/// How a store's tables stand against the game's: the tables and columns that they lack, which the game needs, and the columns
/// that an operator added, which it leaves alone. Names are matched without regard to case, as the server matches them.
/// </summary>
public sealed class StoreShape
{
    StoreShape(IReadOnlyList<DbTable> missingTables, IReadOnlyList<(DbTable, DbColumn)> missingColumns, IReadOnlyList<StoredColumn> ownColumns,
        IReadOnlyList<ColumnMisfit> misfits, IReadOnlyList<StoredColumn> inexact) =>
        (MissingTables, MissingColumns, OwnColumns, Misfits, Inexact) = (missingTables, missingColumns, ownColumns, misfits, inexact);

    public IReadOnlyList<DbTable> MissingTables { get; }

    public IReadOnlyList<(DbTable Table, DbColumn Column)> MissingColumns { get; }

    /// <summary>Columns of the game's tables that the game does not know.</summary>
    public IReadOnlyList<StoredColumn> OwnColumns { get; }

    /// <summary>The game's columns that an operator gave a type that cannot hold what the game keeps there.</summary>
    public IReadOnlyList<ColumnMisfit> Misfits { get; }

    /// <summary>
    /// The game's text columns on a server whose collation is not exact: one that ignores letter case or trailing blanks would
    /// let keys collide, such as the codes GOLD and gold, and one of another character set cannot hold every name.
    /// </summary>
    public IReadOnlyList<StoredColumn> Inexact { get; }

    public bool IsComplete => MissingTables.Count == 0 && MissingColumns.Count == 0;

    /// <summary>What the store lacks, in words for the player, or null.</summary>
    public string? Lack
    {
        get
        {
            var lacks = MissingTables.Select(table => $"缺少表 {table}").Concat(MissingColumns.Select(missing => $"表 {missing.Table} 缺少列 {missing.Column.Name}")).ToList();
            const int Named = 3;
            return lacks.Count == 0 ? null : string.Join("；", lacks.Take(Named)) + (lacks.Count > Named ? $" 等 {lacks.Count} 处" : "");
        }
    }

    /// <summary>A key column that a table lacks, in words for the player, or null. Rows that exist cannot be given one, on either store.</summary>
    public string? LostKey => MissingColumns.FirstOrDefault(missing => missing.Table.PrimaryKey.Contains(missing.Column.Name)) is ({ } table, { } key)
        ? $"表 {table} 缺少主键列 {key.Name}，无法补上。请从备份恢复这张表。"
        : null;

    /// <summary>Each table that an operator's columns make refuse every insert, with those columns.</summary>
    public static IReadOnlyList<(string Table, IReadOnlyList<string> Columns)> Blockers(IEnumerable<StoredColumn> ownColumns) =>
    [
        .. ownColumns.Where(column => column.NeedsValue).GroupBy(column => column.Table, StringComparer.OrdinalIgnoreCase)
            .Select(table => (table.Key, (IReadOnlyList<string>)[.. table.Select(column => column.Name)])),
    ];

    /// <summary>The operator's columns that make every insert into their table fail, in words for the player, or null.</summary>
    public static string? Blocking(IEnumerable<StoredColumn> ownColumns) => Blockers(ownColumns) is [var (table, columns), ..]
        ? $"表 {table} 的列 {string.Join("、", columns)} 不能为空又没有默认值，游戏无法在这张表里添加记录。请为{(columns.Count > 1 ? "这些列" : "这一列")}设默认值，或删除{(columns.Count > 1 ? "它们" : "它")}。"
        : null;

    public static StoreShape Of(StoreLink link)
    {
        var stored = link.StoredColumns().ToLookup(column => column.Table, StringComparer.OrdinalIgnoreCase);
        List<DbTable> missingTables = [];
        List<(DbTable, DbColumn)> missingColumns = [];
        List<StoredColumn> ownColumns = [];
        List<ColumnMisfit> misfits = [];
        List<StoredColumn> inexact = [];
        foreach (var table in Schema.Tables)
        {
            var columns = stored[table.Name].ToList();
            if (columns.Count == 0)
            {
                missingTables.Add(table);
                continue;
            }
            foreach (var column in table.Columns)
            {
                if (columns.Find(it => Same(it.Name, column.Name)) is not { } found)
                    missingColumns.Add((table, column));
                else if (link.Misfit(column, found) is { } needs)
                    misfits.Add(new(found, needs));
                else if (found.Collation is { } collation && !ServerColumns.Exact.Contains(collation, StringComparer.OrdinalIgnoreCase))
                    inexact.Add(found);
            }
            ownColumns.AddRange(columns.Where(it => !table.Columns.Any(column => Same(it.Name, column.Name))));
        }
        return new StoreShape(missingTables, missingColumns, ownColumns, misfits, inexact);
    }

    static bool Same(string one, string other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);
}
