namespace Quorilane.Tests;

public sealed partial class RealWindowTests : WindowTest
{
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
        VirtualDesktop.WaitUntil("the hero is stored", () => StoredSoFar($"SELECT Name FROM {Schema.UserBaseHero}") != null);
        // The window's process holds the profile against ours, and lets go of it when it ends.
        Assert.Throws<IOException>(TakeProfile);
        Assert.Equal(0, window.Close());
        TakeProfile();
        Assert.Equal("慕容天行 2", Stored($"SELECT Name || ' ' || Type FROM {Schema.UserBaseHero}"));

        // Whoever made a hero has agreed and logged in: the next start asks neither again.
        var uid = Stored($"SELECT Uid FROM {Schema.UserTap}")!;
        Assert.Contains(uid, DataFile("preferences.json"));
        var claim = Stored($"SELECT claim FROM {Schema.UserClaim}");

        // The second time in a window of another shape, so that the clicks must pass through the letterbox.
        twin.Restart();
        Assert.False(twin.IsShown("LoginPanels/window"));
        window = new RealWindow(desktop);
        window.Resize(1000, 700);
        VirtualDesktop.WaitUntil("the picture follows the window", () => IsLetterboxed(window.Picture(), 1000));
        window.LogIn(twin);
        VirtualDesktop.WaitUntil("the login is stored", () => StoredSoFar($"SELECT claim FROM {Schema.UserClaim}") is { } now && now != claim);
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
        VirtualDesktop.WaitUntil("the new world is made", () => StoredSoFar($"SELECT Version FROM {Schema.Versions}") != null);
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(" error ", DataFile("game.log"));
    }

    [WindowFact]
    public void ADamagedWorldIsToldInTheWindowAndStartingAnewKeepsItAsItWas()
    {
        using var twin = new GameDriver();
        twin.ChooseProfile().Quit();
        var world = Path.Combine(twin.Store.Folder, "world.db");
        var damaged = File.ReadAllBytes(world)[..(int)(new FileInfo(world).Length / 3)];
        File.WriteAllBytes(world, damaged);
        twin.Launch();
        Directory.CreateDirectory(Path.Combine(desktop.DataFolder, "profiles"));
        File.Copy(Path.Combine(twin.Store.Folder, "profiles", "1.json"), Path.Combine(desktop.DataFolder, "profiles", "1.json"));
        File.WriteAllBytes(world.Replace(twin.Store.Folder, desktop.DataFolder), damaged);

        var window = new RealWindow(desktop);
        Assert.Equal("世界存档已损坏", twin.AlertTitle);
        window.Click(twin, "Alert/ButtonBar/NoButton");
        VirtualDesktop.WaitUntil("the new world is made", () => StoredSoFar($"SELECT Version FROM {Schema.Versions}") != null);
        Assert.Equal(0, window.Close());
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(desktop.DataFolder, "world.db.damaged-*"))));
        Assert.DoesNotContain(" error ", DataFile("game.log"));
    }

    [WindowFact]
    public void ThreeQuickClicksOnBuyPayOnceAndOpenNothingBeneath()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, world);
        var gold = SumSave.UserBase.Money;

        window.Click(twin, $"Merchant_{Store_Type.Consume}");
        window.Click(twin, "container/StoreItem");
        Assert.Equal("小瓶血药", twin.All<packageOffect>().Single().Data.Name);
        window.Click(twin, "packageOffect/InputField");
        window.Press("ctrl+a");
        window.Type("7");
        App.Input.KeyDown(Key.SelectAll);
        App.Input.TypeText("7");
        window.Click(twin, "packageOffect/Button", times: 3);
        VirtualDesktop.WaitUntil("the potions are stored", () => Holding(StoredSoFar(StacksQuery), "小瓶血药") > 0);

        // Time enough for a press that got through to open the row beneath and buy from it.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, window.Close());
        Assert.Equal((7, 0), (StoredHolding("小瓶血药"), StoredHolding("超级血药")));
        CataloguePrices.AssertPaid(gold, long.Parse(Stored(GoldQuery)!, System.Globalization.CultureInfo.InvariantCulture), (7, "小瓶血药"));
        Assert.Equal((7, 0), (twin.Holds("小瓶血药"), twin.Holds("超级血药")));
        CataloguePrices.AssertPaid(gold, SumSave.UserBase.Money, (7, "小瓶血药"));
    }

    [WindowFact]
    public void AQuickTripleClickOnStrengthenMakesOneAttemptAndStoresItsPrice()
    {
        var (twin, window, sword) = AtTheBlacksmith();
        using var _ = twin;
        var paid = Paid(sword, attempts: 1);
        window.Click(twin, "determine", times: 3, apart: 50);
        VirtualDesktop.WaitUntil("the attempt is stored", () => StoredSoFar($"SELECT CAST(Money AS TEXT) FROM {Schema.UserBase}") != "1000000");
        Closes(twin, window, sword, paid);
    }

    [WindowFact]
    public void TwoClicksMadeWhileTheGameIsBusyAreTwoAttemptsWhenTheyCameAsTwoClicks()
    {
        var (twin, window, sword) = AtTheBlacksmith();
        using var _ = twin;
        var paid = Paid(sword, attempts: 2);
        // The window takes both clicks at once when it wakes, but they were made 0.6 s apart.
        using (window.Frozen())
            window.Click(twin, "determine", times: 2, apart: 600);
        VirtualDesktop.WaitUntil("both attempts are stored", () => StoredSoFar($"SELECT CAST(Money AS TEXT) FROM {Schema.UserBase}") == $"{paid.Gold}");
        Closes(twin, window, sword, paid);
    }

    /// <summary>A press held a second, then a quick one 0.2 s after it was let go: 1.2 s after the first press, a second exchange.</summary>
    [WindowFact]
    public void ASlowPressAndAQuickOneAfterItBothExchangeABar()
    {
        using var twin = new GameDriver();
        twin.NewPlayer().GiveStacks(5, Materials.GoldBar);
        var gold = SumSave.UserBase.Money + 2 * ExchangeTerms.BarSellsFor;
        twin.Quit();
        CopyData(twin.Store.Folder, ["world.db", "preferences.json", "profiles/1.json"]);
        twin.Launch();
        var window = new RealWindow(desktop);
        window.LogIn(twin, "Profiles/Profile1");
        window.Click(twin, $"Open_{Panels.SynthesisPanels}");
        window.Click(twin, () => twin.All<SynthesisItem>().First(cell => twin.Texts(cell.Node).Contains("金条换金币")).Node);
        window.SlowThenQuick(twin, "GoldShop/exchange");
        VirtualDesktop.WaitUntil("both exchanges are stored", () => StoredSoFar(GoldQuery) == $"{gold}");
        Assert.Equal(0, window.Close());
        Assert.Equal(($"{gold}", 3), (Stored(GoldQuery), StoredHolding(Materials.GoldBar)));
        Assert.Equal((gold, 3), (SumSave.UserBase.Money, twin.Holds(Materials.GoldBar)));
    }

    /// <summary>A new player's +0 乌木剑, chosen for strengthening in the window, with gold and ore enough.</summary>
    /// <param name="server">Where the window plays instead of a copy of the twin's world: a quit game that made the same player there.</param>
    (GameDriver Twin, RealWindow Window, Bag_Base_VO Sword) AtTheBlacksmith(GameDriver? server = null)
    {
        var twin = new GameDriver();
        var sword = ReadyToStrengthen(twin);
        twin.Quit();
        CopyData(twin.Store.Folder, ["world.db", "preferences.json", "profiles/1.json"]);
        if (server != null)
            CopyData(server.Store.Folder, [GameConfig.FileName, "preferences.json", "profiles/1.json"]);
        twin.Launch();
        var window = new RealWindow(desktop);
        window.LogIn(twin, "Profiles/Profile1");
        foreach (var path in new[] { $"Merchant_{Store_Type.Weapon}", "SelectRealization", "strengthen" })
            window.Click(twin, path);
        window.Click(twin, () => twin.All<BagItem>().First(cell => cell.Data?.Name == sword.Name).Node);
        return (twin, window, sword);
    }

    static Bag_Base_VO ReadyToStrengthen(GameDriver game) => game.NewPlayer().SetWallet(gold: 1_000_000).GiveStacks(100, "黑铁矿石").GiveItem("乌木剑");

    /// <summary>The gold and ore left, and the level reached, after this many certain attempts from +0.</summary>
    static (long Gold, int Ore, int Level) Paid(Bag_Base_VO sword, int attempts)
    {
        var (gold, ore) = (1_000_000L, 100);
        for (var level = 0; level < attempts; level++)
        {
            sword.strengthenLv = level;
            var price = Strengthening.Weapons.Price(sword);
            (gold, ore) = (gold - price.money, ore - price.need);
        }
        sword.strengthenLv = 0;
        return (gold, ore, attempts);
    }

    /// <summary>Closes the window and wants what was paid and reached stored, and the same in the twin that followed the clicks.</summary>
    void Closes(GameDriver twin, RealWindow window, Bag_Base_VO sword, (long Gold, int Ore, int Level) paid)
    {
        // Time enough for a further attempt that got through to be stored.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, window.Close());
        var stored = (long.Parse(Stored($"SELECT CAST(Money AS TEXT) FROM {Schema.UserBase}")!), StoredHolding("黑铁矿石"), StoredSword(sword.Name));
        Assert.Equal(paid, stored);
        Assert.Equal(stored, (SumSave.UserBase.Money, twin.Holds("黑铁矿石"), SumSave.CrtAllBag.Single(item => item.Name == sword.Name).strengthenLv));
    }

    [WindowFact]
    public void ClosingTheWindowOnAMapStartsTheOfflineTimeThere()
    {
        using var twin = new GameDriver().NewPlayer().Relogin();
        twin.Quit();
        desktop.Run("cp", "-r", twin.Store.Folder, desktop.DataFolder);
        twin.Restart();
        var window = new RealWindow(desktop);
        foreach (var path in new[] { "StoreLoginBtn", "Profile1", "OkButton" })
            window.Click(twin, path);
        window.EnterFirstMap(twin, world);

        // Long enough that the moment of entry, which was noted at once, is seconds behind.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var closing = TimeProvider.System.GetLocalNow().DateTime.AddSeconds(-1);
        Assert.Equal(0, window.Close());
        var anchor = StoredTime.Parse(Stored($"SELECT time FROM {Schema.UserHangUp}")!);
        Assert.True(anchor >= closing, $"Offline time counts from {anchor:T}, the window closed after {closing:T}.");
    }

    [WindowFact]
    public void AMinimisedBattleGoesOnAndStoresWhatItEarnsAndTheFieldMovesAgainWhenTheWindowComesBack()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, world);
        using (window.Follow(twin))
            twin.EnterMap(1);
        VirtualDesktop.WaitUntil("the field moves", () => Moves(window));

        var gold = StoredGold();
        window.Minimise();
        VirtualDesktop.WaitUntil("the minimised battle pays a wave", () => long.TryParse(StoredSoFar(GoldQuery), out var now) && now > gold);
        window.Restore();
        VirtualDesktop.WaitUntil("the field moves again", () => Moves(window));
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain(" error ", DataFile("game.log"));

        long StoredGold() => long.Parse(Stored(GoldQuery)!);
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

    static string GoldQuery => $"SELECT CAST(Money AS TEXT) FROM {Schema.UserBase}";

    static string StacksQuery => $"SELECT group_concat(value, '') FROM {Schema.VekBagConsumables}";
    /// <summary>Puts these files of a driver's data folder into the window's.</summary>
    void CopyData(string folder, string[] files)
    {
        foreach (var file in files)
        {
            var target = Path.Combine(desktop.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(folder, file), target, overwrite: true);
        }
    }

    int StoredSword(string name) =>
        RecordList.Read<Bag_Base_VO>(Stored($"SELECT group_concat(value, '') FROM {Schema.VekBagEquip}") ?? "").Single(item => item.Name == name).strengthenLv;

    int StoredHolding(string name) => Holding(Stored(StacksQuery), name);

    static int Holding(string? stacks, string name) =>
        RecordList.Read<Bag_Consumables_VO>(stacks ?? "").Where(stack => stack.Name == name).Sum(stack => stack.Number);

    string? Stored(string query) => world.Value(query) as string;

    /// <summary>For a wait: null while the game is still making the world.</summary>
    string? StoredSoFar(string query) => world.PeekValue(query) as string;
}
