/*
 * Drives open screens through the store's midnight and checks both what they show and what is
 * kept. ToJustBeforeMidnight brings the clock to 23:59:30, and PastMidnight steps from there into
 * the next day, so the two are called in that order. Between them a test opens or prepares a
 * screen, or edits the tables directly, as another session could. Results are read from the static
 * SumSave, and from the tables through StoredDay or after a new login, so that a value held just
 * in memory does not pass.
 */
namespace Quorilane.Tests;

// A screen left open across midnight shows the new day, and what its click pays or grants is decided on the store's day at the click.
public class AcrossMidnightTests
{
    /// <summary>Moves the clock alone to half a minute before the store's next midnight, as a game left open meets it.</summary>
    static void ToJustBeforeMidnight(GameDriver game)
    {
        game.Send(NotiList.ObtianTime);
        // The step is measured from SumSave.nowTime: at 08:00:00 it is 15:59:30, and at 00:00:30,
        // where PastMidnight leaves the clock, it is 23:59:00.
        game.Time.Advance(SumSave.nowTime.Date.AddDays(1).AddSeconds(-30) - SumSave.nowTime);
        game.Tick();
    }

    /// <summary>
    /// One minute from 23:59:30 lands on 00:00:30 of the next day, so this crosses midnight just
    /// when ToJustBeforeMidnight has run before it.
    /// </summary>
    static void PastMidnight(GameDriver game)
    {
        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.Tick();
    }

    /// <summary>
    /// Reads the table itself instead of SumSave. The last of the player's rows is taken, so the
    /// player must have at least one.
    /// </summary>
    static string StoredDay(GameDriver game, DbTable table, string key, string column) =>
        game.Store.Db.Select(table, key, SumSave.UserBase.uid)[^1].Text(column)!;

    [StoreTheory]
    public void TheSignInLeftOpenSignsInOnceForTheNewDayAndShowsWhenItMaySignAgain(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        ToJustBeforeMidnight(game);
        var today = SumSave.nowTime.Date;
        game.Open(Panels.Settings);
        Assert.Equal("签到", game.TextOf("Function/SignIn/Text"));

        PastMidnight(game);
        game.Click("Function/SignIn");
        Assert.Equal("签到成功", game.AlertTitle);
        game.Confirm();
        // Taken after the first sign-in has paid, so the 10,000 expected at the end is the second
        // sign-in's alone.
        var gold = SumSave.UserBase.Money;
        game.Open(Panels.Settings);
        game.Refuses("已签到", () => game.Click("Function/SignIn"));
        Assert.Equal(StoredTime.Day(today.AddDays(1)), StoredDay(game, Schema.UserSignInInfo, "useuid", "time"));

        // Signed in, and left open until the next day begins.
        ToJustBeforeMidnight(game);
        Assert.Equal("已签到", game.TextOf("Function/SignIn/Text"));
        PastMidnight(game);
        Assert.Equal("签到", game.TextOf("Function/SignIn/Text"));
        game.Click("Function/SignIn");
        game.Confirm();
        game.Relogin();
        Assert.Equal((gold + 10_000, StoredTime.Day(today.AddDays(2))), (SumSave.UserBase.Money, SumSave.UserSignIn.time));
    }

    [StoreTheory]
    public void TheTowersGateLeftOpenLetsTheNewDaysFirstEntryInFree(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 0);
        game.Open(Panels.Panel_DemonTower);
        ToJustBeforeMidnight(game);
        // Uses up the day's free entries of a player without a card and dates the count today, so
        // that the next entry before midnight would cost 50 ingots.
        game.Do(() =>
        {
            (SumSave.CrtHideMapSetting.moenyOpen, SumSave.CrtHideMapSetting.time) = (TowerRules.FreeEntries(false, 0), StoredTime.Day(SumSave.nowTime));
            AppFacade.I.SendNotification(NotiList.Refresh_HideMap_Setting, SumSave.CrtHideMapSetting);
        });
        var ingots = SumSave.UserBase.VIPDiamonds;
        game.Click("Panel_DemonTower/Function/open");
        Assert.Contains("再次进入付费50元宝", game.TextOf("GetIntoMap/number/Text"));

