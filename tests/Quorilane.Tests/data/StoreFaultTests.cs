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
        game.AdvanceUntil(() => SumSave.UserBase.Money > gold);
        var settled = Belongings.List();

        var free = disk.Fill();
        Assert.NotEmpty(game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle != null)));
        Assert.Equal("磁盘已满", game.AlertTitle);
        Assert.Contains("已全部撤回", game.AlertText);
        Assert.Contains(disk.Path, game.AlertText);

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
        File.OpenWrite(Path.Combine(folder.Path, "world.db")).Dispose();

        game.Launch();
        game.ChooseProfile();
        Assert.Contains(Path.Combine(folder.Path, "profiles"), game.TextOf("LoginNotice"));
        Assert.DoesNotContain("另一个窗口", game.TextOf("LoginNotice"));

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
        var gold = game.Store.Value<long>($"SELECT Money FROM {SqlName.Table(Schema.UserBase)}");
        Assert.NotEmpty(game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle != null)));
        Assert.Equal("服务器拒绝了操作", game.AlertTitle);
        Assert.Contains("closed for repairs", game.AlertText);
        Assert.Equal(gold, game.Store.Value<long>($"SELECT Money FROM {SqlName.Table(Schema.UserBase)}"));
    }
}
