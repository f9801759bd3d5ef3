namespace Quorilane;

/// <summary>A proxy's light handle on the one connection. What it writes belongs to the tick's transaction.</summary>
public sealed class MysqlDbAccess(GameStore store) : SqlStatements
{
    bool closed;

    GameStore Store => closed ? throw new InvalidOperationException("This connection slot has been closed.") : store;

    public void CloseSqlConnection() => closed = true;

    /// <summary>Whatever is not a select joins the tick's transaction, so that no write can slip past it.</summary>
    public override DbRows ExecuteQuery(string statement, params IReadOnlyList<object?> values) =>
        statement.StartsWith("SELECT", StringComparison.OrdinalIgnoreCase)
            ? Store.Read(link => link.ExecuteQuery(statement, values))
            : Store.Write(link => link.ExecuteQuery(statement, values));

    /// <summary>The server's time, in whole seconds.</summary>
    public DateTime QueryTime() => Store.Read(link => link.Now());

    /// <summary>The rows whose date column falls on the server's current day.</summary>
    public DbRows SelectTime(DbTable table, string column) => Select(table, column, "LIKE", StoredTime.Day(QueryTime()) + "%");

    protected override SqlWrite ExecuteWrite(string statement, IReadOnlyList<object?> values, bool mayCollide = false) =>
        Store.Write(link => link.Write(statement, values, mayCollide));
}
