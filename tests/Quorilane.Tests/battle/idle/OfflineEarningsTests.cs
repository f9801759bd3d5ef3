/*
 * Checks what a player earns while away. During play, bookkeeping measures a map's kill rate over
 * five minutes and stores it with a time; at login the time away, capped by VIP level, is turned
 * into kills and shown on a claim screen. Most tests therefore play or plant a rate, let time pass
 * with Relogin, and read the summary text. Others stop the game halfway, turn its clock back or
 * change the store behind it, and check that no time is paid twice.
 */
namespace Quorilane.Tests;

public class OfflineEarningsTests
{
    /// <summary>
    /// The summary has one line each for map, time away and kills, and the tests rely on that
    /// order.
    /// </summary>
    const string Summary = "HangPanels/bg/Text";

    [StoreTheory]
    public void ElevenMinutesOfPlayEarnThreeHoursAwayOnce(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().EnterMap(1);
        // Long enough to pass two five-minute marks and stop a minute after the second.
        game.Advance(11 * 60);
        game.Relogin(TimeSpan.FromHours(3));

        // Offline time starts when the window closed, not at the last five-minute mark.
        var (rate, gold) = (Assert.Single(SumSave.CrtHangs!).number, SumSave.UserBase.Money);
        // The rate counts kills per 300 seconds, so three hours make 36 times the rate.
        var kills = 3 * 3600 * rate / 300;
        Assert.Equal($"离线地图 : 新手村\n离线时间 : 03:00:00\n挂机数量 : {kills}个", game.TextOf(Summary));
        // The claim has to be settled first: neither the close button nor the bag can be clicked.
        Assert.False(game.CanClick("HangPanels/CloseButton") || game.CanClick("Open_Panel_Bag"));

        game.Click("HangPanels/Function/receive");
        var paid = SumSave.UserBase.Money - gold;
        Assert.Contains($"获取金币{paid}\n", game.AlertText);
        // A kill is worth 5 to 9 gold, halved for a plain claim and raised by the gold bonus. The
        // expression repeats the game's order of integer steps, since another order would round
        // differently.
        Assert.Contains(paid, Enumerable.Range(5, 5).Select(each => kills * each / 2 * (SumSave.BattleState.moeny + 100) / 100));
        Assert.True(paid > 0);

        // No map was played since the claim, so three more hours bring no screen and no gold.
        game.Relogin(TimeSpan.FromHours(3));
        Assert.Equal((false, gold + paid), (game.IsShown(nameof(HangPanels)), SumSave.UserBase.Money));
    }

    [Fact]
    public void ADeviceBehindTheServersClockStillEarns()
    {
        using var game = new GameDriver().NewPlayer().EnterMap(1);
        game.Advance(6 * 60);

        // The store is asked for the time first, so every later look at the device's clock finds it behind.
        Clock.Source = new LosingClock(game.Time);
        game.Do(game.All<IdleBookkeeping>().Single().AntoHang);
        // The true clock must be back before the login, or the hour away would be measured with
        // the slow one.
        Clock.Source = game.Time;

        game.Relogin(TimeSpan.FromHours(1));
        Assert.Contains("离线时间 : 01:00:00", game.TextOf(Summary));
    }

    [StoreTheory]
    public void AKilledGameCountsFromItsLastSettlementAndSoPaysNoMinuteTwice(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().EnterMap(1);
        var (gold, settled) = (SumSave.UserBase.Money, Clock.Now);
        for (var second = 0; second < 7 * 60; second++)
        {
            game.Advance(1);
            // A fallen party fights again once its notice is read.
            if (game.AlertTitle == "战斗失败")
                game.Confirm();
            // A change in gold is the visible sign of a settlement, so its moment is noted to
            // compare with the time away.
            if (SumSave.UserBase.Money != gold)
                (gold, settled) = (SumSave.UserBase.Money, Clock.Now);
        }
        var unsettled = (int)(Clock.Now - settled).TotalSeconds;
        // The gold must have been settled within the last minute.
        Assert.InRange(unsettled, 0, 60);

        game.Kill();
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Launch();
        game.LogIn();
        Assert.Equal(gold, SumSave.UserBase.Money);
        // Time counts from the last settlement: the hour closed plus the unsettled seconds. One
        // second of play covers the fractions.
        Assert.InRange(AwaySeconds(game), 3600 + unsettled, 3600 + unsettled + 1);
    }

    [StoreTheory]
    public void AClockSetBackAndForwardPaysNoMoreThanPassedSinceTheLatestMomentSeen(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().EnterMap(1);
        game.Advance(6 * 60);
        game.Relogin(TimeSpan.FromDays(365));
        // A year away is still cut to the six hours of a player without VIP.
        Assert.Equal(6 * 3600, AwaySeconds(game));
        game.ClaimOfflineEarnings();
        // The latest moment the game has seen; the clock goes back behind it in each cycle.
        var claimed = Clock.Now;

        // Each cycle: six minutes with the clock back on the first day, then a login an hour after the last claim.
        for (var cycle = 1; cycle <= 2; cycle++)
        {
            SetClock(game, GameDriver.DefaultStart.AddHours(2));
            game.LogIn().EnterMap(1).Advance(6 * 60);
            // In cycle 1 this is one hour after the first claim, in cycle 2 one hour after the
            // claim of cycle 1.
            SetClock(game, claimed.AddHours(cycle));
            game.LogIn();
            // The six minutes played with the clock back are taken off the hour, which leaves
            // about 54 minutes. Were they paid as well, moving the clock would earn time.
            Assert.InRange(AwaySeconds(game), 53 * 60, 54 * 60);
            game.ClaimOfflineEarnings();
        }
    }

