/*
 * Covers moving an account between memory and the store: the upload from the file panel and the
 * download from the login screen. The upload test damages a list in memory, saves, and logs in
 * again to see what was stored. The download tests go through AskForDownload, which stops at the
 * confirmation so that a test can arrange something before answering it. One of them sets a
 * competing transaction against the download, the other checks the permission and a neighbouring
 * account's rows.
 */
namespace Quorilane.Tests;

public class CloudSaveTests
{
    [StoreTheory]
    public void AnUploadMirrorsMemoryAndSparesAListThatWasNotLoaded(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        var (uid, rings) = (SumSave.UserBase.uid, SumSave.BagAnimalRings.Count);
        game.Open(Panels.FilePanels);
        Assert.Equal(uid, game.TextOf("fileInfo"));

        // Null stands for a list that was not loaded. An upload that took it for an empty list
        // would delete the stored rings, and the count after the relogin would drop to zero.
        SumSave.BagAnimalRings = null!;
        game.Click("FilePanels/bg/bg");
        game.Click("FilePanels/bg/bg");
        Assert.Equal("存档完成", game.LastToast);
        Assert.Equal("剑", Assert.Single(game.Store.Db.Select(Schema.BagBase, "useuid", uid)).Text("Name"));

        game.Relogin();
        // Keeps the next comparison meaningful: had the player owned no rings, sparing them and
        // wiping them would look alike.
        Assert.NotEqual(0, rings);
        Assert.Equal((rings, 1, "慕容天行"), (SumSave.BagAnimalRings.Count, SumSave.AllHeroSkills!.Count, Assert.Single(SumSave.CrtAllHero).Name));

        // With the bag emptied in memory, the weapon found below can only have come from the
        // refresh.
        SumSave.CrtAllBag.Clear();
        game.Do(((BagProxy)Facade.I.RetrieveProxy(BagProxy.NAME)!).RefreshBag2);
        Assert.Equal("Weapon", Assert.Single(SumSave.CrtAllBag).StdMode);
    }

    /// <summary>
    /// The account's own window is in a tick that spends 40,000 when the download at the login screen takes the account: the
    /// download waits for that tick and writes back none of what it replaced.
    /// </summary>
    [ServerFact]
    public void ADownloadKeepsWhatTheAccountsWindowStoredWhileItWaited()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer().SetWallet(gold: 100_000);
        var uid = SumSave.UserBase.uid;
        game.Store.Db.Update(Schema.UserConsole, Where.Is("uid", uid), ("Download", 1));
        AskForDownload(game, uid);

        using var window = ServerLink.Open(game.Store.Config);
        window.Begin();
        // The claim keeps its value; the statement is there for the row lock, which this
        // transaction holds until it commits. The download needs the same row to take the account,
        // so it has to wait here.
        window.Execute($"UPDATE {Schema.UserClaim} SET claim = claim WHERE uid = @p0", uid);
        window.Update(Schema.UserBase, Where.Is("uid", uid), ("Money", new Plus(-40_000)));
        // The commit comes from another task because Confirm keeps this thread busy while the
        // download waits. Committing after Confirm on this thread would leave each waiting for the
        // other.
        var committed = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            window.Commit();
        });
        game.Confirm();
        committed.Wait();

        // 100,000 less the window's 40,000. A download that wrote back the balance it had read
        // before waiting would leave 100,000.
        Assert.Equal(60_000, game.Store.Value<long>($"SELECT Money FROM {Schema.UserBase} WHERE uid = '{uid}'"));
        game.Restart();
        game.LogIn();
        Assert.Equal(60_000, SumSave.UserBase.Money);
    }

    [StoreTheory]
    public void ADownloadNeedsThePermissionAndTouchesNoOtherAccount(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer(1, "慕容天行");
        var theirs = SumSave.UserBase.uid;
        game.Send(NotiList.MySql_Fill);
        game.Restart();
        game.NewPlayer(2, "南宫月", profile: 2);
        var mine = SumSave.UserBase.uid;
        game.Restart();
        // Taken once the second player's game has been restarted, so later differences are down to
        // the downloads alone.
        var before = RowsOf(mine);

        Assert.Equal(["未开通下载权限"], Download());
        game.Store.Db.Update(Schema.UserConsole, Where.Is("uid", theirs), ("Download", 1));
        Assert.Equal(["重置成功,请重新打开游戏"], Download());
        Assert.Equal(before, RowsOf(mine));

        game.LogIn();
        Assert.Equal((mine, "南宫月"), (SumSave.UserBase.uid, Assert.Single(SumSave.CrtAllHero).Name));
        Assert.All(SumSave.AllHeroSkills!, skill => Assert.Equal(SumSave.crtHero!.HeroID, skill.HeroUid));
        Assert.Equal("慕容天行", Assert.Single(game.Store.Db.Select(Schema.UserBaseHero, "useuid", theirs)).Text("Name"));

        // Picks the dump lines that mention the uid, whatever table they belong to, so a stray
        // write to a table nobody thought of is noticed too.
        List<string> RowsOf(string uid) => [.. game.Store.Dump().Split('\n').Where(row => row.Contains(uid))];

        List<string> Download()
        {
            AskForDownload(game, theirs);
            game.Confirm();
            var toasts = game.Toasts;
            if (game.IsShown("Download/Button"))
                game.Close();
            return toasts;
        }
    }

    /// <summary>At the login screen's hidden entry, up to its question.</summary>
    static void AskForDownload(GameDriver game, string uid)
    {
        game.Restart();
        game.ChooseProfile();
        // The entry opens on the fifth tap; fewer would leave no input field to type in.
        for (var taps = 0; taps < 5; taps++)
            game.Click("LoginPanels/DownloadButton");
        game.Type("Download/InputField", uid);
        game.Click("Download/Button");
    }
}
