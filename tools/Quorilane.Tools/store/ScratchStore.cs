namespace Quorilane.Tools;

/// <summary>A fresh, provisioned world for one test or run, behind a data folder.</summary>
public sealed class ScratchStore : IDisposable
{
    static readonly Lazy<byte[]> EmbeddedTemplate = new(MakeEmbeddedTemplate);

    readonly bool ownsFolder;
    readonly string? database;
    StoreLink? link;
    bool disposed;

    /// <summary>With no <paramref name="folder"/> a temporary one is made, and removed again.</summary>
    public ScratchStore(StoreKind kind, string? folder = null)
    {
        Kind = kind;
        ownsFolder = folder == null;
        Folder = folder ?? TemporaryFolder();
        if (kind == StoreKind.Server)
        {
            database = ScratchServer.Lend();
            Config = ScratchServer.ConfigFor(database);
            Config.Save(Folder);
        }
        else
        {
            File.WriteAllBytes(Path.Combine(Folder, Config.StoreFile), EmbeddedTemplate.Value);
        }
    }

    /// <summary>A further data folder on a server's world that someone else owns: a second player's device.</summary>
    public ScratchStore(string sharedDatabase) : this(ScratchServer.ConfigFor(sharedDatabase))
    {
    }

    /// <summary>An embedded world's data folder that another game plays on too, as a second window on one computer does.</summary>
    public ScratchStore(string folder, StoreKind kind)
    {
        Kind = kind == StoreKind.Embedded ? kind : throw new ArgumentException("Only an embedded world has a folder of its own.", nameof(kind));
        Folder = folder;
    }

    /// <summary>A data folder on a provisioned world of any server, which the caller owns.</summary>
    public ScratchStore(GameConfig world)
    {
        Kind = StoreKind.Server;
        ownsFolder = true;
        Folder = TemporaryFolder();
        Config = world;
        Config.Save(Folder);
    }

    public StoreKind Kind { get; }

    public string Folder { get; }

    public GameConfig Config { get; } = new();

    /// <summary>A connection apart from the game's, like an operator's: it sees what is committed, and commits each statement.</summary>
    public StoreLink Db => link ??= StoreLink.Open(Config, Folder);

    /// <summary>The first column of the first row. Values are @p0, @p1 and so on.</summary>
    public T Value<T>(string query, params IReadOnlyList<object?> values) => (T)Convert.ChangeType(Db.ExecuteQuery(query, values)[0][0]!, typeof(T));

    /// <summary>
    /// Every row outside the catalogue as text, to tell whether an action changed anything. The count of the account's
    /// transactions is left out: one that changes nothing still counts.
    /// </summary>
    public string Dump() => string.Join('\n',
        from table in Schema.Tables
        where !Catalogue.Tables.Any(fixedTable => fixedTable.Table == table)
        from row in Db.ReadFullTable(table)
        select $"{table.Name}: {string.Join(" | ", table.Columns.Where(column => !IsTransactionCount(table, column)).Select(column => ValueText.Of(row[column.Name])))}");

    static bool IsTransactionCount(DbTable table, DbColumn column) => table == Schema.UserClaim && column.Name == "tick";

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        link?.Dispose();
        GameStore.Detach(Folder);
        if (database != null)
            ScratchServer.TakeBack(database);
        // A test may have taken the folder away.
        if (ownsFolder && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    static string TemporaryFolder() => ScratchFolders.Make();

    static byte[] MakeEmbeddedTemplate()
    {
        var folder = Directory.CreateTempSubdirectory("quorilane-");
        try
        {
            var path = Path.Combine(folder.FullName, "template.db");
            using (var template = EmbeddedLink.Open(path))
                StoreSetup.Provision(template);
            return File.ReadAllBytes(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
