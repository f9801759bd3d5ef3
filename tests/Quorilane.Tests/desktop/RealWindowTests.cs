using Microsoft.Data.Sqlite;

namespace Quorilane.Tests;

public sealed class RealWindowTests : IDisposable
{
    readonly VirtualDesktop desktop = new();

    [WindowFact]
    public void ANewPlayerTypesAndPastesAChineseNameAndFindsTheHeroAfterARestart()
    {
        desktop.AddKeys("慕容");
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        Assert.Equal((540, 960), window.Size);

        var before = window.Picture();
        window.Click(twin, "window/Done");
        // More than a button's highlight: the agreement has gone.
        VirtualDesktop.WaitUntil("the picture changes", () => window.Picture().Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4);

        foreach (var path in new[] { "StoreLoginBtn", "LoginPanels/Toggle", "OkButton", "Profession2", "HeroStages/**/InputField" })
            window.Click(twin, path);
        window.Press("ctrl+a", "ctrl+x");
        // Once the random name is on the clipboard, the game has caught up and is taking text.
        VirtualDesktop.WaitUntil("the random name is cut", () => desktop.Clipboard != "");
        desktop.Clipboard = "天行";
        window.Type("慕容x");
        window.Press("BackSpace", "ctrl+v");
        window.Click(twin, "createButton");
        VirtualDesktop.WaitUntil("the hero is stored", () => Stored($"SELECT Name FROM {Schema.UserBaseHero}") != null);
        // The window's process holds the profile against ours, and lets go of it when it ends.
        Assert.Throws<IOException>(TakeProfile);
        Assert.Equal(0, window.Close());
        TakeProfile();
        Assert.Equal("慕容天行 2", Stored($"SELECT Name || ' ' || Type FROM {Schema.UserBaseHero}"));

        // The second time in a window of another shape, so that the clicks must pass through the letterbox.
        twin.Restart();
        window = new RealWindow(desktop);
        window.Resize(1000, 700);
        VirtualDesktop.WaitUntil("the picture follows the window", () => IsLetterboxed(window.Picture(), 1000));
        foreach (var path in new[] { "window/Done", "StoreLoginBtn", "Profile1", "LoginPanels/Toggle", "OkButton" })
            window.Click(twin, path);
        var uid = Stored($"SELECT Uid FROM {Schema.UserTap}")!;
        VirtualDesktop.WaitUntil("the town is entered", () => DataFile("preferences.json").Contains(uid));
        Assert.Equal(0, window.Close("TERM"));
        Assert.DoesNotContain(" error ", DataFile("game.log"));
    }

    [WindowFact]
    public void AMissingWorldIsToldInTheWindowWhereQuittingMakesNothingAndStartingAnewMakesIt()
    {
        using var twin = new GameDriver();
        twin.ChooseProfile().Quit();
        File.Delete(Path.Combine(twin.Store.Folder, "world.db"));
        twin.Launch();
        Directory.CreateDirectory(Path.Combine(desktop.DataFolder, "profiles"));
        File.Copy(Path.Combine(twin.Store.Folder, "profiles", "1.json"), Path.Combine(desktop.DataFolder, "profiles", "1.json"));

        var window = new RealWindow(desktop);
        Assert.Equal("找不到世界存档", twin.AlertTitle);
        window.Click(twin, "Alert/ButtonBar/okButton");
        Assert.Equal(0, window.Ended());
        Assert.False(File.Exists(Path.Combine(desktop.DataFolder, "world.db")));

        twin.Restart();
        window = new RealWindow(desktop);
        window.Click(twin, "Alert/ButtonBar/NoButton");
        VirtualDesktop.WaitUntil("the new world is made", () => Stored($"SELECT Version FROM {Schema.Versions}") != null);
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(" error ", DataFile("game.log"));
    }

    [WindowFact]
    public void ThreeQuickClicksOnBuyPayOnceAndOpenNothingBeneath()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        var before = window.Picture();
        window.Click(twin, "window/Done");
        VirtualDesktop.WaitUntil("the picture changes", () => window.Picture().Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4);
        foreach (var path in new[] { "StoreLoginBtn", "LoginPanels/Toggle", "OkButton", "Profession1", "createButton" })
            window.Click(twin, path);
        VirtualDesktop.WaitUntil("the hero is stored", () => Stored($"SELECT Name FROM {Schema.UserBaseHero}") != null);
        if (twin.IsShown(nameof(welcomePanel)))
            window.Click(twin, "welcomePanel/**/close");

