/*
 * Plays a new player through eight days of sign-ins, gifts, chests, advertisements and mall
 * purchases, then compares the totals with what one payment of each comes to. Within a day the
 * order matters: the sign-in comes first, and NothingIsLeftToClaim runs after all claims and
 * before the clock moves on. ClaimGifts leaves the welfare panel open, and ClaimChests carries on
 * in it. A second test sets the clock back and expects no further gift.
 */
namespace Quorilane.Tests;

/// <summary>A new player takes everything that is offered, from a Wednesday to the next. The game runs overnight, but for two restarts.</summary>
public class EightDaysTests
{
    [StoreTheory]
    public void EveryDailyRewardIsPaidOnce(StoreKind kind)
    {
        // The 1,200 silver is what the mall takes, 150 a day for eight days, so what is left at
        // the end is only what was earned.
        using var game = new GameDriver(kind).NewPlayer(profession: 3).SetWallet(silver: 8 * 150);
        var (gold, weeks) = (SumSave.UserBase.Money, new List<int>());
        for (var day = 1; day <= 8; day++)
        {
            game.SignInForToday();
            // From the second day on this also shows that yesterday's points and chest stage are
            // gone: only the sign-in's 10 points stand.
            Assert.Equal((10, 0), (SumSave.WelfareActivityTask_User.Vitality_Day, SumSave.WelfareActivityTask_User.DayStage));
            ClaimGifts(game, day);
            ClaimChests(game, day);
            WatchAdvertisement(game);
            BuyOutTheMallsBalls(game);
            weeks.Add(SumSave.WelfareActivityTask_User.Vitality_Week);
            if (day is 2 or 6)
                Belongings.CheckAcrossRestart(game);
            NothingIsLeftToClaim(game, day);
            game.Time.Advance(TimeSpan.FromDays(1));
        }

        Belongings.CheckAcrossRestart(game);
        // Each day adds 40 points. Day 1 is a Wednesday, so day 5 is the Sunday with 200, and day
        // 6, a Monday, starts again at 40.
        Assert.Equal([40, 80, 120, 160, 200, 40, 80, 120], weeks);
        // Eight days were signed in, but both counts stop at seven.
        Assert.Equal((7, 7), (SumSave.UserSignIn.ConsecutiveDay, SumSave.UserSignIn.ReceiveDay));
        // Sign-ins, seven-day gifts, day chests, week chests.
        Assert.Equal(290_000 + 750_000 + 8 * 15_000 + 2 * 80_000, SumSave.UserBase.Money - gold);
        // Seven-day gifts, day chests, advertisements. The mall took what was there at the start.
        Assert.Equal(400 + 8 * 10 + 8 * 20, SumSave.UserBase.Silver);
        Assert.Equal([2, 1, 1, 1, 1, 4, 15, 24, 4], new[] { "黑铁矿石", "兽皮", "银矿", "祝福油", "书页", "魂灵", "经验球", "祝福水", "消费劵" }.Select(game.Holds));
        // The mall's balls, and the pack of VIP 1.
        Assert.Equal((1, 8 * 10 + 10, 5, 20), (SumSave.UserBase.EquityNumberLv, game.Holds("超级经验球"), game.Holds("金条"), game.Holds("九尾狐碎片")));
        // The starter ring, the opening ring, one of each gift, and four days of streak.
        Assert.Equal(8, SumSave.BagAnimalRings.Count);
        // Sums over the stacks, so it does not matter how the six pieces are spread.
        Assert.Equal(1 + 1 + 2 + 2, SumSave.CrtAllConsumables.Where(stack => stack.StdMode == "ZodiacBaseMaterial").Sum(stack => stack.Number));
        Assert.Equal([("碧玺", 6), ("粉晶", 8)], SumSave.CrtGems.Select(gem => (gem.name, gem.type)));
        // Single fails on two as well as on none, so a gift paid twice would show here.
        Assert.Single(SumSave.CrtAllPet!, pet => pet.type == 4);
        Assert.Single(SumSave.CrtAllExtracts, treasure => treasure is { name: "上古魔石", lv: 4 });
        Assert.Single(SumSave.CrtAllBag, item => item is { Name: "神环剑", Quality: 7 });
    }

