namespace Quorilane;

/// <summary>A column as the store describes it.</summary>
/// <param name="NeedsValue">Whether an insert that does not name it fails: it may not be NULL and has no default.</param>
public sealed record StoredColumn(string Table, string Name, bool NeedsValue)
{
    public override string ToString() => $"{Table}.{Name}";
}

/// <summary>
/// How a store's tables stand against the game's: the tables and columns that they lack, which the game needs, and the columns
/// that an operator added, which it leaves alone. Names are matched without regard to case, as the server matches them.
/// </summary>
public sealed class StoreShape
{
    StoreShape(IReadOnlyList<DbTable> missingTables, IReadOnlyList<(DbTable, DbColumn)> missingColumns, IReadOnlyList<StoredColumn> ownColumns) =>
        (MissingTables, MissingColumns, OwnColumns) = (missingTables, missingColumns, ownColumns);

    public IReadOnlyList<DbTable> MissingTables { get; }

    public IReadOnlyList<(DbTable Table, DbColumn Column)> MissingColumns { get; }

    /// <summary>Columns of the game's tables that the game does not know.</summary>
    public IReadOnlyList<StoredColumn> OwnColumns { get; }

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

    /// <summary>An operator's column that makes every insert into its table fail, in words for the player, or null.</summary>
    public static string? Blocking(IEnumerable<StoredColumn> ownColumns) => ownColumns.FirstOrDefault(column => column.NeedsValue) is { } column
        ? $"表 {column.Table} 的列 {column.Name} 不能为空又没有默认值，游戏无法在这张表里添加记录。请为这一列设默认值，或删除它。"
        : null;

    public static StoreShape Of(StoreLink link)
    {
        var stored = link.StoredColumns().ToLookup(column => column.Table, StringComparer.OrdinalIgnoreCase);
        List<DbTable> missingTables = [];
        List<(DbTable, DbColumn)> missingColumns = [];
        List<StoredColumn> ownColumns = [];
        foreach (var table in Schema.Tables)
        {
            var columns = stored[table.Name].ToList();
            if (columns.Count == 0)
            {
                missingTables.Add(table);
                continue;
            }
            missingColumns.AddRange(table.Columns.Where(column => !columns.Any(it => Same(it.Name, column.Name))).Select(column => (table, column)));
            ownColumns.AddRange(columns.Where(it => !table.Columns.Any(column => Same(it.Name, column.Name))));
        }
        return new StoreShape(missingTables, missingColumns, ownColumns);
    }

    static bool Same(string one, string other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);
}