        window.Click(twin, $"Merchant_{Store_Type.Consume}");
        window.Click(twin, "container/StoreItem");
        Assert.Equal("小瓶血药", twin.All<packageOffect>().Single().Data.Name);
        window.Click(twin, "packageOffect/InputField");
        window.Press("ctrl+a");
        window.Type("7");
        App.Input.KeyDown(Key.SelectAll);
        App.Input.TypeText("7");
        window.Click(twin, "packageOffect/Button", times: 3);
        VirtualDesktop.WaitUntil("the potions are stored", () => StoredHolding("小瓶血药") > 0);

        // Time enough for a press that got through to open the row beneath and buy from it.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, window.Close());
        Assert.Equal(("99944", 7, 0), (Stored($"SELECT CAST(Money AS TEXT) FROM {Schema.UserBase}"), StoredHolding("小瓶血药"), StoredHolding("超级血药")));
        Assert.Equal((99944, 7, 0), (SumSave.UserBase.Money, twin.Holds("小瓶血药"), twin.Holds("超级血药")));
    }

    [WindowFact]
    public void AMinimisedBattleGoesOnAndStoresWhatItEarnsAndTheFieldMovesAgainWhenTheWindowComesBack()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        var before = window.Picture();
        window.Click(twin, "window/Done");
        VirtualDesktop.WaitUntil("the picture changes", () => window.Picture().Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4);
        foreach (var path in new[] { "StoreLoginBtn", "LoginPanels/Toggle", "OkButton", "Profession1", "createButton" })
            window.Click(twin, path);
        VirtualDesktop.WaitUntil("the hero is stored", () => Stored($"SELECT Name FROM {Schema.UserBaseHero}") != null);
        if (twin.IsShown(nameof(welcomePanel)))
            window.Click(twin, "welcomePanel/**/close");
        using (window.Follow(twin))
            twin.EnterMap(1);
        VirtualDesktop.WaitUntil("the field moves", () => Moves(window));

        var gold = StoredGold();
        window.Minimise();
        VirtualDesktop.WaitUntil("the minimised battle pays a wave", () => StoredGold() > gold);
        window.Restore();
        VirtualDesktop.WaitUntil("the field moves again", () => Moves(window));
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(" error ", DataFile("game.log"));

        long StoredGold() => long.Parse(Stored($"SELECT CAST(Money AS TEXT) FROM {Schema.UserBase}")!);
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        desktop.Display = null;
        var game = desktop.Start(RealWindow.Executable);
        VirtualDesktop.WaitUntil("the game gives up", () => game.HasExited);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("no display", Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>Two pictures a fifth of a second apart differ: the window draws, and something in it moves.</summary>
    static bool Moves(RealWindow window)
    {
        var first = window.Picture();
        Thread.Sleep(TimeSpan.FromSeconds(0.2));
        return !first.SequenceEqual(window.Picture());
    }

    void TakeProfile() => File.Open(Path.Combine(desktop.DataFolder, "profiles", "1.lock"), FileMode.Open, FileAccess.Write, FileShare.None).Dispose();

    /// <summary>The blue of the first row: none a quarter of the way along, and some just right of the middle.</summary>
    static bool IsLetterboxed(byte[] pixels, int width) => pixels[4 * (width / 4)] == 0 && pixels[4 * (width * 5 / 8)] != 0;

    string DataFile(string name) => Path.Combine(desktop.DataFolder, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    int StoredHolding(string name) =>
        RecordList.Read<Bag_Consumables_VO>(Stored($"SELECT group_concat(value, '') FROM {Schema.VekBagConsumables}") ?? "").Where(stack => stack.Name == name).Sum(stack => stack.Number);

    string? Stored(string query)
    {
        using var store = new SqliteConnection($"Data Source={Path.Combine(desktop.DataFolder, "world.db")};Pooling=False");
        store.Open();
        using var command = new SqliteCommand(query, store);
        return command.ExecuteScalar() as string;
    }
}