    [Fact]
    public void DoublingIsCappedAndPaidInSilverFirst()
    {
        using var game = Away(TimeSpan.FromHours(10)).SetWallet(silver: 59);
        // Ten hours are capped at six: 21,600 seconds * 120 / 300 = 8640 kills.
        Assert.EndsWith("06:00:00\n挂机数量 : 8640个", game.TextOf(Summary));
        // Doubling costs 60 here, so 59 silver is refused when the player confirms.
        game.Click("CostReceive");
        game.Refuses(null, game.Confirm);

        game.SetWallet(silver: 60).Click("CostReceive");
        var gold = SumSave.UserBase.Money;
        game.Confirm();
        Assert.Equal(0, SumSave.UserBase.Silver);
        // Doubled, a kill pays its full 5 to 9 gold, without the halving of a plain claim.
        Assert.InRange(SumSave.UserBase.Money - gold, 8640 * 5, 8640 * 9);
    }

    [Theory]
    [InlineData(0, "06:00:00", "最多累计 6 小时,VIP 每级再加 1 小时。")]
    [InlineData(2, "08:00:00", "最多累计 8 小时(含 VIP2 的 2 小时)。")]
    public void TheRulesStateTheCapThatIsApplied(int vip, string span, string cap)
    {
        using var game = new GameDriver().NewPlayer().EnterMap(1);
        // Plants a rate, since without one there would be nothing to show after the login.
        game.Send(NotiList.CrateHang, new Hang_VO { id = 1, uid = SumSave.UserBase.uid, number = 120 });
        if (vip > 0)
            game.Send(NotiList.ReceiveEquity, vip);
        // Ten hours exceed both caps, 6 and 6 + 2, so the span shown is the cap itself.
        game.Relogin(TimeSpan.FromHours(10));
        Assert.Contains($"离线时间 : {span}", game.TextOf(Summary));
        Assert.EndsWith(cap, game.TextOf("HangPanels/Rules"));
    }

    [Fact]
    public void AClaimTakenElsewhereIsNeitherChargedNorPaid()
    {
        using var game = Away(TimeSpan.FromHours(1)).SetWallet(silver: 60);
        // Position 0 marks the earnings as taken. The screen was opened before this, so the check
        // has to be made against the store when the player confirms.
        game.Store.Db.Update(Schema.UserHangUp, Where.Always, ("pos", 0));
        game.Click("CostReceive");
        game.Refuses("离线收益已在别处领取", game.Confirm);
    }

    /// <summary>The mark stays set when the bookkeeping's writes did not all get through.</summary>
    [Fact]
    public void AnUnfinishedBookkeepingWithholdsTheEarningsAndSaysSo()
    {
        using var game = Away(TimeSpan.FromHours(1));
        game.Store.Db.Update(Schema.UserOffLineSetting, Where.Always, ("Pos", User_OffLineSettingVO.Writing));
        game.Relogin();
        Assert.Equal(("离线经验获取失败", false), (game.LastToast, game.IsShown(nameof(HangPanels))));

        // Six minutes pass the next five-minute mark, where a complete bookkeeping clears the mark
        // again.
        game.EnterMap(1).Advance(6 * 60);
        Assert.Equal(User_OffLineSettingVO.Settled, SumSave.user_OffLine.Pos);
    }

    [Fact]
    public void WhenTheClockWentBackTheEarningsWait()
    {
        using var game = Away(TimeSpan.FromHours(1));
        // The saved latest moment is now a day ahead of the clock, as if the clock had been turned
        // back. The login must withhold the earnings without losing them.
        Preferences.SetString(KeyList.baseTime, StoredTime.Moment(Clock.Now.AddDays(1)));
        game.Relogin().Close();

        // Two days on, the clock has passed the saved moment and the earnings are offered, capped
        // at six hours.
        game.Relogin(TimeSpan.FromDays(2));
        Assert.EndsWith("8640个", game.TextOf(Summary));
    }

    [Fact]
    public void NoKillsCannotBeDoubledButCanBeDismissed()
    {
        // 2 * 120 / 300 is 0.8, which is cut to no kills.
        using var game = Away(TimeSpan.FromSeconds(2)).SetWallet(silver: 60);
        Assert.EndsWith(" 0个", game.TextOf(Summary));
        Assert.False(game.CanClick("CostReceive"));

        game.ClaimOfflineEarnings();
        // Dismissing costs nothing: the silver is still 60.
        Assert.Equal((false, 60), (game.IsShown(nameof(HangPanels)), SumSave.UserBase.Silver));
    }

