namespace Quorilane;

/// <summary>
/// Builds the statements that run alike on SQLite and MySQL. Values are always bound, never pasted. A table's definition gives
/// selects their order and inserts their automatic id.
/// </summary>
public abstract partial class SqlStatements
{
    /// <summary>Runs a select. Its values are @p0, @p1 and so on.</summary>
    public abstract DbRows ExecuteQuery(string statement, params IReadOnlyList<object?> values);

    /// <summary>Runs a write. With <paramref name="mayCollide"/>, a duplicate key is no failure and changes no row.</summary>
    protected abstract SqlWrite ExecuteWrite(string statement, IReadOnlyList<object?> values, bool mayCollide = false);

    public DbRows ReadFullTable(DbTable table) => Select(table, Where.Always);

    public DbRows Select(DbTable table, string column, object? value) => Select(table, Where.Is(column, value));

    public DbRows Select(DbTable table, string column, string comparison, object? value) => Select(table, Where.Is(column, comparison, value));

    public DbRows Select(DbTable table, Where where) => Read(table, "*", where);

    /// <summary>Waits for any transaction that holds the rows, then reads them as it left them.</summary>
    public DbRows SelectLocked(DbTable table, Where where) => Read(table, "*", where, locked: true);

    /// <summary>What makes a read wait for the rows' locks: nothing on a store that one connection writes at a time.</summary>
    protected virtual string RowLock => "";

    public DbRows SelectWhere(DbTable table, IReadOnlyList<string> items, IReadOnlyList<string> col, IReadOnlyList<string> operation,
        IReadOnlyList<object?> values)
    {
        if (col.Count != operation.Count || col.Count != values.Count)
            throw new ArgumentException("col.Length != operation.Length != values.Length");
        var where = Enumerable.Range(0, col.Count).Aggregate(Where.Always, (all, i) => all.And(col[i], operation[i], values[i]));
        return Read(table, SqlName.Columns(items), where);
    }

    public DbRows SelectOrderASC(DbTable table, string column) => Read(table, "*", Where.Always, $"{SqlName.Column(column)} ASC");

    public DbRows SelectOrderDESC(DbTable table, string column) => Read(table, "*", Where.Always, $"{SqlName.Column(column)} DESC");

    /// <summary>
    /// At most <paramref name="count"/> rows in key order, after the first <paramref name="skip"/>: a list reads what it shows. With
    /// <paramref name="counted"/>, each row also holds, as <c>total</c>, how many rows match in all.
    /// </summary>
    public DbRows SelectPage(DbTable table, Where where, int skip, int count, bool counted = false) => Read(table, "*", where, page: (skip, count, counted));

    public long SelectCount(DbTable table, Where? where = null)
    {
        var values = new SqlValues();
        return ExecuteQuery($"SELECT COUNT(*) AS n FROM {SqlName.Table(table)}{where?.Clause(table, values)}", values)[0].Long("n");
    }

    DbRows Read(DbTable table, string columns, Where where, string? firstOrder = null, (int Skip, int Count, bool Counted)? page = null, bool locked = false)
    {
        var values = new SqlValues();
        var total = page is { Counted: true } ? $", (SELECT COUNT(*) FROM {SqlName.Table(table)}{where.Clause(table, values)}) AS total" : "";
        var clause = where.Clause(table, values);
        var order = table.PrimaryKey.Select(SqlName.Column).Prepend(firstOrder).OfType<string>().ToList();
        var orderBy = order.Count > 0 ? " ORDER BY " + string.Join(", ", order) : "";

        // Bound as numbers: neither store takes a text for a limit.
        var limit = page is var (skip, count, _) ? $" LIMIT {values.Raw(Math.Max(0, count))} OFFSET {values.Raw(Math.Max(0, skip))}" : "";
        var lockRows = locked ? RowLock : "";
        return ExecuteQuery($"SELECT {columns}{total} FROM {SqlName.Table(table)}{clause}{orderBy}{limit}{lockRows}", values).From(table);
    }
}
