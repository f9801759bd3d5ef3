using System.Buffers.Binary;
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
        ["world.db a folder"] = (game, world) => InPlaceOf(world, () => FolderWithANote(world)),
        ["world.db a named pipe"] = (game, world) => InPlaceOf(world, () => MakePipe(world)),
        ["world.db a device"] = (game, world) => InPlaceOf(world, () => File.CreateSymbolicLink(world, "/dev/null")),
        ["world.db a link in a loop"] = (game, world) => InPlaceOf(world, () => File.CreateSymbolicLink(world, world)),
        ["profiles a file"] = (game, world) =>
        {
            Directory.Delete(LocalProfiles.Folder, recursive: true);
            File.WriteAllText(LocalProfiles.Folder, "a note saved under the folder's name");
        },
    };

    /// <summary>The world and its journals are gone, and something else stands at the world's name.</summary>
    static void InPlaceOf(string world, Action put)
    {
        foreach (var ending in WorldAside.Journals.Prepend(""))
            File.Delete(world + ending);
        put();
    }

    static void FolderWithANote(string path)
    {
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "note.txt"), "keep me");
    }

    internal static void MakePipe(string path)
    {
        using var made = System.Diagnostics.Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(EntryKind.Pipe, Entry.KindOf(path));
    }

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
    [InlineData("world.db a folder", "world.db 是一个文件夹", "这里应是世界存档文件")]
    [InlineData("world.db a named pipe", "world.db 是一个命名管道", "这里应是世界存档文件")]
    [InlineData("world.db a device", "world.db 是一个设备", "这里应是世界存档文件")]
    [InlineData("world.db a link in a loop", "world.db 是一个绕回自身的链接", "这里应是世界存档文件")]
    [InlineData("profiles a file", "profiles 是一个文件", "这里应是存放档案的文件夹")]
    public void TheLossIsToldBeforeAnythingIsWrittenAndOnlyAChoiceStartsAnew(string loss, string title, string missing) =>
        ToldAndChosen(StoreKind.Embedded, loss, title, missing);

    /// <summary>
    /// A first start killed at once leaves an empty world.db and a journal of the world it was making, which holds nobody's
    /// account: it is made afresh, without a word. One whose journal holds an account is told, as a lone journal.
    /// </summary>
    [Theory]
    [InlineData("an empty journal", false)]
    [InlineData("the journal that a killed first start left", false)]
    [InlineData("the journal of a world being made", false)]
    [InlineData("the journal of a world with an account", true)]
    public void AFirstStartCutShortIsMadeAfresh(string journal, bool told)
    {
        using var game = new GameDriver().NewPlayer();
        var world = Path.Combine(game.Store.Folder, game.Store.Config.StoreFile);
        game.Quit();
        Directory.Delete(LocalProfiles.Folder, recursive: true);
        var (ending, bytes) = journal switch
        {
            "an empty journal" => ("-journal", []),
            "the journal that a killed first start left" => ("-journal", JournalOfAnEmptyFile(done: true)),
            "the journal of a world being made" => ("-journal", JournalOfAnEmptyFile(done: false)),
            _ => ("-wal", WalOf(world)),
        };
        File.WriteAllBytes(world, []);
        File.WriteAllBytes(world + ending, bytes);

        game.Launch();
        game.Advance(1);
        if (told)
        {
            Assert.Equal("找不到世界存档", game.AlertTitle);
            Assert.Equal([0, bytes.Length], new[] { "", ending }.Select(end => new FileInfo(world + end).Length));
            return;
        }
        Assert.Null(game.AlertTitle);
        game.NewPlayer();
        Assert.Equal(1, game.Store.Db.SelectCount(Schema.UserTap));
    }

    /// <summary>
    /// What SQLite writes first when it begins to change an empty file: a header saying that the file held no page. Once the
    /// change is done its first bytes are zeroed, and a kill then leaves it so.
    /// </summary>
    static byte[] JournalOfAnEmptyFile(bool done)
    {
        var header = new byte[512];
        if (!done)
            Convert.FromHexString("d9d505f920a163d7").CopyTo(header, 0);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(8), uint.MaxValue);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(12), 0x5eed);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(20), 512);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(24), 4096);
        return header;
    }

    /// <summary>The whole of a world with its accounts, as the journal of an empty file.</summary>
    static byte[] WalOf(string world)
    {
        var scratch = Directory.CreateTempSubdirectory("wal-");
        try
        {
            var target = Path.Combine(scratch.FullName, "w.db");
            using var link = EmbeddedLink.OpenAsItIs($"Data Source={target}");
            link.Execute($"PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; ATTACH DATABASE '{world}' AS src");
            var tables = link.ExecuteQuery("SELECT name, sql FROM src.sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite_%'").Select(row => (Name: row.Text("name"), Sql: row.Text("sql"))).ToList();
            foreach (var (name, sql) in tables)
                link.Execute($"{sql}; INSERT INTO main.\"{name}\" SELECT * FROM src.\"{name}\"");
            return File.ReadAllBytes(target + "-wal");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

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
        var profilesLost = loss.StartsWith("profiles", StringComparison.Ordinal);
        var lost = profilesLost ? Path.Exists(LocalProfiles.Folder) ? [Described(LocalProfiles.Folder)] : [] : WorldAside.Journals.Prepend("").Select(ending => world + ending).Where(Path.Exists).Select(Described).ToList();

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
        Assert.Equal(profilesLost ? 2 : 1, game.Store.Db.SelectCount(Schema.UserTap));
        // What was there is kept as it was, beside the new world.
        var kept = Directory.GetFileSystemEntries(game.Store.Folder, profilesLost ? "profiles.*-*" : "world.db.*-*").Order().Select(Described).ToList();
        Assert.Equal(lost, kept);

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

    /// <summary>Something in the way of a file that the game keeps beside the save: kept aside, and the save behind it is looked at as ever.</summary>
    [Theory]
    [InlineData("preferences.json", EntryKind.Folder, null)]
    [InlineData("preferences.json", EntryKind.Pipe, null)]
    [InlineData("profiles/1.json", EntryKind.Folder, "找不到档案")]
    public void AStrayBesideTheSaveIsKeptAsideAndTheGameGoesOn(string name, EntryKind kind, string? next)
    {
        using var game = new GameDriver().NewPlayer().Relogin();
        var path = Path.Combine(game.Store.Folder, name);
        game.Quit();
        File.Delete(path);
        if (kind == EntryKind.Folder)
            FolderWithANote(path);
        else
            MakePipe(path);

        game.Launch();
        game.Advance(1);
        Assert.Equal($"{name} 是{StrayMessage.Found(kind)}", game.AlertTitle);
        Assert.Contains(game.Store.Folder, game.AlertText);
        Assert.Equal("改名并继续", game.TextOf("Alert/ButtonBar/NoButton"));
        game.Cancel();
        var kept = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".stray-*"));
        Assert.Equal(kind, Entry.KindOf(kept));
        Assert.Equal(kind == EntryKind.Folder ? "keep me" : null, kind == EntryKind.Folder ? File.ReadAllText(Path.Combine(kept, "note.txt")) : null);
        Assert.Equal(next, game.AlertTitle);
        if (next != null)
            return;

        game.LogIn();
        Assert.True(game.Sees("慕容天行"));
        game.Restart();
        Assert.Null(game.AlertTitle);
        Assert.Equal(EntryKind.File, Entry.KindOf(path));
    }

    /// <summary>Settings are the operator's to mend: one that is no file is told at the login, which tries again once it is mended.</summary>
    [Theory]
    [InlineData(EntryKind.Folder)]
    [InlineData(EntryKind.Pipe)]
    public void SettingsThatAreNoFileAreToldAtTheLogin(EntryKind kind)
    {
        using var game = new GameDriver().NewPlayer().Relogin();
        var settings = Path.Combine(game.Store.Folder, GameConfig.FileName);
        game.Quit();
        if (kind == EntryKind.Folder)
            FolderWithANote(settings);
        else
            MakePipe(settings);
        // The login remembers its choices, but makes nothing of the save.
        List<string> Save() => [.. Files(game.Store.Folder).Where(entry => !entry.StartsWith(Preferences.FileName, StringComparison.Ordinal))];
        var before = Save();

        game.Launch();
        game.Advance(1);
        Assert.Null(game.AlertTitle);
        game.ChooseProfile().PressStart();
        Assert.True(game.Sees($"settings.json 是{StrayMessage.Found(kind)}，不是设置文件"));
        Assert.Equal(before, Save());

        if (kind == EntryKind.Folder)
            Directory.Delete(settings, recursive: true);
        else
            File.Delete(settings);
        game.PressStart();
        Assert.True(game.Sees("慕容天行"));
    }

    /// <summary>The log has nowhere to tell of itself, but a pipe at its name must not hold the game.</summary>
    [Fact]
    public void APipeAtTheLogsNameHoldsNothing()
    {
        using var game = new GameDriver().NewPlayer();
        game.Quit();
        var log = Path.Combine(game.Store.Folder, "game.log");
        File.Delete(log);
        MakePipe(log);
        game.Launch();
        game.LogIn();
        Assert.True(game.Sees("慕容天行"));
        Assert.Equal(EntryKind.Pipe, Entry.KindOf(log));
    }

    /// <summary>
    /// The data folder as names, sizes, times and contents, but for the log, which grows with every start, and the locks of
    /// profiles, which a running game holds.
    /// </summary>
    static List<string> Files(string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Where(Compared).Order()
            .Select(file => $"{Path.GetRelativePath(folder, file)} {Described(file)}"),
    ];

    /// <summary>
    /// A link by where it leads, a file by its size, time and contents, anything else by its kind, and a folder with what it
    /// holds. Nothing is opened but a file.
    /// </summary>
    static string Described(string path) => new FileInfo(path).LinkTarget is { } target ? $"link to {target}" : Entry.KindOf(path) switch
    {
        EntryKind.File when new FileInfo(path) is var file =>
            $"{file.Length} {file.LastWriteTimeUtc:O} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))}",
        EntryKind.Folder => $"folder of {string.Join(", ", Directory.EnumerateFileSystemEntries(path).Where(Compared).Order().Select(entry => $"{Path.GetFileName(entry)} {Described(entry)}"))}",
        var kind => $"{kind}",
    };

    static bool Compared(string path) => Path.GetFileName(path) != "game.log" && Path.GetExtension(path) != ".lock";
}
