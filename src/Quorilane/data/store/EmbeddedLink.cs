using System.Data.Common;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorilane;

/// <summary>The SQLite file in the player's data folder.</summary>
public sealed class EmbeddedLink : StoreLink, IWorldCopy
{
    /// <summary>How long a statement waits for a lock that another connection holds.</summary>
    internal const int BusySeconds = 5;

    readonly SqliteConnection connection;

    /// <summary>As often as SQLite's own checkpoint moves the journal into the file.</summary>
    const int CheckpointPages = 1000;

    /// <summary>The file as the game last knew it: a copy laid over it in place leaves nothing else of it.</summary>
    WorldBase? known;
    bool rewritten;
    FileControl.Committed? committed;

    EmbeddedLink(SqliteConnection connection) : base(connection) => this.connection = connection;

    // Take the write lock at once: a second window then waits its turn instead of failing halfway.
    protected override string BeginStatement => "BEGIN IMMEDIATE";

    /// <summary>
    /// Opens or creates the file. One that is another program's, damaged, read-only or from a newer game is refused untouched.
    /// </summary>
    public static EmbeddedLink Open(string path)
    {
        var file = new FileInfo(path);
        // SQLite would wait on a pipe, and tell a folder as a disk fault. The start tells such a stray before this is asked.
        if (Entry.KindOf(file.FullName) is not (EntryKind.None or EntryKind.File) and var kind)
        {
            throw new StoreOpenException(new StoreFault(StoreFaultKind.Unknown, "世界存档不是文件",
                $"数据目录里的 {file.Name} 是{StrayMessage.Found(kind)}，不是世界存档文件，游戏没有改动它：\n{file.DirectoryName}", "请把它移走后重新打开游戏。"));
        }
        // Before any statement of the game's own: even a read may roll back another program's journal, and setting ours writes.
        if (file is { Exists: true, Length: > 0 } && IsForeign(file.FullName))
            throw new StoreOpenException(EmbeddedFaults.Of(StoreFaultKind.Foreign, file.FullName));
        // Honoured even where the user may write anyway, as the owner of a system may.
        if (file is { Exists: true, IsReadOnly: true })
            throw new StoreOpenException(EmbeddedFaults.Of(StoreFaultKind.FileReadOnly, file.FullName));
        var options = new SqliteConnectionStringBuilder { DataSource = file.FullName, Pooling = false, DefaultTimeout = BusySeconds };
        var link = new EmbeddedLink(new SqliteConnection(options.ConnectionString));
        try
        {
            link.Connect(file.FullName);
            return link;
        }
        catch (Exception error)
        {
            link.Dispose();
            if (error is SqliteException or IOException or UnauthorizedAccessException)
                throw new StoreOpenException(EmbeddedFaults.Of(error, file.FullName));
            throw;
        }
    }

    /// <summary>Opens any SQLite file, without the store's checks and journal. A wrong or missing password fails here.</summary>
    internal static EmbeddedLink OpenAsItIs(string connectionString)
    {
        var link = new EmbeddedLink(new SqliteConnection(new SqliteConnectionStringBuilder(connectionString) { Pooling = false }.ConnectionString));
        try
        {
            link.connection.Open();
            link.ExecuteQuery("SELECT count(*) FROM sqlite_schema");
            return link;
        }
        catch
        {
            link.Dispose();
            throw;
        }
    }

    /// <summary>SQLite's own handle, for fault tests.</summary>
    internal IntPtr Handle => connection.Handle!.DangerousGetHandle();

    /// <summary>Whether a transaction is open: SQLite keeps one that a failed commit did not end.</summary>
    internal bool InTransaction => raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>
    /// Whether the file at the store's path is no longer the one that this connection writes to, or no longer holds what this
    /// connection wrote: another file copied over it keeps its name and identity.
    /// </summary>
    public override bool HasVanished() => FileControl.HasMoved(connection) || (rewritten = rewritten || known?.IsRewritten() == true);

