using System.Data;
using System.Data.Common;
using System.Globalization;

namespace Quorilane;

/// <summary>A physical connection, and all that differs between the two stores.</summary>
public abstract class StoreLink(DbConnection connection) : SqlStatements, IDisposable
{
    /// <summary>The store-information entry that holds the world's offset from universal time, in minutes.</summary>
    public const string ZoneKey = "clock_zone_minutes";

    TimeSpan? worldZone;

    public bool IsAlive => connection.State == ConnectionState.Open;

    protected abstract string BeginStatement { get; }

    /// <summary>Connects to the settings' server, or with none to the embedded store in <paramref name="folder"/>.</summary>
    public static StoreLink Open(GameConfig config, string folder) =>
        config.UsesServer ? ServerLink.Open(config) : EmbeddedLink.Open(Path.Combine(folder, config.StoreFile));

    /// <summary>What to tell the player of a failure of the settings' store.</summary>
    public static StoreFault FaultOf(Exception error, GameConfig config, string folder) =>
        StoreFault.Within<StoreOpenException>(error)?.Fault ??
        (StoreFault.Within<UnreadableValueException>(error) is { } value
            ? StoreFault.Unreadable(value, config.UsesServer ? $"服务器 {config.Server}:{config.Port} 的数据库 {config.Database}" : $"数据目录：{Path.GetFullPath(folder)}")
            : config.UsesServer ? ServerFaults.Of(error, config) : EmbeddedFaults.Of(error, Path.Combine(folder, config.StoreFile)));

    /// <summary>
    /// The store's clock in the zone that the world keeps its times in, in whole seconds. It is read in universal time, which
    /// neither the zone of the server nor the device's moves: a local time would pay the hours between two zones as time away,
    /// or a new day.
    /// </summary>
    public DateTime Now()
    {
        var universal = UniversalNow();
        worldZone ??= WorldZone();
        var now = universal + worldZone.Value;
        return new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Unspecified);
    }

    /// <summary>The store's clock in universal time.</summary>
    protected abstract DateTime UniversalNow();

    /// <summary>The zone that the store's local time is in now: the server's, or the device's.</summary>
    protected abstract TimeSpan CurrentZone();

    public abstract bool HasTable(DbTable table);

    /// <summary>Whether the store's file was deleted, moved or replaced under the open connection. A server's world cannot vanish so.</summary>
    public virtual bool HasVanished() => false;

    /// <summary>
    /// The offset from universal time that is recorded with the world. A world without one was written in the local time of the
    /// day, which is then recorded: its times read as they were written, whatever the zone becomes.
    /// </summary>
    TimeSpan WorldZone()
    {
        if (!HasTable(Schema.StoreInfoTable))
            return CurrentZone();
        if (RecordedZone() is { } zone)
            return zone;
        // Of two games that find none at once, the first one's stands.
        InsertIfMissing(Schema.StoreInfoTable, [ZoneKey, (int)CurrentZone().TotalMinutes]);
        return RecordedZone() ?? CurrentZone();
    }

    TimeSpan? RecordedZone() =>
        int.TryParse(StoreInfo.Read(this).GetValueOrDefault(ZoneKey), CultureInfo.InvariantCulture, out var minutes) ? TimeSpan.FromMinutes(minutes) : null;

    /// <summary>Makes the table and its indexes unless they exist.</summary>
    public abstract void Create(DbTable table);

    /// <summary>Every column of every table, as the store describes it.</summary>
    public abstract IReadOnlyList<StoredColumn> StoredColumns();

    /// <summary>Adds a column that the table lacks, with its index. Rows that are there take its kind's default.</summary>
    public abstract void AddColumn(DbTable table, DbColumn column);

    /// <summary>The store's tables with their engines. The embedded store keeps a transaction in every table.</summary>
    public virtual IReadOnlyList<StoredTable> StoredTables() => [];

    /// <summary>What the game keeps in the column, when its stored type cannot hold it, or null.</summary>
    public virtual string? Misfit(DbColumn column, StoredColumn stored) => null;

    /// <summary>Gives the game's text columns the exact collation, keeping their types, NULLs and defaults.</summary>
    public virtual void MakeExact(string table, IReadOnlyList<string> columns) =>
        throw new NotSupportedException("Only a server's columns have a collation.");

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
