using System.Data;
using System.Data.Common;

namespace Quorilane;

/// <summary>A physical connection, and all that differs between the two stores.</summary>
public abstract class StoreLink(DbConnection connection) : SqlStatements, IDisposable
{
    public bool IsAlive => connection.State == ConnectionState.Open;

    protected abstract string BeginStatement { get; }

    /// <summary>Connects to the settings' server, or with none to the embedded store in <paramref name="folder"/>.</summary>
    public static StoreLink Open(GameConfig config, string folder) =>
        config.UsesServer ? ServerLink.Open(config) : EmbeddedLink.Open(Path.Combine(folder, config.StoreFile));

    /// <summary>What to tell the player of a failure of the settings' store.</summary>
    public static StoreFault FaultOf(Exception error, GameConfig config, string folder) =>
        StoreFault.Within<StoreOpenException>(error)?.Fault ??
        (config.UsesServer ? ServerFaults.Of(error, config) : EmbeddedFaults.Of(error, Path.Combine(folder, config.StoreFile)));

    public abstract DateTime Now();

    public abstract bool HasTable(DbTable table);

    /// <summary>Makes the table and its indexes unless they exist.</summary>
    public abstract void Create(DbTable table);

    /// <summary>Every column of every table, as the store describes it.</summary>
    public abstract IReadOnlyList<StoredColumn> StoredColumns();

    /// <summary>Adds a column that the table lacks, with its index. Rows that are there take its kind's default.</summary>
    public abstract void AddColumn(DbTable table, DbColumn column);

    public void Begin() => Execute(BeginStatement);

    public void Commit() => Execute("COMMIT");

    /// <summary>Runs any statement that returns no rows. Its values are @p0, @p1 and so on.</summary>
    public int Execute(string statement, params IReadOnlyList<object?> values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery();
    }

    public override DbRows ExecuteQuery(string statement, params IReadOnlyList<object?> values)
    {
        using var command = Command(statement, values);
        using var reader = command.ExecuteReader();
        return new DbRows(reader);
    }

    /// <summary>Closing undoes whatever has not been committed.</summary>
    public void Dispose() => connection.Dispose();

    internal SqlWrite Write(string statement, IReadOnlyList<object?> values, bool mayCollide) => ExecuteWrite(statement, values, mayCollide);

    protected override SqlWrite ExecuteWrite(string statement, IReadOnlyList<object?> values, bool mayCollide = false)
    {
        using var command = Command(statement, values);
        try
        {
            return new SqlWrite(command.ExecuteNonQuery(), LastInsertId(command));
        }
        catch (DbException error) when (mayCollide && IsDuplicateKey(error))
        {
            return default;
        }
    }

    protected abstract long LastInsertId(DbCommand command);

    protected abstract bool IsDuplicateKey(DbException error);

    DbCommand Command(string statement, IReadOnlyList<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = statement;
        for (var i = 0; i < values.Count; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            parameter.Value = values[i] ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
