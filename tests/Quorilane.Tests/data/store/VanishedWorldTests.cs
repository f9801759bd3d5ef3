namespace Quorilane.Tests;

public class VanishedWorldTests
{
    const string Told = "世界存档不见了";

    static readonly byte[] OtherFile = "Another program's file, put where the world was."u8.ToArray();

    /// <summary>
    /// Each takes the world from under the running game, as a player or a clean-up tool might, and gives what it left at the
    /// world's name, if anything. Those in place write into the file itself, as a copy over it does, so that it keeps its identity.
    /// </summary>
    static readonly Dictionary<string, Func<GameDriver, string, byte[]?>> Vanishings = new()
    {
        ["the data folder deleted"] = (game, world) => Gone(() => Directory.Delete(game.Store.Folder, recursive: true)),
        ["world.db deleted"] = (game, world) => Gone(() => File.Delete(world)),
        ["world.db moved away"] = (game, world) => Gone(() => File.Move(world, world + ".moved")),
        ["world.db replaced"] = (game, world) =>
        {
            File.WriteAllBytes(world + ".new", OtherFile);
            File.Move(world + ".new", world, overwrite: true);
            return OtherFile;
        },
        ["world.db replaced by a folder"] = (game, world) =>
        {
            File.Delete(world);
            Directory.CreateDirectory(world);
            File.WriteAllBytes(Path.Combine(world, "note"), OtherFile);
            return OtherFile;
        },
        ["world.db overwritten by an older copy"] = (game, world) => InPlace(game, world, older => older),
        ["world.db overwritten by another world"] = (game, world) => InPlace(game, world, older => AnotherWorld()),
        ["world.db overwritten with nothing"] = (game, world) => InPlace(game, world, older => []),
    };

    static byte[]? Gone(Action vanish)
    {
        vanish();
        return null;
    }

