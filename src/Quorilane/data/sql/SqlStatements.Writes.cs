using System.Text.RegularExpressions;

namespace Quorilane;

public abstract partial class SqlStatements
{
    /// <summary>
    /// Inserts one value for every column of the definition, in its order, naming each: a column that an operator added keeps its
    /// default. 0 stands for an automatic id, which is returned.
    /// </summary>
    public long InsertInto(DbTable table, IReadOnlyList<object?> values) => Insert(table, null, values).Id;

    public long InsertIntoSpecific(DbTable table, IReadOnlyList<string> columns, IReadOnlyList<object?> values) =>
        columns.Count == values.Count ? Insert(table, columns, values).Id : throw new ArgumentException("columns.Length != values.Length");

    /// <summary>
    /// Inserts the row unless one has the same <paramref name="keys"/> (by default the table's first lookup key, which is
    /// its owner), and tells whether it did. Where the key is unique, only one of two racing players inserts.
    /// </summary>
    public bool InsertIfMissing(DbTable table, IReadOnlyList<object?> values, params IReadOnlyList<string> keys)
    {
        var where = (keys.Count > 0 ? keys : table.LookupKey).Aggregate(Where.Always, (all, key) => all.And(key, values[table.Ordinal(key)]));
        return SelectCount(table, where) == 0 && Insert(table, null, values, mayCollide: true).Rows > 0;
    }

    /// <summary>Sets as many columns as there are values, and returns the number of rows matched.</summary>
    public int UpdateInto(DbTable table, IReadOnlyList<string> cols, IReadOnlyList<object?> colsvalues, string selectkey, object? selectvalue) =>
        UpdateInto(table, cols, colsvalues, Where.Is(selectkey, selectvalue));

    public int UpdateInto(DbTable table, IReadOnlyList<string> cols, IReadOnlyList<object?> colsvalues, Where where) =>
        Update(table, where, Pairs(cols, colsvalues));

    /// <summary>
    /// Returns the number of rows matched, which decides who won a shared row:
    /// <c>Update(Schema.BossCopy1, Where.Is("id", 1), ("HP", new Plus(-damage)), ("time", today))</c>.
    /// </summary>
    public int Update(DbTable table, Where where, params IReadOnlyList<(string Column, object? Value)> changes)
    {
        RequireValues(changes.Count);
        var values = new SqlValues();
        var assignments = string.Join(", ", changes.Select(change => Assignment(SqlName.Column(change.Column), change.Value, values)));
        return ExecuteWrite($"UPDATE {SqlName.Table(table)} SET {assignments}{where.Clause(table, values)}", values).Rows;
    }

    /// <summary>Returns the number of rows deleted.</summary>
    public int Delete(DbTable table, Where where)
    {
        var values = new SqlValues();
        return ExecuteWrite($"DELETE FROM {SqlName.Table(table)}{where.Clause(table, values)}", values).Rows;
    }

    public int Delete(DbTable table, string column, object? value) => Delete(table, Where.Is(column, value));

    /// <summary>Deletes the rows that match any one of the pairs.</summary>
    public int Delete(DbTable table, IReadOnlyList<string> cols, IReadOnlyList<object?> colsvalues)
    {
        var values = new SqlValues();
        var any = string.Join(" OR ", Pairs(cols, colsvalues).Select(pair => Where.Condition(table, pair.Column, "=", pair.Value, values)));
        return ExecuteWrite($"DELETE FROM {SqlName.Table(table)} WHERE {any}", values).Rows;
    }

    public int DeleteContents(DbTable table) => Delete(table, Where.Always);

    /// <summary>Not for use within play: a server commits the tick's writes when a table is made.</summary>
    public void CreateTable(DbTable table, IReadOnlyList<string> columns, IReadOnlyList<string> colType)
    {
        if (columns.Count != colType.Count)
            throw new ArgumentException("columns.Length != colType.Length");
        if (colType.FirstOrDefault(type => !KnownColumnType().IsMatch(type)) is { } unknown)
            throw new ArgumentException($"Unknown column type: {unknown}", nameof(colType));
        var definitions = string.Join(", ", columns.Zip(colType, (column, type) => $"{SqlName.Column(column)} {type}"));
        ExecuteWrite($"CREATE TABLE {SqlName.Table(table)} ({definitions})", []);
    }

    SqlWrite Insert(DbTable table, IReadOnlyList<string>? columns, IReadOnlyList<object?> row, bool mayCollide = false)
    {
        RequireValues(row.Count);
        columns ??= table.ColumnNames(row.Count);
        var values = new SqlValues();
        var automatic = table.AutomaticId;
        var places = row.Select((value, i) => IsAutomatic(i) && ValueText.Of(value) == "0" ? "NULL" : values.Text(value));
        var names = columns == null ? "" : $" ({SqlName.Columns(columns)})";
        return ExecuteWrite($"INSERT INTO {SqlName.Table(table)}{names} VALUES ({string.Join(", ", places)})", values, mayCollide);

        // SQLite would store a 0 as it stands; both stores number the row when given NULL.
        bool IsAutomatic(int i) => automatic != null && (columns == null ? i == 0 : automatic.Equals(columns[i], StringComparison.OrdinalIgnoreCase));
    }

    static string Assignment(string column, object? value, SqlValues values) =>
        value is Plus plus ? $"{column} = {column} + {values.Raw(plus.Amount)}" : $"{column} = {values.Text(value)}";

    static (string Column, object? Value)[] Pairs(IReadOnlyList<string> columns, IReadOnlyList<object?> values)
    {
        RequireValues(values.Count);
        return columns.Count >= values.Count ? [.. columns.Zip(values)] : throw new ArgumentException("There are fewer column names than values.");
    }

    static void RequireValues(int count)
    {
        if (count == 0)
            throw new ArgumentException("The statement needs at least one value.");
    }

    [GeneratedRegex(@"\A(INT|INTEGER|BIGINT|REAL|FLOAT|DOUBLE|TEXT|MEDIUMTEXT|BLOB|DATE|DATETIME|(VAR)?CHAR\([0-9]{1,5}\))( NOT NULL)?( PRIMARY KEY)?\z",
        RegexOptions.IgnoreCase)]
    private static partial Regex KnownColumnType();
}
