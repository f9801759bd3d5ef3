using System.Data.Common;
using System.Globalization;
using System.Net.Sockets;
using MySqlConnector;

namespace Quorilane;

/// <summary>A MySQL or MariaDB server, on which players share a world.</summary>
public sealed class ServerLink : StoreLink
{
    const uint ConnectSeconds = 4;
    /// <summary>How long a statement waits for the server's answer.</summary>
    internal const uint StatementSeconds = 15;

    readonly MySqlConnection connection;

    ServerLink(MySqlConnection connection) : base(connection) => this.connection = connection;

    /// <summary>
    /// The server's number for this connection's session, kept from the open: a broken connection no longer says it. The number
    /// names it only until the server starts again, so the moment it started goes with it.
    /// </summary>
    internal (DateTime Started, int Id) Session { get; private set; }

    protected override string BeginStatement => "START TRANSACTION";

    protected override string RowLock => " FOR UPDATE";

    // The plain binary collation still ignores trailing blanks.
    string ExactCollation => connection.ServerVersion.Contains("MariaDB") ? "utf8mb4_nopad_bin" : "utf8mb4_0900_bin";

    public static string ConnectionText(GameConfig config) => new MySqlConnectionStringBuilder
    {
        Server = config.Server,
        Port = (uint)config.Port,
        Database = config.Database,
        UserID = config.User,
        Password = config.Password,
        Pooling = false,
        ConnectionTimeout = ConnectSeconds,
        DefaultCommandTimeout = StatementSeconds,
        CancellationTimeout = -1,
    }.ConnectionString;

    public static ServerLink Open(GameConfig config)
    {
        var link = new ServerLink(new MySqlConnection(ConnectionText(config)));
        try
        {
            // A blocking open would wait without end for a name server, or for a host that accepts and says nothing.
            Task.Run(link.connection.OpenAsync).GetAwaiter().GetResult();
            link.Session = (link.Started(), link.connection.ServerThread);
            link.Execute("SET SESSION sql_mode = 'STRICT_ALL_TABLES,NO_ENGINE_SUBSTITUTION', innodb_lock_wait_timeout = 10");
            link.Execute("SET SESSION TRANSACTION ISOLATION LEVEL READ COMMITTED");
            return link;
        }
        catch (Exception error) when (error is DbException or IOException or SocketException or InvalidOperationException or NotSupportedException)
        {
            link.Dispose();
            throw Refusal(config, error);
        }
    }

    /// <summary>
    /// Ends another session of the same user, which rolls back its transaction unless the server had committed it. After the
    /// server started again, its number may be another player's, and the session is gone anyway.
    /// </summary>
    internal void End((DateTime Started, int Id) session)
    {
        if ((Session.Started - session.Started).Duration() > TimeSpan.FromSeconds(2))
            return;
        try
        {
            Execute($"KILL {session.Id}");
        }
        // Most often it is gone already.
        catch (MySqlException refused) when (refused.SqlState != null)
        {
            Log.Info($"Session {session.Id} was not ended: {refused.Message}");
        }
    }

    /// <summary>By the device's own clock, which the server's uptime is counted against; a clock injected for play does not run with it.</summary>
    DateTime Started()
    {
        var uptime = long.Parse(ExecuteQuery("SHOW GLOBAL STATUS LIKE 'Uptime'")[0].Text("Value"), CultureInfo.InvariantCulture);
        return TimeProvider.System.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(uptime);
    }

    protected override DateTime UniversalNow()
    {
        // An injected clock rules the session's time too, so that simulated days pass on both stores.
        if (Clock.Source != TimeProvider.System)
            Execute("SET timestamp = CAST(@p0 AS UNSIGNED)", Clock.Source.GetUtcNow().ToUnixTimeSeconds());
        return (DateTime)ExecuteQuery("SELECT UTC_TIMESTAMP()")[0][0]!;
    }

    // A session's NOW() is in the server's zone.
    protected override TimeSpan CurrentZone() =>
        TimeSpan.FromMinutes(Convert.ToInt32(ExecuteQuery("SELECT TIMESTAMPDIFF(MINUTE, UTC_TIMESTAMP(), NOW())")[0][0], CultureInfo.InvariantCulture));

    public override bool HasTable(DbTable table) =>
        ExecuteQuery("SELECT 1 FROM information_schema.tables WHERE table_schema = DATABASE() AND table_name = @p0", table.Name).HasRows;

    public override void Create(DbTable table)
    {
        var columns = table.Columns.Select(column => $"{SqlName.Column(column.Name)} {ServerColumns.TypeOf(column.Kind)} NOT NULL");
        var indexes = table.Columns.Where(column => column.Index != ColumnIndex.None)
            .Select(column => $"{(column.Index == ColumnIndex.Unique ? "UNIQUE " : "")}KEY ({SqlName.Column(column.Name)})");
        var parts = string.Join(", ", [.. columns, $"PRIMARY KEY ({SqlName.Columns(table.PrimaryKey)})", .. indexes]);
        Execute($"CREATE TABLE IF NOT EXISTS {SqlName.Table(table)} ({parts}) ENGINE = InnoDB CHARSET = utf8mb4 COLLATE = {ExactCollation}");
    }

