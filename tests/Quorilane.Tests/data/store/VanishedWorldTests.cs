namespace Quorilane.Tests;

public class VanishedWorldTests
{
    const string Told = "世界存档不见了";

    static readonly byte[] OtherFile = "Another program's file, put where the world was."u8.ToArray();

    /// <summary>Each takes the world from under the running game, as a player or a clean-up tool might.</summary>
    static readonly Dictionary<string, Action<string, string>> Vanishings = new()
    {
        ["the data folder deleted"] = (folder, world) => Directory.Delete(folder, recursive: true),
        ["world.db deleted"] = (folder, world) => File.Delete(world),
        ["world.db moved away"] = (folder, world) => File.Move(world, world + ".moved"),
        ["world.db replaced"] = (folder, world) =>
        {
            File.WriteAllBytes(world + ".new", OtherFile);
            File.Move(world + ".new", world, overwrite: true);
        },
        ["world.db replaced by a folder"] = (folder, world) =>
        {
            File.Delete(world);
            Directory.CreateDirectory(world);
            File.WriteAllBytes(Path.Combine(world, "note"), OtherFile);
        },
    };

    [Theory]
    [InlineData("the data folder deleted")]
    [InlineData("world.db deleted")]
    [InlineData("world.db moved away")]
    [InlineData("world.db replaced")]
    [InlineData("world.db replaced by a folder")]
    public void TheNextActIsNotShownAsStoredAndTheWorldIsWrittenBackWhole(string vanishing)
    {
        using var game = new GameDriver().NewPlayer();
        var (folder, world) = (game.Store.Folder, Path.Combine(game.Store.Folder, game.Store.Config.StoreFile));
        var (hero, gold) = (SumSave.crtHero!.Name, SumSave.UserBase.Money);
        game.Open(Panels.Settings);
        Vanishings[vanishing](folder, world);

        Assert.Single(game.ExpectErrors(() => game.Click("Function/SignIn")));
        Assert.Equal(Told, game.AlertTitle);
        Assert.Contains(folder, game.AlertText);
        Assert.Contains(VanishedWorldAlert.Undone(atClose: false), game.AlertText);
        Assert.DoesNotContain(game.Toasts, toast => toast.Contains("成功"));
        // The login screen that tells it made nothing at the path.
        var replaced = vanishing.StartsWith("world.db replaced", StringComparison.Ordinal);
        Assert.Equal(replaced, Path.Exists(world));

        game.Confirm();
        Assert.Equal("存档已写回", game.AlertTitle);
        Assert.Equal(replaced, game.AlertText!.Contains("改名"));
        game.Confirm();
        Assert.True(File.Exists(Path.Combine(LocalProfiles.Folder, "1.json")));
        var kept = Directory.GetFileSystemEntries(folder, "world.db.replaced-*").Select(entry => Directory.Exists(entry) ? Path.Combine(entry, "note") : entry);
        Assert.Equal(replaced ? [OtherFile] : [], kept.Select(File.ReadAllBytes));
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
}
