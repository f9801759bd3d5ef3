/*
 * Signs players in under different stored states and checks what is paid: a first day, a broken
 * streak, a monthly card that runs out and a last sign-in dated ahead of the clock. Where a state
 * is needed, Set writes it to the store and a relogin brings it into the session before the
 * sign-in.
 */
namespace Quorilane.Tests;

public class SignInTests
{
    /// <summary>
    /// Changes the store alone, so a relogin must follow. The key is a parameter because the tables
    /// name their user column differently: useuid for sign-ins, uid for the console.
    /// </summary>
    static void Set(GameDriver game, DbTable table, string key, params (string, object?)[] values) =>
        game.Store.Db.Update(table, Where.Is(key, SumSave.UserBase.uid), values);

    [Fact]
    public void TheHallLeadsToItAndItPaysWhatItPreviews()
    {
        using var game = new GameDriver().NewPlayer();
        game.OpenHall(HallEntry.SignIn);
        Assert.Contains("基础奖励 黑铁矿石 + 1", game.TextOf("Settings/Function/info"));
        game.Click("Function/SignIn");

        Assert.Contains("开启奖励", game.AlertText);
        Assert.Equal(1, game.Holds("黑铁矿石"));
        Assert.Equal(2, Assert.Single(SumSave.BagAnimalRings.Skip(1)).type);
    }

    [Fact]
    public void AGapPaysTheOldStreakThenEndsItAndTheCalendarWraps()
    {
        using var game = new GameDriver().NewPlayer();
        Set(game, Schema.UserSignInInfo, "useuid", ("time", "2026-03-02"), ("ReceiveDay", 30), ("ConsecutiveDay", 120), ("UseExp", 5));
        game.Relogin().SetWallet(gold: 0).SignInForToday();

        game.Relogin();
        // The relogin just before makes these stored figures. The reward still follows the streak
        // of 120, while the row ends with a streak of 0, and its day goes from 30 to 1 instead of
        // 31.
        Assert.Equal((1_000_000, 2), (SumSave.UserBase.Money, SumSave.BagAnimalRings.Skip(1).Count()));
        Assert.Equal(20, SumSave.CrtAllConsumables.Single(stack => stack.StdMode == "ZodiacBaseMaterial").Number);
        Assert.Equal((1, 0, 0), (SumSave.UserSignIn.ReceiveDay, SumSave.UserSignIn.ConsecutiveDay, SumSave.UserSignIn.UseExp));
    }

    [Fact]
    public void ACardThatRunsOutOvernightPaysNoMore()
    {
        using var game = new GameDriver().NewPlayer();
        // Started 29 days ago, the card still covers today's sign-in but not tomorrow's. The 20
        // ingots below are therefore one card payment after two sign-ins.
        Set(game, Schema.UserConsole, "uid", ("MonthlyCard", StoredTime.Moment(GameDriver.DefaultStart.AddDays(-29)) + "+1"));
        game.Relogin().SetWallet(gold: 0).SignInForToday();
        game.Time.Advance(TimeSpan.FromDays(1));

        Assert.DoesNotContain("月卡", game.SignInForToday());
        Assert.Equal((520_000, (Tenths)20), (SumSave.UserBase.Money, SumSave.UserBase.VIPDiamonds));
    }

    [Fact]
    public void ADateInTheFutureIsRefused()
    {
        using var game = new GameDriver().NewPlayer();
        Set(game, Schema.UserSignInInfo, "useuid", ("time", "2026-03-09"));
        game.Relogin().Open(Panels.Settings);
        game.Refuses("获取网络时间失败,请重试", () => game.Click("Function/SignIn"));
    }
}
