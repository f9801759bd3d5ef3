namespace Quorilane;

/// <summary>A column as the store describes it.</summary>
/// <param name="NeedsValue">Whether an insert that does not name it fails: it may not be NULL and has no default.</param>
/// <param name="Type">The stored type, such as <c>varchar(191)</c>.</param>
/// <param name="Collation">How a server compares its texts; null for a number, and on the embedded store.</param>
public sealed record StoredColumn(string Table, string Name, bool NeedsValue, string Type = "", string? Collation = null)
{
    public override string ToString() => $"{Table}.{Name}";
}

/// <summary>A table as the store describes it.</summary>
/// <param name="RollsBack">Whether its engine keeps a transaction: a table without one keeps each write of a tick that is undone.</param>
public sealed record StoredTable(string Name, string Engine, bool RollsBack);

/// <summary>A column of the game's whose stored type cannot hold what the game keeps there.</summary>
/// <param name="Needs">What the game keeps in it, and the types that hold that.</param>
public sealed record ColumnMisfit(StoredColumn Column, string Needs)
{
    public override string ToString() => $"{Column} is {Column.Type}, but the game keeps {Needs}.";

    /// <summary>The type that the game makes the column with.</summary>
    public string Made => ServerColumns.TypeOf(Schema.Find(Column.Table)!.Columns.Single(it => it.Name.Equals(Column.Name, StringComparison.OrdinalIgnoreCase)).Kind);
}

/// <summary>
/// How a store's tables stand against the game's: the tables and columns that they lack, which the game needs, and the columns
/// that an operator added, which it leaves alone. Names are matched without regard to case, as the server matches them.
/// </summary>
public sealed class StoreShape
{
    StoreShape(IReadOnlyList<DbTable> missingTables, IReadOnlyList<(DbTable, DbColumn)> missingColumns, IReadOnlyList<StoredColumn> ownColumns,
        IReadOnlyList<ColumnMisfit> misfits, IReadOnlyList<StoredColumn> inexact, IReadOnlyList<StoredTable> untransactional) =>
        (MissingTables, MissingColumns, OwnColumns, Misfits, Inexact, Untransactional) = (missingTables, missingColumns, ownColumns, misfits, inexact, untransactional);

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

    /// <summary>
    /// The game's tables whose engine cannot roll back, such as MyISAM: an undone tick would keep the gold that it paid there and
    /// lose the goods that it wrote elsewhere.
    /// </summary>
    public IReadOnlyList<StoredTable> Untransactional { get; }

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

    /// <summary>Why the game cannot keep its rows in this world as its tables stand, in words for the player, or null.</summary>
    public string? Unfit
    {
        get
        {
            if (Untransactional is [var first, ..])
                return $"服务器的数据库中，{Listed(Untransactional.Select(table => $"表 {table.Name}（{table.Engine}）"))} 不能撤回未完成的操作，"
                    + $"出错时会只存下一半。请管理员把{(Untransactional.Count > 1 ? "它们" : "它")}改为 InnoDB，例如 ALTER TABLE {first.Name} ENGINE = InnoDB。";
            return Misfits.Count == 0 ? null : $"服务器的数据库中，{Listed(Misfits.Select(misfit => $"表 {misfit.Column.Table} 的列 {misfit.Column.Name} 是 {misfit.Column.Type}"))}，"
                + $"存不下游戏保存在那里的值。请管理员把{(Misfits.Count > 1 ? "它们" : "它")}改回{string.Join("、", Misfits.Select(misfit => misfit.Made).Distinct())}后运行 provision。";

            static string Listed(IEnumerable<string> parts)
            {
                var all = parts.ToList();
                const int Named = 3;
                return string.Join("、", all.Take(Named)) + (all.Count > Named ? $" 等 {all.Count} 处" : "");
            }
        }
    }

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
        var engines = link.StoredTables();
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
        List<StoredTable> untransactional = [.. engines.Where(table => !table.RollsBack && Schema.Tables.Any(it => Same(it.Name, table.Name)))];
        return new StoreShape(missingTables, missingColumns, ownColumns, misfits, inexact, untransactional);
    }

    static bool Same(string one, string other) => one.Equals(other, StringComparison.OrdinalIgnoreCase);
}
