using System.Security.Cryptography;

namespace Quorilane.Tests;

public class MissingSaveTests
{
    /// <summary>Each arranges a data folder that has lost a part of its save.</summary>
    static readonly Dictionary<string, Action<GameDriver, string>> Losses = new()
    {
        ["world.db missing"] = (game, world) => File.Delete(world),
        ["world.db empty"] = (game, world) => File.WriteAllBytes(world, []),
        ["profiles deleted"] = (game, world) => Directory.Delete(LocalProfiles.Folder, recursive: true),
        ["world.db garbled"] = (game, world) => Rewrite(world, bytes => [.. bytes[..(bytes.Length / 2)], .. Enumerable.Repeat((byte)0xAB, 4096), .. bytes[(bytes.Length / 2 + 4096)..]]),
        ["world.db truncated"] = (game, world) => Rewrite(world, bytes => bytes[..(bytes.Length / 3)]),
        ["world.db no database"] = (game, world) => File.WriteAllText(world, "These bytes are no database, though they are named like one."),
        ["world.db another program's"] = (game, world) => AnotherProgramsDatabase(world, "DELETE"),
        ["world.db another program's, journalled ahead"] = (game, world) => AnotherProgramsDatabase(world, "WAL"),
        ["world.db-wal without world.db"] = (game, world) => LoneJournal(world, "-wal"),
        ["world.db-journal without world.db"] = (game, world) => LoneJournal(world, "-journal"),
        ["world.db-wal alone, no profiles"] = (game, world) =>
        {
            LoneJournal(world, "-wal");
            Directory.Delete(LocalProfiles.Folder, recursive: true);
        },
    };

    /// <summary>A valid SQLite file that holds one table of its own and none of the game's.</summary>
    static void AnotherProgramsDatabase(string world, string journal)
    {
        File.Delete(world);
        using (var link = EmbeddedLink.OpenAsItIs($"Data Source={world}"))
            link.Execute($"PRAGMA journal_mode = {journal}; CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes (body) VALUES ('keep me')");
        File.SetLastWriteTimeUtc(world, new DateTime(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc));
    }

    /// <summary>The world is gone, and a journal that holds its last changes is left beside where it was.</summary>
    static void LoneJournal(string world, string ending)
    {
        File.Delete(world);
        File.WriteAllBytes(world + ending, RandomNumberGenerator.GetBytes(8192));
    }

    static void Rewrite(string world, Func<byte[], byte[]> damage) => File.WriteAllBytes(world, damage(File.ReadAllBytes(world)));

    [Theory]
    [InlineData("world.db missing", "找不到世界存档", "world.db")]
    [InlineData("world.db empty", "世界存档是空的", "world.db")]
    [InlineData("profiles deleted", "找不到档案", "profiles")]
    [InlineData("world.db garbled", "世界存档已损坏", "world.db")]
    [InlineData("world.db truncated", "世界存档已损坏", "world.db")]
    [InlineData("world.db no database", "世界存档已损坏", "world.db")]
    [InlineData("world.db another program's", "世界存档不是本游戏的", "另一个程序的数据库")]
    [InlineData("world.db another program's, journalled ahead", "世界存档不是本游戏的", "另一个程序的数据库")]
    [InlineData("world.db-wal without world.db", "找不到世界存档", "world.db-wal")]
    [InlineData("world.db-journal without world.db", "找不到世界存档", "world.db-journal")]
    [InlineData("world.db-wal alone, no profiles", "找不到世界存档", "world.db-wal")]
    public void TheLossIsToldBeforeAnythingIsWrittenAndOnlyAChoiceStartsAnew(string loss, string title, string missing) =>
        ToldAndChosen(StoreKind.Embedded, loss, title, missing);

    /// <summary>A server's world cannot be looked into for this folder's accounts, but the last login is remembered.</summary>
    [ServerFact]
    public void OnAServerLostProfilesAreToldToo() => ToldAndChosen(StoreKind.Server, "profiles deleted", "找不到档案", "profiles");

    static void ToldAndChosen(StoreKind kind, string loss, string title, string missing)
    {
        using var game = new GameDriver(kind).NewPlayer().Relogin();
        var world = Path.Combine(game.Store.Folder, game.Store.Config.StoreFile);
        game.Quit();
        Losses[loss](game, world);
        var before = Files(game.Store.Folder);
        var lost = WorldAside.Journals.Prepend("").Where(ending => File.Exists(world + ending)).Select(ending => File.ReadAllBytes(world + ending)).ToList();

        game.Launch();
        game.Advance(1);
        Assert.Equal(title, game.AlertTitle);
        Assert.Contains(missing, game.AlertText);
        Assert.Contains(game.Store.Folder, game.AlertText);
        Assert.Equal(before, Files(game.Store.Folder));

        game.Confirm();
        Assert.True(game.Platform.QuitRequested);
        game.Restart();
        Assert.Equal(before, Files(game.Store.Folder));

        Assert.Equal(title, game.AlertTitle);
        game.Cancel();
        Assert.Null(game.AlertTitle);
        game.NewPlayer();
        Assert.Equal(loss == "profiles deleted" ? 2 : 1, game.Store.Db.SelectCount(Schema.UserTap));
        // What was there is kept as it was, beside the new world.
        var kept = Directory.GetFiles(game.Store.Folder, "world.db.*-*").Order().Select(File.ReadAllBytes).ToList();
        Assert.Equal(loss == "profiles deleted" ? [] : lost, kept);

        game.Restart();
        Assert.Null(game.AlertTitle);
    }

    /// <summary>Each name that the world would be set aside under is taken: by a folder, and by a journal of another's.</summary>
    [Fact]
    public void StartingAnewPicksAFreeNameWhenOneIsTaken()
    {
        using var game = new GameDriver().NewPlayer();
        var world = Path.Combine(game.Store.Folder, "world.db");
        game.Quit();
        Rewrite(world, bytes => bytes[..(bytes.Length / 3)]);
        var damaged = File.ReadAllBytes(world);
        game.Launch();
        game.Advance(1);
        var stem = $"{world}.damaged-{Clock.Now:yyyyMMdd-HHmmss}";
        Directory.CreateDirectory(stem);
        File.WriteAllText(stem + "-2-shm", "another's");

        game.Cancel();
        Assert.Equal($"原来的存档已改名为 {Path.GetFileName(stem)}-3", game.LastToast);
        Assert.Equal(damaged, File.ReadAllBytes(stem + "-3"));
        Assert.True(Directory.Exists(stem));
        Assert.Equal("another's", File.ReadAllText(stem + "-2-shm"));
        game.NewPlayer();
        Assert.Equal(1, game.Store.Db.SelectCount(Schema.UserTap));
    }

    /// <summary>The data folder as names, sizes, times and contents, but for the log, which grows with every start.</summary>
    static List<string> Files(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "game.log").Order()
            .Select(file => new FileInfo(file))
            .Select(file => $"{Path.GetRelativePath(folder, file.FullName)} {file.Length} {file.LastWriteTimeUtc:O} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))}"),
    ];
}
