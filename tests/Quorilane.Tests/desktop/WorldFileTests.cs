using Microsoft.Data.Sqlite;

namespace Quorilane.Tests;

/// <summary>A wait on another process's world meets the file at every stage of its making, and reads each as "not yet".</summary>
public sealed class WorldFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorilane-world-");

    [Fact]
    public void AWorldInTheMakingIsNotYetAndAFinishedOneIsRead()
    {
        var world = new WorldFile(folder.FullName);
        const string query = "SELECT Version FROM versions";
        Assert.Null(world.PeekValue(query));
        Assert.False(File.Exists(world.Path), "A wait must not make the file that it waits for.");

        using var game = new SqliteConnection($"Data Source={world.Path};Pooling=False");
        game.Open();
        Assert.Null(world.PeekValue(query));

        // As a new store is made before its journal is set: the whole file is locked while the tables are written.
        Run(game, "BEGIN EXCLUSIVE; CREATE TABLE versions (Version TEXT NOT NULL); INSERT INTO versions VALUES ('1')");
        Assert.Null(world.PeekValue(query));
        Run(game, "COMMIT");
        Assert.Equal("1", world.PeekValue(query));

        Assert.Throws<SqliteException>(() => world.Value("SELECT Version FROM no_such_table"));
    }

    public void Dispose() => folder.Delete(recursive: true);

    static void Run(SqliteConnection connection, string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }
}
