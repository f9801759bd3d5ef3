/*
 * Checks how VIP levels and monthly cards are gained, what bonus they give and what is left of
 * them after a relogin. Levels come from silver coin, from statements run on the store or from the
 * ReceiveEquity message; cards come from codes put into the exchange table. Both feed
 * SumSave.BattleState.exp, which the tests read as the sign that a level or card is in force: 10
 * for each level bought, and 10 while a card runs.
 */
namespace Quorilane.Tests;

public class VipAndCardTests
{
    /// <summary>
    /// One button serves two pages: on the VIP page it buys the next level, on the card page it
    /// leads to the sign-in.
    /// </summary>
    const string Receive = "EquityPanels/bg/btn_list/receive";

    [StoreTheory]
    public void LevelsBoughtWithSilverAloneActAtOnceAndOutliveARestart(StoreKind kind)
    {
        // One short of the 1200 that the first level costs.
        using var game = new GameDriver(kind).NewPlayer().SetWallet(silver: 1199);
        game.Open(Panels.Panel_VIPstore);
        game.Click("Content/BuyBtn");
        game.Refuses("元宝不足", () => game.Click(Receive));

        game.SetWallet(silver: 20_000);
        for (var level = 1; level <= VipLevels.TopForSale; level++)
        {
            game.Click(Receive);
            game.Confirm();
            // Read straight after the confirmation, with no login between, so the level has to act
            // at once: level 2 gives 20, level 3 gives 30.
            Assert.Equal(10 * level, SumSave.BattleState.exp);
        }
        game.Refuses("VIP奖励已经全部领取", () => game.Click(Receive));

        game.Relogin();
        // Silver ends at 0, so the three levels together cost exactly the 20,000 set above.
        Assert.Equal((3, 0, 35, 50), (SumSave.UserBase.EquityNumberLv, SumSave.UserBase.Silver, game.Holds("金条"), game.Holds("白虎碎片")));
    }

    /// <summary>The operator's statements run while the player plays; the pack that the player then takes raises no level that is higher.</summary>
    [StoreTheory]
    public void AnOperatorsGrantOutlivesAPackTakenBeforeTheNextLogin(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(silver: 20_000);
        var db = game.Store.Db;
        // Adds a journal row only if the player has none, because the UPDATE that follows would
        // otherwise change nothing.
        db.Execute($"""
            INSERT INTO {Schema.SumJournal} (uid, SumRecharge, expenditure, balance, number, Rechargenumber, amount, EquityNumber)
                SELECT uid, 0, 0, 0, 0, 0, 0, 0 FROM {Schema.UserBase} WHERE uid = @p0 AND uid NOT IN (SELECT uid FROM {Schema.SumJournal})
            """, SumSave.UserBase.uid);
        // The level is stored in two tables, and both are raised while the session still knows the
        // old level. The pack bought next starts from that old level, and must not write its lower
        // number over the 5.
        db.Execute($"UPDATE {Schema.SumJournal} SET EquityNumber = 5 WHERE uid = @p0", SumSave.UserBase.uid);
        db.Execute($"UPDATE {Schema.UserConsole} SET EquityNumberLv = 5 WHERE uid = @p0", SumSave.UserBase.uid);

        game.Open(Panels.Panel_VIPstore);
        game.Click("Content/BuyBtn");
        game.Click(Receive);
        game.Confirm();
        // As the three-day gift's third day gives its level.
        game.Send(NotiList.ReceiveEquity, 1);
        game.Confirm();

        game.Relogin();
        Assert.Equal(5, SumSave.UserBase.EquityNumberLv);
        // Both stored copies are compared, since the session's single figure could hide that one
        // of them was lowered.
        Assert.Equal([5, 5], [game.Store.Value<int>($"SELECT EquityNumber FROM {Schema.SumJournal}"), game.Store.Value<int>($"SELECT EquityNumberLv FROM {Schema.UserConsole}")]);
    }

    [Fact]
    public void TheTopLevelHasNothingMoreToOffer()
    {
        using var game = new GameDriver().NewPlayer();
        game.Send(NotiList.ReceiveEquity, VipLevels.Top);
        game.Confirm();
        game.Open(Panels.EquityPanels);
        Assert.Equal(("Max", false), (game.TextOf("needinfo"), game.IsShown(Receive)));
    }

    [StoreTheory]
    public void ACardLengthensARunningOneAndOtherwiseStartsToday(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        foreach (var code in new[] { "A", "B", "C" })
            game.Store.Db.InsertInto(Schema.Exchange, [code, "月卡", "", "1", 1, 0, ""]);
        game.Redeem("A");
        game.Time.Advance(TimeSpan.FromDays(20));
        game.Redeem("B");
        // Card A has 10 of its 30 days left after 20 days, and B adds 30, which makes 40. The
        // bonus stays at 10: a second card adds days and no further bonus.
        Assert.Equal((40, 10), (SumSave.MonthlyCard, SumSave.BattleState.exp));

        game.Relogin().Open(Panels.EquityPanels);
        game.Click("Pages/Card");
        Assert.Equal("月卡剩余时间 40\n每日签到领取 \n金币 50w  元宝 20\n月卡功能福利 \n经验获取 + 10%\n获取金币加成 + 20%\n炼妖次数 + 3", game.TextOf("cardinfo"));
        // The card pays with the sign-in, which the card page leads to.
        game.Click(Receive);
        Assert.True(game.IsShown(nameof(Settings)));
        var (gold, ingots) = (SumSave.UserBase.Money, SumSave.UserBase.VIPDiamonds);
        game.Click("Function/SignIn");
        Assert.Contains("月卡奖励", game.AlertText);
        game.Confirm();
        Assert.Equal((SignInRules.Gold(0) + SignInRules.MonthlyCardGold, (Tenths)20), (SumSave.UserBase.Money - gold, SumSave.UserBase.VIPDiamonds - ingots));
        game.Click("Pages/Vip");
        Assert.Equal("购买需要1200元宝", game.TextOf("needinfo"));
        game.Close();

        // 50 days outlast the 40 that were left, so the next sign-in adds no ingots to the 20 and
        // the bonus falls to 0.
        game.Time.Advance(TimeSpan.FromDays(50));
        game.SignInForToday();
        Assert.Equal((0, (Tenths)20), (SumSave.BattleState.exp, SumSave.UserBase.VIPDiamonds));
        // No card is running, so C counts from today and shows its full 30 days. The 10 days since
        // the old card ended are not taken off.
        game.Redeem("C");
        game.Relogin().Open(Panels.MonthCards);
        Assert.Equal("剩余时间30天", game.TextOf("MonthCards/bg/info"));
    }
}
