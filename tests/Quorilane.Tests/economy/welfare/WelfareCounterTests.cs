/*
 * Reports welfare tasks and checks the vitality they earn: across restarts, at the daily and
 * weekly limits, after a daily reset and for a new account's rows. Start restarts the world,
 * starts the control that does the counting and sets the kill task's target to 3, so three kills
 * complete it and earn 15 vitality.
 */
namespace Quorilane.Tests;

public class WelfareCounterTests
{
    static WelfareActivityTaskVO Row => SumSave.WelfareActivityTask_User;

    static void Start(ItemWorld world)
    {
        world.Restart();
        WelfareActivityTaskControl.Start();
        SumSave.welfareActivityTaskInfos[(int)WelfareTask.KillMonster].TaskProgress = 3;
    }

    static void Kill(int monsters)
    {
        for (var i = 0; i < monsters; i++) Welfare.Report(WelfareTask.KillMonster);
    }

    [StoreTheory]
    public void CountsGoOnAfterARestartAndVitalityIsPaidOnce(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        // Reported before Start, this kill must not count: with the next two it would reach the
        // target of 3, and the vitality checked below would not be 0.
        Kill(1);
        Start(world);
        Kill(2);
        Start(world);
        Assert.Equal(0, Row.Vitality_Day);
        // Two kills are already stored, so the first of these five completes the task. The other
        // four, and the check after them, must neither raise the progress above 3 nor pay the 15
        // again.
        Kill(5);
        SumSave.WelfareActivityTaskControl!.CheckTask(2013);

        Start(world);
        Assert.Equal(("0;0;0;0;0;0;0;0;0;3;0;0", 15, 15), (Row.TaskProgress, Row.Vitality_Day, Row.Vitality_Week));
    }

    /// <summary>
    /// From 95 the kills add 15 and make 110, which may pass 100, and the sign-in then adds
    /// nothing. From 100, or with the week at 500, the kills add nothing either.
    /// </summary>
    [Theory]
    [InlineData(95, 0, 110)]
    [InlineData(100, 0, 100)]
    [InlineData(0, 500, 0)]
    public void NothingCountsOnceTheDayOrWeekIsFull(int day, int week, int dayAfter)
    {
        using var world = new ItemWorld();
        Start(world);
        (Row.Vitality_Day, Row.Vitality_Week) = (day, week);
        Kill(3);
        Welfare.Report(WelfareTask.SignIn);
        Assert.Equal(dayAfter, Row.Vitality_Day);
    }

    [Fact]
    public void AfterTheDailyResetCountingStartsFromZero()
    {
        using var world = new ItemWorld();
        Start(world);
        Kill(2);
        (Row.TaskProgress, Row.tempbool) = (WelfareActivityTaskVO.NoProgress, true);
        // The row has been reset by hand while the control has already counted 2. This report has
        // to begin again, giving 1 and not 3.
        Kill(1);
        Assert.Equal(1, SumSave.WelfareActivityTaskControl!.CurTaskProgress.Sum());
    }

    [StoreTheory]
    public void ANewAccountGetsItsRowsOnce(StoreKind kind)
    {
        using var world = new ItemWorld(kind);
        world.Send(NotiList.CreateMySqlDataForNewAccount);
        world.Send(NotiList.CreateMySqlDataForNewAccount);
        Assert.All([Schema.UserGreenTaskNew, Schema.SevenDaySignActivity, Schema.WelfareActivityTask, Schema.ThreeDayLuxuryGift],
            table => Assert.Single(world.Store.Db.Select(table, "useruid", ItemWorld.Player)));
    }
}
