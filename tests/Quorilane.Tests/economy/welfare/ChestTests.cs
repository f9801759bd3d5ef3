/*
 * Claims vitality chests on the tasks page after writing the vitality into the store and logging
 * in, which loads it. One test takes every chest and checks the totals after another login; the
 * other shows that a chest is refused as a whole when one of its goods does not fit.
 */
namespace Quorilane.Tests;

public class ChestTests
{
    [Fact]
    public void AFullDayAndWeekPayAllTenChestsOnce()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 0, silver: 0);
        game.Store.Db.Update(Schema.WelfareActivityTask, Where.Always, ("Vitality_Day", 110), ("Vitality_Week", 500));
        var chests = (from track in new[] { "DaysAward", "WeeksAward" } from chest in Enumerable.Range(1, 5) select $"{track}/Award/Chest{chest}").ToList();
        OpenTasks(game.Relogin());
        chests.ForEach(game.Click);

        OpenTasks(game.Relogin());
        Assert.DoesNotContain(chests, game.CanClick);
        // The sums are written as the daily chests plus the weekly ones. They are read after a
        // relogin, so they are what was stored.
        Assert.Equal((65_000 + 1_230_000, 25 + 150), (SumSave.UserBase.Money, SumSave.UserBase.Silver));
        Assert.Equal([6, 5 + 20, 10, 10, 10, 20, 51 + 440], new[] { "祝福水", "书页", "黑铁矿石", "兽皮", "银矿", "消费劵", "超大瓶血药" }.Select(game.Holds));
        Assert.Equal("Consume", Materials.Stack("超大瓶血药")!.StdMode);
    }

    [Fact]
    public void AChestWhosePotionsTheBagCannotHoldStaysToBeClaimed()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 0).GiveStacks(int.MaxValue - 2, "超大瓶血药");
        game.Store.Db.Update(Schema.WelfareActivityTask, Where.Always, ("Vitality_Day", 20));
        OpenTasks(game.Relogin());
        game.Refuses("超大瓶血药数量已达上限", () => game.Click("DaysAward/Award/Chest1"));

        OpenTasks(game.Relogin());
        Assert.True(game.CanClick("DaysAward/Award/Chest1"));
        // Only two more potions fit, which is fewer than the chest gives. Gold and 祝福水 have to
        // stay at 0 as well, so no part may be paid before the refusal.
        Assert.Equal((0, 0, int.MaxValue - 2), (SumSave.UserBase.Money, game.Holds("祝福水"), game.Holds("超大瓶血药")));
    }

    static void OpenTasks(GameDriver game)
    {
        game.Open(Panels.WelfareActivity);
        game.Click("Task");
    }
}