    /// <summary>
    /// A whole copy of the world is taken, the game stores more, and its own checkpoint moves all of it into the file, as in a
    /// long session; then the file is written over.
    /// </summary>
    static byte[] InPlace(GameDriver game, string world, Func<byte[], byte[]> found)
    {
        var older = world + ".older";
        using (var copy = EmbeddedLink.OpenAsItIs($"Data Source={world}"))
            copy.CopyTo(older);
        var store = GameStore.Current;
        store.Write(link => link.Execute("PRAGMA user_version = 7"));
        store.Commit();
        store.Read(link =>
        {
            ((EmbeddedLink)link).Checkpoint();
            return 0;
        });
        var bytes = found(File.ReadAllBytes(older));
        File.Delete(older);
        using (var file = new FileStream(world, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            file.SetLength(0);
            file.Write(bytes);
        }
        return bytes;
    }

    static byte[] AnotherWorld()
    {
        using var other = new ScratchStore(StoreKind.Embedded);
        return File.ReadAllBytes(Path.Combine(other.Folder, other.Config.StoreFile));
    }

    [Theory]
    [InlineData("the data folder deleted")]
    [InlineData("world.db deleted")]
    [InlineData("world.db moved away")]
    [InlineData("world.db replaced")]
    [InlineData("world.db replaced by a folder")]
    [InlineData("world.db overwritten by an older copy")]
    [InlineData("world.db overwritten by another world")]
    [InlineData("world.db overwritten with nothing")]
    public void TheNextActIsNotShownAsStoredAndTheWorldIsWrittenBackWhole(string vanishing)
    {
        using var game = new GameDriver().NewPlayer();
        var (folder, world) = (game.Store.Folder, Path.Combine(game.Store.Folder, game.Store.Config.StoreFile));
        var (hero, gold) = (SumSave.crtHero!.Name, SumSave.UserBase.Money);
        game.Open(Panels.Settings);
        var found = Vanishings[vanishing](game, world);

        Assert.Single(game.ExpectErrors(() => game.Click("Function/SignIn")));
        Assert.Equal(Told, game.AlertTitle);
        Assert.Contains(folder, game.AlertText);
        Assert.Contains(VanishedWorldAlert.Undone(atClose: false), game.AlertText);
        Assert.DoesNotContain(game.Toasts, toast => toast.Contains("成功"));
        // The login screen that tells it made nothing at the path, and the held world's journals are no longer beside it.
        Assert.Equal(found != null, Path.Exists(world));
        Assert.Equal([], WorldAside.Journals.Where(ending => Path.Exists(world + ending)));
        if (found != null && File.Exists(world))
            Assert.Equal(found, File.ReadAllBytes(world));

        game.Confirm();
        Assert.Equal("存档已写回", game.AlertTitle);
        Assert.Equal(found != null, game.AlertText!.Contains("改名"));
        game.Confirm();
        Assert.True(File.Exists(Path.Combine(LocalProfiles.Folder, "1.json")));
        var kept = Directory.GetFileSystemEntries(folder, "world.db.replaced-*").Select(entry => Directory.Exists(entry) ? Path.Combine(entry, "note") : entry);
        Assert.Equal(found != null ? [found] : [], kept.Select(File.ReadAllBytes));
        // Nothing beside the world is taken for its journal.
        Assert.Equal(vanishing == "the data folder deleted" ? 0 : 1, Directory.GetFiles(folder, "world.db.journal-*-wal").Length);

        game.Restart();
        Assert.Null(game.AlertTitle);
        game.LogIn();
        Assert.Equal((hero, gold), (SumSave.crtHero!.Name, SumSave.UserBase.Money));
        // The sign-in that was told as not stored is not stored, and may be made now.
        game.SignInForToday();
        game.Relogin();
        game.Open(Panels.Settings);
        Assert.Equal("已签到", game.TextOf("Settings/Function/SignIn/Text"));
    }

    /// <summary>The battle's own settlement, with nobody clicking, is a write like any.</summary>
    [Fact]
    public void AWaveThatSettlesFindsItToo()
    {
        using var game = new GameDriver().NewPlayer();
        game.EnterMap(1);
        Directory.Delete(game.Store.Folder, recursive: true);
        game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle == Told, withinSeconds: 120));
        Assert.True(GameStore.CanWriteBack(game.Store.Folder));
        game.Confirm();
        game.Confirm();
        game.LogIn();
        Assert.Equal("慕容天行", SumSave.crtHero!.Name);
    }

    /// <summary>The window's close would settle the battle into the void and close the only copy.</summary>
    [Fact]
    public void ClosingTheWindowAsksFirst()
    {
        using var game = new GameDriver().NewPlayer();
        game.EnterMap(1).Advance(10);
        Assert.False(App.AsksBeforeClosing());
        Directory.Delete(game.Store.Folder, recursive: true);

        Assert.True(App.AsksBeforeClosing());
        game.Advance(1);
        Assert.Equal(Told, game.AlertTitle);
        // The close had stored nothing yet, so nothing was undone.
        Assert.Contains("关闭窗口时发现", game.AlertText);
        Assert.DoesNotContain("撤回", game.AlertText);
        Assert.False(App.AsksBeforeClosing());
        game.Confirm();
        game.Confirm();
        game.LogIn();
        Assert.Equal("慕容天行", SumSave.crtHero!.Name);
    }

    [Fact]
    public void QuittingWritesNothingAndClaimsNothing()
    {
        using var game = new GameDriver().NewPlayer();
        var folder = game.Store.Folder;
        game.Open(Panels.Settings);
        Directory.Delete(folder, recursive: true);
        game.ExpectErrors(() => game.Click("Function/SignIn"));
        Assert.Equal(Told, game.AlertTitle);

        game.Cancel();
        Assert.True(game.Platform.QuitRequested);
        game.Quit();
        Assert.Equal([], Directory.Exists(folder) ? Directory.GetFiles(folder, "*.db*", SearchOption.AllDirectories) : []);
        Directory.CreateDirectory(folder);
    }

    /// <summary>The held world's journals beside the file found there would be taken in with it by the next start.</summary>
    [Theory]
    [InlineData("world.db replaced")]
    [InlineData("world.db overwritten by an older copy")]
    public void QuittingAtAReplacedWorldLeavesItWithNoForeignJournal(string vanishing)
    {
        using var game = new GameDriver().NewPlayer();
        var (folder, world) = (game.Store.Folder, Path.Combine(game.Store.Folder, game.Store.Config.StoreFile));
        game.Open(Panels.Settings);
        var found = Vanishings[vanishing](game, world)!;
        game.ExpectErrors(() => game.Click("Function/SignIn"));
        Assert.Equal(Told, game.AlertTitle);

        game.Cancel();
        game.Quit();
        Assert.Equal(found, File.ReadAllBytes(world));
        Assert.Equal([], WorldAside.Journals.Where(ending => Path.Exists(world + ending)));
        Assert.NotEmpty(Directory.GetFiles(folder, "world.db.journal-*-wal"));
        if (vanishing.Contains("older", StringComparison.Ordinal))
        {
            using var next = EmbeddedLink.Open(world);
            Assert.Equal("ok", next.ExecuteQuery("PRAGMA integrity_check")[0][0]);
        }
    }

    /// <summary>Another game on the same world moves the journal into the file too: that is no copy laid over it.</summary>
    [Fact]
    public void AnotherGamesCheckpointIsNoRewriteButACopyOverItAfterwardsIs()
    {
        using var store = new ScratchStore(StoreKind.Embedded);
        var path = Path.Combine(store.Folder, store.Config.StoreFile);
        using var ours = EmbeddedLink.Open(path);
        var older = File.ReadAllBytes(path);
        using (var theirs = EmbeddedLink.Open(path))
        {
            theirs.Execute("CREATE TABLE bulk (b BLOB NOT NULL) STRICT");
            theirs.Execute("INSERT INTO bulk VALUES (randomblob(6000000))");
            // Its next commit begins the journal anew, over the frames that the checkpoint moved.
            theirs.Execute("DELETE FROM bulk");
        }
        Assert.NotEqual(older, File.ReadAllBytes(path));
        Assert.False(ours.HasVanished());

        File.WriteAllBytes(path, older);
        Assert.True(ours.HasVanished());
    }
}
