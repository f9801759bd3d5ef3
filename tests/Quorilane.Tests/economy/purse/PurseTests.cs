/*
 * Checks how Purse takes a price from gold, or from silver and then ingots, and how the amounts
 * are booked and shown. A payment is built first and then carried out by TryPay, which answers
 * with a bool and a toast, by Pay, which throws when funds are short, or by Settle, which takes
 * what there is. Ingots are counted in tenths, so expected values go through Tenths.
 */
namespace Quorilane.Tests;

public class PurseTests
{
    static MySqlProxy Proxy => (MySqlProxy)Facade.I.RetrieveProxy(MySqlProxy.NAME)!;

    // Funds and a price, the rule, and the balances after: gold, silver, ingots.
    [Theory]
    [InlineData(100, 0, 0d, false, 100, Enough.AtLeast, 0, 0, 0d)]
    [InlineData(100, 0, 0d, false, 100, Enough.MoreThan, 100, 0, 0d)]
    [InlineData(0, 30, 100d, true, 50, Enough.AtLeast, 0, 0, 80d)]
    [InlineData(0, 50, 0d, true, 50, Enough.AtLeast, 0, 0, 0d)]
    [InlineData(0, 50, 0d, true, 50, Enough.MoreThan, 0, 50, 0d)]
    [InlineData(0, 0, 50.5d, true, 50, Enough.MoreThan, 0, 0, 0.5d)]
    [InlineData(0, 0, 49.5d, true, 50, Enough.AtLeast, 0, 0, 49.5d)]
    public void APriceIsPaidSilverFirstOrRefusedWithTheCallersWords(int gold, int silver, double ingots, bool inIngots, long price, Enough rule,
        int goldAfter, int silverAfter, double ingotsAfter)
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: gold, silver: silver);
        // Ingots come in through the proxy as a recharge, apart from the gold and silver that the
        // wallet sets.
        if (ingots > 0)
            game.Do(() => Proxy.RechargeDiamonds(Tenths.Nearest(ingots), Recharge.Market));
        // For a price of 50 in ingots, 30 silver go first and the other 20 come out of 100 ingots,
        // leaving 80. MoreThan refuses funds equal to the price: 50 do not pay 50, but 50.5 do and
        // leave 0.5.
        var payment = inIngots ? Purse.Ingots(price, "神魂充能", rule, "不够") : Purse.Gold(price, rule, "不够");
        var paid = false;
        game.Do(() =>
        {
            // Older toasts are removed, so that LastToast is null unless this payment says
            // something.
            game.All<TextController>().ForEach(line => line.Node.Destroy());
            paid = payment.TryPay();
        });

        var user = SumSave.UserBase;
        Assert.Equal((goldAfter, silverAfter, Tenths.Nearest(ingotsAfter)), (user.Money, user.Silver, user.VIPDiamonds));
        Assert.Equal(paid ? null : "不够", game.LastToast);
        // TryPay may answer true only if the funds together went down, and must do so if they did.
        Assert.Equal(gold + silver + ingots > goldAfter + silverAfter + ingotsAfter, paid);
    }

    [Fact]
    public void TheIngotLedgerBooksOnlyWhatSilverCoinDidNotPay()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(silver: 30);
        game.Do(() => Proxy.RechargeDiamonds(100, Recharge.Market));
        game.Do(() => Purse.Ingots(50, "神魂充能").Pay());
        var lines = game.Store.Db.ReadFullTable(Schema.Journal).Select(row => $"{row.ValueText("reason")} {row.ValueText("amountOut")}");
        // Of the price of 50, 30 went in silver, so the ledger shows 20 going out. The recharge is
        // a line of its own with nothing going out.
        Assert.Equal(["坊市充值 0", "神魂充能 20"], lines);
    }

    // 12.7 ingots and 3 silver coin: the bar shows the ingots, and each balance line what pays a price in ingots, each to the tenth.
    [StoreTheory]
    public void TheBarAndTheBalanceLinesShowTheTenthThatThePurseHolds(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 50_000, silver: 3);
        game.Store.Db.Update(Schema.UserBase, Where.Is("uid", SumSave.UserBase.uid), ("VIPDiamonds", 12.7));
        game.Relogin();
        Assert.Equal("12.7", game.Texts(game.Find("ResourcesBar")).Last());

        game.Open(Panels.EquityPanels);
        // 12.7 ingots and 3 silver make 15.7.
        Assert.Equal("15.7", game.TextOf("bg/Funds"));
        game.Close();
        game.Open(Panels.SpecialGoodsPanel);
        game.Click("Function/Purchase");
        game.Confirm();
        Assert.Equal("持有 15.7(含绑定)", game.TextOf("Balance"));
    }

    [Fact]
    public void AnOwedBillTakesNoMoreThanTheGoldThatIsLeft()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 70);
        // Settle takes the 70 that are there towards 100 and does not throw; with the purse then
        // empty, Pay throws even for 1.
        game.Do(() => Purse.Gold(100).Settle());
        Assert.Equal(0, SumSave.UserBase.Money);
        Assert.Throws<InvalidOperationException>(() => Purse.Gold(1).Pay());
    }
}
