/*
 * Plays a game against a store that is made to fail from outside, by its disk, its folder, a held
 * file or the server. Most tests bring the game into play, cause the fault, run on inside
 * ExpectErrors until an alert shows, and check the alert's title and text; the read-only folder is
 * met at login instead, in the login notice. Where the stored state matters, it is noted before
 * the failure and compared afterwards.
 */
namespace Quorilane.Tests;

/// <summary>Each failure of a store is told by its real cause, and what was stored before it is all there afterwards.</summary>
public class StoreFaultTests
{
    [MountFact]
    public void AFullDiskIsToldWithTheDataFolderAndCostsOnlyWhatWasUndone()
    {
        using var disk = MountedFolder.SmallDisk(megabytes: 32);
        using var game = new GameDriver(new ScratchStore(StoreKind.Embedded, disk.Path)).NewPlayer().EnterMap(1);
        var gold = SumSave.UserBase.Money;
        // Waits until play has earned gold, so the list taken next holds a gain that could be
        // lost. No game time passes between that list and the filling of the disk.
        game.AdvanceUntil(() => SumSave.UserBase.Money > gold);
        var settled = Belongings.List();

        var free = disk.Fill();
        Assert.NotEmpty(game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle != null)));
        Assert.Equal("磁盘已满", game.AlertTitle);
        Assert.Contains("已全部撤回", game.AlertText);
        Assert.Contains(disk.Path, game.AlertText);

        // Room must be back before the new login, which works on the same store.
        free();
        game.Confirm();
        game.Relogin();
        Assert.Equal(settled, Belongings.List());
    }

    [MountFact]
    public void AReadOnlyFolderIsNamedThoughTheFileItselfTakesWrites()
    {
        using var folder = MountedFolder.Plain();
        using var game = new GameDriver(new ScratchStore(StoreKind.Embedded, folder.Path)).NewPlayer();
        game.Quit();
        folder.MakeReadOnlyBut("world.db");
        // Shows that the file itself can be written, so the notices below must come from the
        // folder around it.
        File.OpenWrite(Path.Combine(folder.Path, "world.db")).Dispose();

        game.Launch();
        game.ChooseProfile();
        Assert.Contains(Path.Combine(folder.Path, "profiles"), game.TextOf("LoginNotice"));
        Assert.DoesNotContain("另一个窗口", game.TextOf("LoginNotice"));

        // With profiles writable the game gets one step further, to the start, where the data
        // folder itself stops it.
        folder.KeepWritable("profiles");
        game.ChooseProfile().PressStart();
        var notice = game.TextOf("LoginNotice");
        Assert.Contains("数据目录不允许建立新文件", notice);
        Assert.Contains(folder.Path, notice);
        Assert.DoesNotContain("是只读的", notice);
    }

    /// <summary>The game waits its busy time for the file, a few seconds, before it gives up the tick.</summary>
    [Fact]
    public void AFileHeldByAnotherProgramIsToldAsHeld()
    {
        using var game = new GameDriver().NewPlayer().EnterMap(1);
        // The test's own link opens a transaction and keeps the file until the ROLLBACK below, so
        // the game finds it held.
        game.Store.Db.Begin();
        Assert.NotEmpty(game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle != null)));
        game.Store.Db.Execute("ROLLBACK");
        Assert.Equal("存档正被占用", game.AlertTitle);
        Assert.Contains(game.Store.Folder, game.AlertText);
    }

    [ServerFact]
    public void AServersRefusalIsNeverToldAsALostConnection()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer().EnterMap(1);
        game.Store.Db.Execute($"""
            CREATE TRIGGER refuse_gold BEFORE UPDATE ON {SqlName.Table(Schema.UserBase)} FOR EACH ROW
            SIGNAL SQLSTATE '45000' SET MESSAGE_TEXT = 'closed for repairs'
            """);
        // Read after the trigger is in place, and from the database rather than the game, so a
        // later difference would mean that an update got past the refusal.
        var gold = game.Store.Value<long>($"SELECT Money FROM {SqlName.Table(Schema.UserBase)}");
        Assert.NotEmpty(game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle != null)));
        Assert.Equal("服务器拒绝了操作", game.AlertTitle);
        Assert.Contains("closed for repairs", game.AlertText);
        Assert.Equal(gold, game.Store.Value<long>($"SELECT Money FROM {SqlName.Table(Schema.UserBase)}"));
    }

    /// <summary>The operator changed the user, or the server is full, while the game played: its next connection meets the refusal.</summary>
    [ServerFact]
    public void ARefusedReconnectIsToldAsAtStartNotAsALostConnection()
    {
        // The last case lowers a global limit and uses up the connections, which would disturb
        // other tests on a shared server.
        using var server = new OwnServer();
        using var world = server.World();
        using var keeper = new LimitedUser(world);
        keeper.Grant("ALL");
        // Each case pairs a refusal with the action that lifts it. The {0} is left in the text for
        // keeper to fill in, which is why the interpolated string doubles its braces.
        List<StoreLink> others = [];
        (Action Refuse, Action Allow, string Title, string Says)[] cases =
        [
            (() => keeper.Alter("ALTER USER {0} IDENTIFIED BY 'changed'"), () => keeper.Alter($"ALTER USER {{0}} IDENTIFIED BY '{keeper.Password}'"),
                "服务器拒绝了登录", $"请检查 {GameConfig.FileName} 中的用户名和密码"),
            (() => keeper.Alter("ALTER USER {0} ACCOUNT LOCK"), () => keeper.Alter("ALTER USER {0} ACCOUNT UNLOCK"), "服务器拒绝了操作", "错误 4151"),
            (() => keeper.Revoke("ALL"), () => keeper.Grant("ALL"), "服务器上没有这个数据库", world.Config.Database),
            (FillServer, () => others.ForEach(other => other.Dispose()), "服务器拒绝了操作", "错误 1040"),
        ];
        using var game = new GameDriver(new ScratchStore(keeper.Config)).NewPlayer();
        foreach (var (refuse, allow, title, says) in cases)
        {
            var buy = FailedStatementTests.Operations["purchase"](game);
            // The link is cut before the refusal: the game must then connect anew, and FillServer
            // counts open connections, so a link cut after it would free a place again.
            keeper.Disconnect();
            refuse();
            Assert.NotEmpty(game.ExpectErrors(buy));
            Assert.Equal(title, game.AlertTitle);
            Assert.Contains(says, game.AlertText);
            Assert.Contains("已全部撤回", game.AlertText);

            game.Confirm();
            game.ChooseProfile().PressStart();
            Assert.Contains(says, game.TextOf("LoginNotice"));
            // Lifted only once the login has shown the same refusal, and before LogIn, so the next
            // case starts from a game in play.
            allow();
            game.LogIn();
        }

        // The server lets one more in for its administrator, and takes ten at the least.
        void FillServer()
        {
            world.Db.Execute("SET GLOBAL max_connections = 10");
            // The count includes links already open, world.Db's own among them, so only the rest
            // up to ten are added.
            while (world.Db.ExecuteQuery("SHOW STATUS LIKE 'Threads_connected'")[0].Int("Value") < 10)
                others.Add(StoreLink.Open(world.Config, world.Folder));
        }
    }
}