    [Fact]
    public void AClockSetBackIsNoNewDayForTheDailyGifts()
    {
        using var game = new GameDriver().NewPlayer();
        ClaimGifts(game, 1);
        game.Close();
        game.Time.Advance(TimeSpan.FromDays(1));
        ClaimGifts(game, 2);
        game.Close();

        // The clock is back on day 1 with the gifts of days 1 and 2 taken, so the third must still
        // wait for tomorrow.
        game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(-1));
        game.Open(Panels.ThreedayLuxuryGift);
        Idle(game, "Day3/Claim", "明日可领");
        game.Close();
        game.Open(Panels.WelfareActivity);
        game.Click("Sive");
        Idle(game, "Day3/AwardButton", "明日可领");
    }

    static void ClaimGifts(GameDriver game, int day)
    {
        if (day <= 3)
        {
            game.Open(Panels.ThreedayLuxuryGift);
            // Must come before the day's claim: on day 2 this button reads 未到 until Day2 is
            // claimed, and 明日可领 from then on. Day7 changes in the same way on day 6.
            if (day < 3)
                Idle(game, "Day3/Claim", "未到");
            game.Click($"Day{day}/Claim");
            if (day == 3)
                game.Confirm();
            Assert.Equal(day == 3 ? (1, 10) : (0, 0), (SumSave.UserBase.EquityNumberLv, SumSave.BattleState.exp));
            game.Close();
        }
        game.Open(Panels.WelfareActivity);
        game.Click("Sive");
        if (day < 7)
            Idle(game, "Day7/AwardButton", "未到");
        if (day <= 7)
            game.Click($"Day{day}/AwardButton");
    }

    static void ClaimChests(GameDriver game, int day)
    {
        game.Click("Task");
        // The sign-in's 10 points are not enough for the first chest.
        game.Refuses("活跃度不足或请按顺序领取", () => game.Click("DaysAward/Award/Chest1"));
        game.CompleteTasks(WelfareTask.RecycleBag, WelfareTask.BlessLuck, WelfareTask.EnterTower);
        Assert.Equal("2/2", game.TextOf("EnterTower/Slider"));
        // The tasks are done, so only the order is wrong: the same chest opens below once the
        // first is taken, with no points added between.
        game.Refuses("活跃度不足或请按顺序领取", () => game.Click("DaysAward/Award/Chest2"));
        game.Click("DaysAward/Award/Chest1");
        game.Click("DaysAward/Award/Chest2");
        // The two days on which the week's points stand at 120.
        if (day is 3 or 8)
            game.Click("WeeksAward/Award/Chest1");
        game.Close();
    }

    static void WatchAdvertisement(GameDriver game)
    {
        game.Open(Panels.AdvertisingPanel);
        game.ClickText("看广告（10次）");
        // One second past the end, so that the showing counts as whole.
        game.Advance(HouseAd.Seconds + 1);
        game.Close();
    }

    static void BuyOutTheMallsBalls(GameDriver game)
    {
        game.Open(Panels.Panel_VIPstore);
        game.ClickText("超级经验球*1");
        game.Click("BuyVipStoreOffect/Most");
        game.Click("BuyVipStoreOffect/Button");
        game.Close();
    }

    /// <summary>A day that cannot be claimed yet looks it, and says when it can.</summary>
    static void Idle(GameDriver game, string button, string label) => Assert.Equal((label, false), (game.TextOf(button), game.CanClick(button)));

    static void NothingIsLeftToClaim(GameDriver game, int day)
    {
        game.Open(Panels.Panel_VIPstore);
        game.Refuses("选中物品已售空", () => game.ClickText("超级经验球*1"));
        game.Close();

        game.Open(Panels.Settings);
        game.Refuses("已签到", () => game.Click("Function/SignIn"));
        game.Close();

        game.Open(Panels.ThreedayLuxuryGift);
        // Past the last gift the day is capped, so day 8 still checks that Day3 here, and Day7
        // below, cannot be claimed again.
        Assert.False(game.CanClick($"Day{Math.Min(day, 3)}/Claim"));
        if (day < 3)
            Idle(game, $"Day{day + 1}/Claim", "明日可领");
        game.Close();

        game.Open(Panels.WelfareActivity);
        game.Click("Sive");
        Assert.False(game.CanClick($"Day{Math.Min(day, 7)}/AwardButton"));
        if (day < 7)
            Idle(game, $"Day{day + 1}/AwardButton", "明日可领");
        game.Click("Task");
        var claimed = game.Find("DaysAward/Award/Chest2").Require<Button>();
        Assert.False(claimed.Interactable);
        // Switches the claimed chest's button back on, so that the click reaches the code behind
        // it: that code must refuse by itself, not just rely on a disabled button.
        claimed.Interactable = true;
        game.Refuses("活跃度不足或请按顺序领取", () => game.Click(claimed));
        game.Close();

        game.Open(Panels.AdvertisingPanel);
        Assert.Equal("看广告（9次）", game.TextOf("WatchBtn"));
        game.Close();
    }
}
