using Microsoft.Data.Sqlite;

namespace Quorilane;

/// <summary>The statement builders over a local SQLite file of one's own, which may be under the settings' local password. Not the game's store.</summary>
public sealed class DbAccess : SqlStatements, IDisposable
{
    /// <summary>The preference whose presence says that the file is under the password.</summary>
    public const string dbPassword = "dbPassword";

    EmbeddedLink? link;

    public DbAccess(string connectionString = "") => OpenDB(connectionString);

    public DbAccess(string connectionString, string password) => OpenDB(connectionString, password);

    public bool OpenTran { get; private set; }

    /// <summary>A table of the file's own. It has no definition here: rows come in the file's order, and no id is numbered.</summary>
    public static DbTable Table(string name) => new(name);

    static string LocalPassword => GameConfig.Current.LocalDatabasePassword;

    EmbeddedLink Link => link ?? throw new InvalidOperationException("The local database is not open.");

    /// <summary>Puts the file under the local password, and tells whether it did.</summary>
    /// <param name="password">Not used: the password is a setting.</param>
    public static bool OpenDBPassWord(string connectionString, string password)
    {
        if (LocalPassword == "")
            return false;
        try
        {
            using var file = EmbeddedLink.OpenAsItIs(connectionString);

            // A pragma takes no parameters, so SQLite quotes the password itself.
            file.Execute($"PRAGMA rekey = {file.ExecuteQuery("SELECT quote(@p0)", LocalPassword)[0][0]}");
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    public static string Encrypt(string value) => value;

    /// <summary>A failure is logged and leaves the database closed.</summary>
    public void OpenDB(string connectionString)
    {
        CloseSqlConnection();
        try
        {
            link = EmbeddedLink.OpenAsItIs(connectionString);
        }
        catch (SqliteException error)
        {
            Log.Error($"The local database could not be opened: {error.Message}");
        }
    }

    /// <summary>Opens under the local password once <see cref="dbPassword"/> is set. It tries twice; a second failure reaches the caller.</summary>
    /// <param name="password">Not used: the password is a setting.</param>
    public void OpenDB(string connectionString, string password)
    {
        CloseSqlConnection();
        if (Preferences.Has(dbPassword))
            connectionString = new SqliteConnectionStringBuilder(connectionString) { Password = LocalPassword }.ConnectionString;
        try
        {
            link = EmbeddedLink.OpenAsItIs(connectionString);
        }
        catch (SqliteException)
        {
            link = EmbeddedLink.OpenAsItIs(connectionString);
        }
    }

    /// <summary>Closing undoes an open transaction.</summary>
    public void CloseSqlConnection()
    {
        link?.Dispose();
        (link, OpenTran) = (null, false);
    }

    public void Dispose() => CloseSqlConnection();

    public override DbRows ExecuteQuery(string statement, params IReadOnlyList<object?> values) => Link.ExecuteQuery(statement, values);

    public void OpenTrans()
    {
        if (!OpenTran)
            Link.Begin();
        OpenTran = true;
    }

    /// <summary>Commits what was written since <see cref="OpenTrans"/>.</summary>
    public void CloseTrans()
    {
        if (OpenTran)
            Link.Commit();
        OpenTran = false;
    }

    /// <param name="keys">For each table, its rows.</param>
    public void InsertIntos(Dictionary<string, Dictionary<int, string[]>> keys) => Batch(keys, (table, values) => InsertInto(Table(table), values));

    /// <param name="keys">For each table, rows of a skill's level, experience and id.</param>
    public void UpdateIntos(Dictionary<string, Dictionary<int, string[]>> keys) =>
        Batch(keys, (table, values) => UpdateInto(Table(table), ["ExpLv", "Exp"], values[..2], "Maguid", values[2]));

    protected override SqlWrite ExecuteWrite(string statement, IReadOnlyList<object?> values, bool mayCollide = false) => Link.Write(statement, values, mayCollide);

    /// <summary>All or nothing. A savepoint is a transaction by itself, and also nests within one that is open.</summary>
    void Batch(Dictionary<string, Dictionary<int, string[]>> keys, Action<string, string[]> write)
    {
        Link.Execute("SAVEPOINT batch");
        try
        {
            foreach (var (table, rows) in keys)
                foreach (var values in rows.Values)
                    write(table, values);
        }
        catch
        {
            Link.Execute("ROLLBACK TO batch");
            throw;
        }
        finally
        {
            Link.Execute("RELEASE batch");
        }
    }
}