    public override IReadOnlyList<StoredColumn> StoredColumns() =>
    [
        .. ExecuteQuery("""
            SELECT table_name AS tbl, column_name AS col, column_type AS type, collation_name AS collation,
                is_nullable = 'NO' AND column_default IS NULL AND extra NOT LIKE '%auto_increment%' AND extra NOT LIKE '%generated%' AS needs
            FROM information_schema.columns WHERE table_schema = DATABASE()
            """).Select(row => new StoredColumn(row.Text("tbl"), row.Text("col"), row.Int("needs") == 1, row.Text("type"),
                row["collation"] is string collation ? collation : null)),
    ];

    public override string? Misfit(DbColumn column, StoredColumn stored) => ServerColumns.Misfit(column.Kind, stored.Type);

    // An engine that the server does not have, or has switched off, keeps no transaction either.
    public override IReadOnlyList<StoredTable> StoredTables() =>
    [
        .. ExecuteQuery("""
            SELECT t.table_name AS tbl, COALESCE(t.engine, '') AS engine, COALESCE(e.transactions = 'YES', 0) AS rolls
            FROM information_schema.tables t LEFT JOIN information_schema.engines e ON e.engine = t.engine
            WHERE t.table_schema = DATABASE() AND t.table_type = 'BASE TABLE'
            """).Select(row => new StoredTable(row.Text("tbl"), row.Text("engine"), row.Int("rolls") == 1)),
    ];

    public override void MakeExact(string table, IReadOnlyList<string> columns)
    {
        var stored = ExecuteQuery("""
            SELECT column_name AS col, column_type AS type, is_nullable = 'YES' AS nullable, column_default AS fallback
            FROM information_schema.columns WHERE table_schema = DATABASE() AND table_name = @p0
            """, table).Where(row => columns.Contains(row.Text("col"), StringComparer.OrdinalIgnoreCase)).ToList();
        var values = new SqlValues();
        var changes = stored.Select(row => $"MODIFY COLUMN {SqlName.Column(row.Text("col"))} {row.Text("type")} CHARACTER SET utf8mb4 COLLATE {ExactCollation}"
            + (row.Int("nullable") == 1 ? " NULL" : " NOT NULL") + (row["fallback"] is string fallback ? $" DEFAULT {Fallback(fallback, values)}" : ""));
        // The table's own default too, for the columns that a later game adds.
        Execute($"ALTER TABLE {SqlName.Table(table)} {string.Join(", ", changes)}, DEFAULT CHARACTER SET utf8mb4 COLLATE {ExactCollation}", values);
    }

    // MariaDB describes a default as an expression, MySQL as the value itself.
    string Fallback(string stored, SqlValues values) => connection.ServerVersion.Contains("MariaDB") ? stored : values.Text(stored);

    // Rows that are there take the type's own default: 0 or the empty text.
    public override void AddColumn(DbTable table, DbColumn column)
    {
        var index = column.Index == ColumnIndex.None ? "" : $", ADD {(column.Index == ColumnIndex.Unique ? "UNIQUE " : "")}KEY ({SqlName.Column(column.Name)})";
        Execute($"ALTER TABLE {SqlName.Table(table)} ADD COLUMN {SqlName.Column(column.Name)} {ServerColumns.TypeOf(column.Kind)} NOT NULL{index}");
    }

    protected override long LastInsertId(DbCommand command) => ((MySqlCommand)command).LastInsertedId;

    protected override bool IsDuplicateKey(DbException error) => error is MySqlException { ErrorCode: MySqlErrorCode.DuplicateKeyEntry };

    /// <summary>Told at start in the same words as in play, where a connection reopened during the game meets it.</summary>
    static StoreOpenException Refusal(GameConfig config, Exception error)
    {
        var server = ServerFaults.Of(error, config);
        return (error as MySqlException)?.ErrorCode switch
        {
            MySqlErrorCode.AccessDenied or (MySqlErrorCode)1698 => Told("服务器拒绝了登录", $"服务器拒绝了登录，请检查 {GameConfig.FileName} 中的用户名和密码。"),
            MySqlErrorCode.UnknownDatabase or MySqlErrorCode.DatabaseAccessDenied => Told("服务器上没有这个数据库", $"服务器上没有数据库 {config.Database}，或此用户无权使用它。"),
            _ when server.Kind is not (StoreFaultKind.Lost or StoreFaultKind.Unanswered) => new(server),
            _ => new($"无法连接服务器 {config.Server}:{config.Port}，请检查网络和 {GameConfig.FileName}。", server),
        };

        static StoreOpenException Told(string title, string cause) => new(new StoreFault(StoreFaultKind.Refused, title, cause, ""));
    }
}