    /// <summary>
    /// For a store whose file is gone: closing it must touch no file by its old names, which may be another's by then. A file
    /// rewritten in place holds nothing of the world any more, so the world is taken out as it was and the connection closed
    /// without moving a page into the file that was found.
    /// </summary>
    internal IWorldCopy Hold()
    {
        FileControl.KeepJournals(connection);
        if (!rewritten)
            return this;
        FileControl.NoCheckpointAtClose(connection);
        var image = known!.Image();
        Dispose();
        return image;
    }

    /// <summary>Whether the world's file was rewritten in place, rather than deleted, moved or replaced.</summary>
    internal bool WasRewritten => rewritten;

    /// <summary>Copies the whole store, as this connection sees it, into a new file.</summary>
    public void CopyTo(string path)
    {
        using var copy = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusySeconds }.ConnectionString);
        copy.Open();
        connection.BackupDatabase(copy);
    }

    /// <summary>
    /// Reads the file alone as unchanging, which makes no journal, takes no lock and recovers nothing: what it holds is read as
    /// another program would find it closed.
    /// </summary>
    internal static EmbeddedLink OpenUnchanging(string path) => OpenAsItIs($"Data Source={new Uri(path).AbsoluteUri}?immutable=1;Mode=ReadOnly");

    /// <summary>
    /// Whether a SQLite file holds something but no table of the game's. One that holds nothing is a world not yet made; one
    /// that cannot be read so is left to the checks of the open, which tell it damaged.
    /// </summary>
    static bool IsForeign(string path)
    {
        try
        {
            using var link = OpenUnchanging(path);
            var names = link.ExecuteQuery("SELECT type, name FROM sqlite_schema").Select(row => (Type: row.Text("type"), Name: row.Text("name"))).ToList();
            return names.Count > 0 && !names.Any(entry => entry.Type == "table" && Schema.Find(entry.Name) != null);
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    protected override DateTime UniversalNow() => Clock.Source.GetUtcNow().UtcDateTime;

    protected override TimeSpan CurrentZone() => Clock.Source.LocalTimeZone.GetUtcOffset(Clock.Source.GetUtcNow());

    /// <summary>
    /// A query without values is read from SQLite directly, which takes half the time of the provider's reader: the catalogue
    /// and the shared tables are read whole. Anything unusual, such as a second statement, a busy file or an
    /// error, takes the provider's road instead, which waits and reports as always; a query changes nothing, so it may run again.
    /// </summary>
    public override DbRows ExecuteQuery(string statement, params IReadOnlyList<object?> values) =>
        values.Count == 0 && ReadDirectly(statement) is { } rows ? rows : base.ExecuteQuery(statement, values);

    public override bool HasTable(DbTable table) =>
        ExecuteQuery("SELECT 1 FROM sqlite_schema WHERE type = 'table' AND name = @p0", table.Name).HasRows;

    public override void Create(DbTable table)
    {
        var parts = table.Columns.Select(column => $"{SqlName.Column(column.Name)} {TypeOf(column.Kind)}").ToList();
        if (table.AutomaticId == null)
            parts.Add($"PRIMARY KEY ({SqlName.Columns(table.PrimaryKey)})");
        Execute($"CREATE TABLE IF NOT EXISTS {SqlName.Table(table)} ({string.Join(", ", parts)}) STRICT");
        foreach (var column in table.Columns)
            CreateIndex(table, column);
    }

    public override IReadOnlyList<StoredColumn> StoredColumns() =>
    [
        .. ExecuteQuery("""
            SELECT m.name AS tbl, c.name AS col, c."notnull" = 1 AND c.dflt_value IS NULL AND c.pk = 0 AS needs
            FROM sqlite_schema AS m JOIN pragma_table_info(m.name) AS c WHERE m.type = 'table'
            """).Select(row => new StoredColumn(row.Text("tbl"), row.Text("col"), row.Int("needs") == 1)),
    ];

    // A column that may not be NULL needs a default for the rows that are there.
    public override void AddColumn(DbTable table, DbColumn column)
    {
        var fill = column.Default == "0" ? "0" : "''";
        Execute($"ALTER TABLE {SqlName.Table(table)} ADD COLUMN {SqlName.Column(column.Name)} {TypeOf(column.Kind)} DEFAULT {fill}");
        CreateIndex(table, column);
    }

    protected override long LastInsertId(DbCommand command) => raw.sqlite3_last_insert_rowid(connection.Handle);

    protected override bool IsDuplicateKey(DbException error) =>
        error is SqliteException { SqliteExtendedErrorCode: raw.SQLITE_CONSTRAINT_UNIQUE or raw.SQLITE_CONSTRAINT_PRIMARYKEY };

    DbRows? ReadDirectly(string statement)
    {
        if (raw.sqlite3_prepare_v2(connection.Handle, statement, out var query, out var rest) != raw.SQLITE_OK || query is null || query.IsInvalid || !string.IsNullOrWhiteSpace(rest))
        {
            query?.Dispose();
            return null;
        }
        using (query)
        {
            var columns = Enumerable.Range(0, raw.sqlite3_column_count(query)).Select(column => raw.sqlite3_column_name(query, column).utf8_to_string()).ToList();
            List<object?[]> rows = [];
            int step;
            while ((step = raw.sqlite3_step(query)) == raw.SQLITE_ROW)
            {
                var row = new object?[columns.Count];
                for (var column = 0; column < row.Length; column++)
                    row[column] = raw.sqlite3_column_type(query, column) switch
                    {
                        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(query, column),
                        raw.SQLITE_FLOAT => raw.sqlite3_column_double(query, column),
                        raw.SQLITE_TEXT => raw.sqlite3_column_text(query, column).utf8_to_string(),
                        raw.SQLITE_NULL => null,
                        _ => raw.sqlite3_column_blob(query, column).ToArray(),
                    };
                rows.Add(row);
            }
            return step == raw.SQLITE_DONE ? new DbRows(columns, rows) : null;
        }
    }

    void Connect(string path)
    {
        connection.Open();
        BusyHandler.Install(connection);
        // SQLite falls back to reading a file that it may not write; the disk tells why.
        if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            throw new StoreOpenException(EmbeddedFaults.Of(EmbeddedFaults.ReadOnly(path), path));
        if (ExecuteQuery("PRAGMA quick_check(1)")[0][0] is not "ok")
            throw new StoreOpenException(EmbeddedFaults.Of(StoreFaultKind.Damaged, path));
        StoreInfo.RefuseNewer(this);
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        known = WorldBase.Take(path, () => FileControl.ReadWhole(connection));
        // The game moves its journal into the file itself, so that it knows the file as its own checkpoint left it.
        committed = Committed;
        FileControl.OnCommit(connection, committed);
    }

    int Committed(IntPtr argument, IntPtr db, IntPtr name, int pages)
    {
        if (pages >= CheckpointPages)
            Checkpoint();
        return 0;
    }

    /// <summary>Moves what it can of the journal into the file, as SQLite's own checkpoint would, and knows the file so.</summary>
    internal void Checkpoint()
    {
        FileControl.Checkpoint(connection.Handle!.DangerousGetHandle());
        known?.Checkpointed();
    }

    void CreateIndex(DbTable table, DbColumn column)
    {
        if (column.Index == ColumnIndex.None)
            return;
        var unique = column.Index == ColumnIndex.Unique ? "UNIQUE " : "";
        Execute($"CREATE {unique}INDEX IF NOT EXISTS {SqlName.Table($"{table.Name}_by_{column.Name}")} ON {SqlName.Table(table)} ({SqlName.Column(column.Name)})");
    }

    static string TypeOf(ColumnKind kind) => kind switch
    {
        ColumnKind.Auto => "INTEGER PRIMARY KEY AUTOINCREMENT",
        ColumnKind.Int or ColumnKind.Long => "INTEGER NOT NULL",
        ColumnKind.Real => "REAL NOT NULL",
        _ => "TEXT NOT NULL",
    };
}
