/*
 * Checks the money books: ingots bought, credited and spent, silver gained and spent, and the
 * guard on spending. Amounts enter as notifications or through Proxy, and each result is read in
 * up to three places that must agree: SumSave in memory, the menu bar through Counters, and the
 * tables through Stored. A new login between checks shows that the stored value alone restores the
 * balance. Ingots are held as Tenths, so fractions add up exactly.
 */
namespace Quorilane.Tests;

public class LedgerTests
{
    static MySqlProxy Proxy => (MySqlProxy)Facade.I.RetrieveProxy(MySqlProxy.NAME)!;

    /// <summary>The menu bar's silver and ingot counters.</summary>
    static IEnumerable<string> Counters(GameDriver game) => game.Texts(game.Find("ResourcesBar")).TakeLast(2);

    /// <summary>
    /// Gives one string per row, with the values of the space-separated columns in the order asked.
    /// </summary>
    static IEnumerable<string> Stored(GameDriver game, DbTable table, string columns) =>
        game.Store.Db.ReadFullTable(table).Select(row => string.Join(' ', columns.Split(' ').Select(row.ValueText)));

    /// <summary>
    /// The rate steps up with the size of the recharge: 199 buys 10 ingots a unit, 200 and 999 buy
    /// 11, 1000 and above 12. The pairs at 199/200 and 999/1000 hold both edges.
    /// </summary>
    [Theory]
    [InlineData(199, 1990, 3)]
    [InlineData(200, 2200, 3)]
    [InlineData(999, 10989, 5)]
    [InlineData(1000, 12000, 5)]
    [InlineData(20000, 240000, 10)]
    public void LargerRechargesBuyMoreIngotsAndAHigherLevel(long value, long ingots, int level) =>
        Assert.Equal(((Tenths)ingots, level), (Recharge.Ingots(value, Recharge.Online), Addition.SumRechargeLv(value)));

    [StoreTheory]
    public void CreditsAndSpendsAddUpToTheFraction(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        // The market credit counts one for one, so 13.5 gives 13.5 ingots. The card's sign-in is
        // booked as a recharge of 2 and gives 20, which makes the 33.5 on the bar.
        game.Do(() => Proxy.RechargeDiamonds(Tenths.Nearest(13.5), Recharge.Market));
        game.Send(NotiList.SignInMonthlyCard);
        Assert.Equal(["0", "33.5"], Counters(game));
        game.Send(NotiList.SubtractDiamonds, "30+神魂充能");

        // 33.5 credited less 30 spent leaves 3.5, from one spend and two credits; 15.5 is the
        // recharge total, 13.5 plus 2.
        Assert.Equal(["33.5 30 3.5 1 2 15.5"], Stored(game, Schema.SumJournal, "SumRecharge expenditure balance number Rechargenumber amount"));
        Assert.Equal(["坊市充值 13.5 0", "线下充值 2 0", "神魂充能 0 30"], Stored(game, Schema.Journal, "reason amountIn amountOut"));
        game.Relogin();
        Assert.Equal((Tenths.Nearest(3.5), Tenths.Nearest(15.5), 1), (SumSave.UserBase.VIPDiamonds, SumSave.UserBase.SumRecharge, SumSave.UserBase.SumRechargeLv));
    }

    // Balances an operator or the market left in the column: a code's credit and a spend keep every ingot of them, and so does a login.
    [StoreTheory]
    public void LargeIngotBalancesAreKeptToTheLastIngotAndFraction(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        // 16,777,217 is the first whole number a 32-bit float cannot hold, and
        // 9,007,199,254,740,000 lies just below 2 to the power 53, where doubles stop holding
        // every whole number.
        foreach (var (index, stored) in new[] { 16_777_217, 20_000_001, 123_456_789, 9_007_199_254_740_000, 33_554_433.7 }.Index())
        {
            game.Store.Db.Update(Schema.UserBase, Where.Is("uid", SumSave.UserBase.uid), ("VIPDiamonds", stored));
            game.Store.Db.InsertInto(Schema.Exchange, [$"PAY{index}", "首冲", "", "1", 1, 0, ""]);
            game.Relogin();
            Assert.Equal(Tenths.Nearest(stored), SumSave.UserBase.VIPDiamonds);
            Assert.Equal($"{Tenths.Nearest(stored)}", Counters(game).Last());

            // The code credits 10 ingots and the spend takes 3, hence the 7 added below.
            game.Redeem($"PAY{index}");
            game.Send(NotiList.SubtractDiamonds, "3+神魂充能");
            Assert.Equal([$"{stored + 7}"], Stored(game, Schema.UserBase, "VIPDiamonds"));
            game.Relogin();
            Assert.Equal(Tenths.Nearest(stored + 7), SumSave.UserBase.VIPDiamonds);
        }
    }

    // What an older game's sums left in the column is read to the nearest tenth, shown so, and written back exact with the next spend.
    [StoreTheory]
    public void AnOlderGamesBinaryFractionIsReadToTheNearestTenth(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        // Each case gives the raw column, the value read from it and the value after a spend of 1.
        // So 1.05 is read as 1.1 and leaves 0.1.
        foreach (var (stored, read, afterSpend) in new[] { (550.3999999999997, "550.4", "549.4"), (17.999999999999996, "18", "17"), (1.3000000000000003, "1.3", "0.3"), (1.05, "1.1", "0.1") })
        {
            game.Store.Db.Update(Schema.UserBase, Where.Is("uid", SumSave.UserBase.uid), ("VIPDiamonds", stored));
            game.Relogin();
            Assert.Equal((read, read), ($"{SumSave.UserBase.VIPDiamonds}", Counters(game).Last()));

            game.Send(NotiList.SubtractDiamonds, "1+神魂充能");
            Assert.Equal((afterSpend, afterSpend), (Counters(game).Last(), Stored(game, Schema.UserBase, "VIPDiamonds").Single()));
            game.Relogin();
            Assert.Equal(afterSpend, $"{SumSave.UserBase.VIPDiamonds}");
        }
    }

    [StoreTheory]
    public void SilverGainsAndSpendsAreTotalledApart(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        // The amount may come as a number or as text. Gains are 50 and 5, the spend 20, so
        // overBlance and balance both hold 55, and only the counter shows the net 35.
        foreach (var amount in new object[] { 50, "-20", 0, 5 }) game.Send(NotiList.silverCoin, amount);
        Assert.Equal(["55 20 55"], Stored(game, Schema.SilverCoinStatistics, "overBlance expenditure balance"));
        Assert.Equal(["35", "0"], Counters(game));
        Assert.Equal(["35", "0"], Counters(game.Relogin()));
    }

    /// <summary>
    /// For a player who was never credited, 1000 is still let through and 1001 trips the guard.
    /// </summary>
    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    public void SpendingFarMoreThanWasEverCreditedTripsTheGuard(int ingots, bool tripped)
    {
        using var game = new GameDriver().NewPlayer();
        var guard = new GuardWatcher();
        // Registered before the spend, or the notification would pass unseen.
        Facade.I.RegisterMediator(guard);
        game.Send(NotiList.SubtractDiamonds, $"{ingots}+");
        Assert.Equal(tripped, guard.Tripped);
    }

    /// <summary>
    /// Records that the Delete notification was sent, which is how the guard shows itself here.
    /// </summary>
    sealed class GuardWatcher : RoutingMediator
    {
        public GuardWatcher() => On(NotiList.Delete, () => Tripped = true);

        public bool Tripped { get; private set; }
    }
}
