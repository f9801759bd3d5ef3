using MySqlConnector;

namespace Quorilane.Tools;

/// <summary>Lends out databases on the server of scripts/mariadb.sh. Many processes may share that server.</summary>
public static class ScratchServer
{
    public const string Variable = "QUORILANE_TEST_MYSQL";

    const string Family = "scratch_";

    static readonly string Owner = Family + Guid.NewGuid().ToString("N")[..12];
    static readonly Lazy<StoreLink> Admin = new(Connect);
    static readonly Lazy<Dictionary<string, string>> TemplateChecksums = new(MakeTemplate);
    static readonly Stack<string> Spare = [];
    static int made;

    public static bool IsAvailable => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable));

    static string Template => $"{Owner}_template";

    public static GameConfig ConfigFor(string database)
    {
        if (!IsAvailable)
            throw new InvalidOperationException($"{Variable} is not set: eval \"$(scripts/mariadb.sh start)\".");
        var server = new MySqlConnectionStringBuilder(Environment.GetEnvironmentVariable(Variable)!);
        return new GameConfig { Server = server.Server, Port = (int)server.Port, User = server.UserID, Password = server.Password, Database = database };
    }

    /// <summary>A database without tables.</summary>
    public static string CreateEmpty(string? name = null)
    {
        name ??= $"{Owner}_{++made}";
        Admin.Value.Execute($"CREATE DATABASE {name}");
        return name;
    }

    /// <summary>A database as provisioned. Making tables is slow, so a used one is taken and only what differs is restored.</summary>
    internal static string Lend()
    {
        var wanted = TemplateChecksums.Value;
        var database = Spare.TryPop(out var used) ? used : CreateEmpty();
        foreach (var (table, _) in Checksums(database).Where(found => found.Value != wanted[found.Key]))
        {
            var (copy, original) = ($"{database}.`{table}`", $"{Template}.`{table}`");
            Admin.Value.Execute($"DROP TABLE IF EXISTS {copy}; CREATE TABLE {copy} LIKE {original}; INSERT INTO {copy} SELECT * FROM {original}");
        }
        return database;
    }

    internal static void TakeBack(string database) => Spare.Push(database);

    /// <summary>A process holds a lock in its name for life, so the databases of those that ended can be told and dropped.</summary>
    static StoreLink Connect()
    {
        var admin = ServerLink.Open(ConfigFor(""));
        admin.Execute("SET SESSION group_concat_max_len = 65536");
        admin.ExecuteQuery("SELECT GET_LOCK(@p0, 0)", Owner);
        foreach (var database in admin.ExecuteQuery($"SHOW DATABASES LIKE '{Family}%'").Select(row => (string)row[0]!))
        {
            if (database.Length <= Owner.Length || admin.ExecuteQuery("SELECT GET_LOCK(@p0, 0) AS free", database[..Owner.Length])[0].Int("free") == 0)
                continue;
            admin.Execute($"DROP DATABASE IF EXISTS {SqlName.Table(database)}");
        }
        return admin;
    }

    static Dictionary<string, string> MakeTemplate()
    {
        using (var template = ServerLink.Open(ConfigFor(CreateEmpty(Template))))
            StoreSetup.Provision(template);
        return Checksums(Template);
    }

    /// <summary>Each table's rows and columns, so that a test that added or dropped a column on an empty table is undone too.</summary>
    static Dictionary<string, string> Checksums(string database)
    {
        var columns = Admin.Value.ExecuteQuery("""
            SELECT table_name AS tbl, GROUP_CONCAT(column_name, ' ', column_type, ' ', IFNULL(column_default, '-'), ' ', IFNULL(collation_name, '-') ORDER BY ordinal_position) AS shape
            FROM information_schema.columns WHERE table_schema = @p0 GROUP BY table_name
            """, database).ToDictionary(row => row.Text("tbl"), row => row.Text("shape"), StringComparer.OrdinalIgnoreCase);
        return Admin.Value.ExecuteQuery("CHECKSUM TABLE " + string.Join(", ", Schema.Tables.Select(table => $"{database}.`{table.Name}`")))
            .Select(row => (Table: row.Text("Table")[(database.Length + 1)..], Rows: row.ValueText("Checksum")))
            .ToDictionary(table => table.Table, table => $"{table.Rows} {columns.GetValueOrDefault(table.Table)}");
    }
}