    [Fact]
    public void AnotherMapStartsAFreshPeriodAndTheTowerKeepsTheAnchorsMapButNotItsTime()
    {
        using var game = new GameDriver().RichPlayer().EnterMap(1);
        game.Advance(200);
        var battle = UIManager.Panel<Panel_Battle>();
        game.EnterMap(2);
        var kills = 0;
        // Subscribed after the change of map, so that kills on the first map are not counted.
        battle.MonsterKilled += () => kills++;
        // With the 200 seconds on the first map this would pass 300, so a missing rate proves that
        // the period started afresh.
        game.Advance(299.9);
        Assert.Equal("挂机数据采集中", game.TextOf("setting/hangtime"));

        game.AdvanceUntil(() => SumSave.CrtHangs!.Count > 0, withinSeconds: 1);
        var rate = Assert.Single(SumSave.CrtHangs!);
        Assert.Equal(2, rate.id);
        // A kill right at the mark may fall just outside the period, hence the margin of one.
        Assert.InRange(rate.number, kills - 1, kills);

        game.AskForTower();
        game.Advance(60);
        // The time away starts after the minute in the tower: one hour, not one hour and a minute,
        // though the map named is still the second.
        game.Relogin(TimeSpan.FromHours(1));
        Assert.Matches("^离线地图 : 骷髅洞\n离线时间 : 01:00:0[01]", game.TextOf(Summary));
    }

    [Fact]
    public void ALargeClaimThatFillsTheBagPaysWhatTheSeedAlwaysPaid()
    {
        // Six hours at 1000 kills per 300 seconds make 72,000 kills, enough to fill the bag and go
        // on rolling.
        using var game = Away(TimeSpan.FromHours(6), rate: 1000, map: 3);
        SumSave.user_OffLine.QualityLv = 3;
        game.Click("HangPanels/Function/receive");

        // Recorded from the roll that built every piece before it looked at the bag and the filters: skipping the pieces
        // that are turned away must leave every later draw where it was.
        Assert.Equal("获取经验7488000\n获取金币684000\n获取物品19\n获取装备54(过滤装备5191)", game.AlertText);
        // Order matters as much as the amounts, because stacks are listed as they were first won.
        Assert.Equal(
            "黑铁矿石3200 杀伐战技90 火焰爆裂22 骷髅召唤秘笈76 治疗105 幽灵盾48 释毒100 大火球72 刺杀战技104 疑惑之术89 地火84 雷术85 火符85 火海25 神圣战甲术55 心灵启示64 疾光术43 集体隐身术21 瞬息万变80",
            string.Join(' ', SumSave.CrtAllConsumables.Select(stack => $"{stack.Name}{stack.Number}")));
        var bag = SumSave.CrtAllBag;
        Assert.Equal("7464555555553343445336543676344346435566656753436645375", string.Concat(bag.Select(item => item.Quality)));
        // The sum of the attributes catches a changed draw inside a piece that the qualities alone
        // would miss.
        Assert.Equal(239, bag.Sum(item => item.Ac + item.Ac2 + item.Mac + item.Mac2 + item.Dc + item.Dc2 + item.Sc + item.Sc2 + item.Mc + item.Mc2));
    }

    /// <summary>At the claim screen, with a rate on a map. Only the first is open to a new player, so another is arranged in the store.</summary>
    static GameDriver Away(TimeSpan time, int rate = 120, int map = 1)
    {
        var game = new GameDriver().NewPlayer().EnterMap(1);
        // Stores the rate first; the update then moves the player in the store alone, and the
        // login reads both back.
        game.Send(NotiList.CrateHang, new Hang_VO { id = map, uid = SumSave.UserBase.uid, number = rate });
        game.Store.Db.Update(Schema.UserHangUp, Where.Always, ("pos", map));
        return game.Relogin(time);
    }

    /// <summary>
    /// The hh format reads at most 23 hours, which is enough for the capped spans read here.
    /// </summary>
    static int AwaySeconds(GameDriver game) =>
        (int)TimeSpan.ParseExact(game.TextOf(Summary).Split('\n')[1].Split(" : ")[1], @"hh\:mm\:ss", null).TotalSeconds;

    /// <summary>Sets the device's clock while the game is closed, forward or back, and starts it again.</summary>
    static void SetClock(GameDriver game, DateTime time)
    {
        // The game is closed before the clock moves, so it sees the jump only at its next start.
        // Callers still have to log in.
        game.Quit();
        game.Time.AdjustTime(new DateTimeOffset(time, TimeSpan.Zero));
        game.Launch();
    }

    sealed class LosingClock(TimeProvider right) : TimeProvider
    {
        int looks;

        public override TimeZoneInfo LocalTimeZone => right.LocalTimeZone;

        /// <summary>
        /// The first look is right and later ones are five seconds behind, so a moment from the
        /// store appears to lie in the future.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => right.GetUtcNow().AddSeconds(looks++ == 0 ? 0 : -5);
    }
}