        PastMidnight(game);
        Assert.Equal("今日进入0/5", game.TextOf("GetIntoMap/number/Text"));
        game.Click("GetIntoMap/GetInto");
        Assert.Null(game.AlertTitle);
        Assert.Equal(BattleScene.Tower, SumSave.LoadScene);
        // A count of 1, not one more than the used-up number, shows that the new day started from
        // zero; the unchanged ingots show that the entry was free.
        Assert.Equal((1, StoredTime.Day(SumSave.nowTime), ingots), (SumSave.CrtHideMapSetting.moenyOpen, StoredDay(game, Schema.HideMapSetting, "useuid", "time"), SumSave.UserBase.VIPDiamonds));
    }

    [StoreTheory]
    public void ACardThatEndsAtMidnightAndTheBountiesDayCountEndWithTheDay(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        ToJustBeforeMidnight(game);
        var lastDay = SumSave.nowTime.Date;
        // A card begun 29 days ago still counts one day, and none once midnight has passed. The
        // row is changed behind the game's back, so the login below is what brings it into
        // SumSave.
        game.Store.Db.Update(Schema.UserConsole, Where.Is("uid", SumSave.UserBase.uid), ("MonthlyCard", StoredTime.Moment(lastDay.AddDays(-29)) + "+1"));
        game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", SumSave.UserBase.uid), ("taskNumber", Bounties.PerDay), ("taskTime", StoredTime.Day(lastDay)));
        game.Relogin();
        Assert.Equal((1, TowerRules.FreeEntries(true, 0)), (SumSave.MonthlyCard, TowerRules.FreeEntries(SumSave.MonthlyCard > 0, 0)));
        Assert.True(Bounties.DoneForToday);

        PastMidnight(game);
        game.Open(Panels.Panel_DemonTower);
        game.Click("Panel_DemonTower/Function/open");
        Assert.Equal("今日进入0/5", game.TextOf("GetIntoMap/number/Text"));
        // Checked before the new login, so the running game itself must have let go of the old
        // day; the same check after it covers what was stored.
        Assert.Equal((0, 0), (SumSave.MonthlyCard, SumSave.MilitaryExploits.taskNumber));
        game.Relogin();
        Assert.Equal((0, 0), (SumSave.MonthlyCard, SumSave.MilitaryExploits.taskNumber));
    }

    [StoreTheory]
    public void TheWorldBossSheetLeftOpenShowsAndFightsTheStoredBoss(StoreKind kind)
    {
        const string Entry = "Function_boss/bg/GoBattle";
        using var game = new GameDriver(kind).NewPlayer();
        game.OpenBossSheet();
        // Three reports of 1 damage spend the day's three entries without a battle, which is why
        // the reopened sheet has its button disabled.
        for (var fight = 0; fight < 3; fight++)
            game.Send(NotiList.Refresh_MySql_WorldBoss, 1L);
        game.Close();
        game.OpenBossSheet();
        Assert.False(game.CanClick(Entry));

        ToJustBeforeMidnight(game);
        PastMidnight(game);
        Assert.True(game.CanClick(Entry));
        Assert.EndsWith("累积伤害 0\n今日可进入0/3", game.TextOf("Function_boss/bg/info"));

        // Another player kills the boss while the sheet stays open: it soon shows the one revived in its place, and a click
        // at once after another kill fights the next.
        game.Send(NotiList.Refresh_MySql_WorldBoss, 1L);
        var level = SumSave.WorldBoss!.Lv;
        // Written straight to the shared table, so SumSave does not know of the kill until the
        // game reads the boss again.
        game.Store.Db.Update(Schema.BossCopy1, Where.Always, ("HP", -5));
        game.Advance(10);
        Assert.Contains($"{level + 1}阶\nHP {SumSave.WorldBoss.MaxHP}/", game.TextOf("Function_boss/bg/info"));
        // No time passes between this kill and the click, so the click itself has to read the
        // store: one kill seen by waiting and one by clicking make level + 2.
        game.Store.Db.Update(Schema.BossCopy1, Where.Always, ("HP", -5));
        game.Click(Entry);
        Assert.Equal((BattleScene.WorldBoss, level + 2, SumSave.WorldBoss.MaxHP), (SumSave.LoadScene, SumSave.WorldBoss.Lv, SumSave.WorldBoss.HP));
    }
}
