using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorilane.Tests;

/// <summary>
/// The world.db of a game in another process, read as another program would. While the game is still making the file,
/// a wait must take what is not there yet for "not yet": the file, its tables, or a moment when it cannot be read.
/// </summary>
sealed class WorldFile(string folder)
{
    public string Path => System.IO.Path.Combine(folder, "world.db");

    /// <summary>Reads as of one moment, creating nothing. Fails on any error: for a game that has finished.</summary>
    public T Read<T>(Func<StoreLink, T> read)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = Path, Mode = SqliteOpenMode.ReadOnly, DefaultTimeout = 1 };
        using var link = EmbeddedLink.OpenAsItIs(options.ConnectionString);
        link.Execute("BEGIN");
        return read(link);
    }

    /// <summary>The first value of the first row, or null for no row.</summary>
    public object? Value(string query) => Read(link => link.ExecuteQuery(query) is { HasRows: true } rows ? rows[0][0] : null);

    /// <summary>As <see cref="Read{T}"/>, but the default while the game has not yet made what is asked for, or holds the file.</summary>
    public T? Peek<T>(Func<StoreLink, T> read)
    {
        if (!File.Exists(Path))
            return default;
        try
        {
            return Read(read);
        }
        catch (SqliteException error) when (IsNotYet(error))
        {
            return default;
        }
    }

    public object? PeekValue(string query) => Peek(link => link.ExecuteQuery(query) is { HasRows: true } rows ? rows[0][0] : null);

    /// <summary>Writes to the world of a game that is not running.</summary>
    public void Change(string statement)
    {
        using var link = EmbeddedLink.OpenAsItIs(new SqliteConnectionStringBuilder { DataSource = Path, Mode = SqliteOpenMode.ReadWrite }.ConnectionString);
        link.Execute(statement);
    }

    /// <summary>A file begun but without its first page, a table not yet made, or a write under way.</summary>
    static bool IsNotYet(SqliteException error) =>
        error.SqliteErrorCode is raw.SQLITE_BUSY or raw.SQLITE_LOCKED or raw.SQLITE_CANTOPEN or raw.SQLITE_NOTADB ||
        (error.SqliteErrorCode == raw.SQLITE_ERROR && error.Message.Contains("no such table", StringComparison.Ordinal));
}
