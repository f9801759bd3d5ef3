/*
 * Buys from merchants through the game's own screens, with a new player for each test. A purchase
 * visits a merchant, clicks a row, types into the count box and presses its button; the Buy helper
 * does the last three. Outcomes are read from the toast, from SumSave and from the store, often
 * after Relogin so that loaded data is judged and not what memory still held. Where the price is
 * not the point, CataloguePrices works out the expected gold from the loaded rows.
 */
namespace Quorilane.Tests;

public class MerchantTests
{
    [StoreTheory]
    public void Goods_arrive_as_their_own_kind_and_the_last_coin_can_be_spent(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        // The purse holds exactly the cost of the three purchases, so a charge that is off by one
        // coin either fails or leaves a remainder. The book given here is of grade 2, which keeps
        // it apart from the ones bought.
        game.SetWallet(gold: checked((int)CataloguePrices.Cost((9999, "小瓶血药"), (2, "火符"), (5, "兽皮")))).GiveBooks("火符", 1, grade: 2);

        var receipts = new List<string?>();
        // A count past what is sold at once buys that many.
        foreach (var (merchant, goods, count) in new[] { (Store_Type.Consume, "小瓶血药", "12000"), (Store_Type.Skill, "火符", "2"), (Store_Type.tailor, "兽皮", "+5") })
        {
            game.Visit(merchant);
            Buy(game, goods, count);
            receipts.Add(game.LastToast);
            game.Close();
        }
        // The typed 12000 is cut to 9999, and the sign in +5 is accepted.
        Assert.Equal(["恭喜你，获得小瓶血药 * 9999", "恭喜你，获得火符 * 2", "恭喜你，获得兽皮 * 5"], receipts);

        game.Relogin();
        Assert.Equal(0, SumSave.UserBase.Money);
        // The tuples are name, kind, grade and number: the two bought 火符 form a stack of grade 1
        // beside the given one of grade 2.
        Assert.Equal([("火符", "Skill", 2, 1), ("小瓶血药", "Consume", 1, 9999), ("火符", "Skill", 1, 2), ("兽皮", "Mineral", 1, 5)],
            SumSave.CrtAllConsumables.Select(stack => (stack.Name, stack.StdMode, stack.AntoUse, stack.Number)));
    }

    [Fact]
    public void A_count_that_is_no_count_is_told_and_charges_nothing()
    {
        using var game = new GameDriver().NewPlayer();
        game.Visit(Store_Type.Consume);
        // The dump of the whole store, compared at the end, would show a write to any table and
        // not just a charge.
        var before = game.Store.Dump();

        foreach (var (text, toast) in new[] { ("", "请输入数量"), ("-", "请输入正确的数量"), ("0", "请输入正确的数量，至少为1"), ("－５", "请输入正确的数量，至少为1"),
            ("99999999999", "数量过大") })
        {
            game.Refuses(toast, () => Buy(game, "小瓶血药", text));
            // A refusal leaves the count box open to be corrected, so the loop closes it before
            // Buy clicks the row again.
            Assert.True(game.IsShown(nameof(packageOffect)), text);
            game.Close();
        }
        // Letters end differently from the refused counts: the box closes, yet nothing is written.
        Buy(game, "小瓶血药", "abc");

        Assert.False(game.IsShown(nameof(packageOffect)));
        Assert.Equal(before, game.Store.Dump());
    }

    /// <summary>
    /// The first price times 9999 is 4,294,980,459; less 2^32 that leaves 13,163, which a purse of
    /// 1,000,000 could pay. A currency other than gold is turned down without a toast, and a price
    /// of 0 also raises the cheat flag and logs an error.
    /// </summary>
    [Theory]
    [InlineData(429_541, "金币", "购买失败,金币不足", false)] // In 32 bits the cost would wrap to a sum that the player has.
    [InlineData(8, "元宝", null, false)]
    [InlineData(0, "金币", null, true)]
    public void A_row_that_cannot_be_paid_gives_nothing(int price, string currency, string? toast, bool flagged)
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 1_000_000);
        game.Advance(3);
        (SumSave.AllStore[0].Price, SumSave.AllStore[0].GoodsType) = (price, currency);
        game.Visit(Store_Type.Consume);
        var before = game.Store.Dump();

        var errors = game.ExpectErrors(() => Buy(game, SumSave.AllStore[0].Name, "9999"));

        Assert.Equal((toast, before), (game.LastToast, game.Store.Dump()));
        Assert.Equal((flagged, flagged), (Preferences.GetInt(UserProxy.CheatFlag) != 0, errors.Count > 0));
    }

    [StoreTheory]
    public void A_purchase_that_its_stack_cannot_hold_is_refused_before_the_gold_is_paid(StoreKind kind)
    {
        // The stack is 5 short of int.MaxValue: 10 more would overflow it, while the later 5 fill
        // it exactly.
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 1_000_000).GiveStacks(2_147_483_642, "小瓶血药");
        game.Visit(Store_Type.Consume);

        Buy(game, "小瓶血药", "10");
        Assert.Equal("小瓶血药数量已达上限", game.LastToast);
        game.Relogin();
        Assert.Equal((2_147_483_642, 1_000_000), (Materials.Count("小瓶血药"), SumSave.UserBase.Money));

        game.Visit(Store_Type.Consume);
        Buy(game, "小瓶血药", "5");
        game.Relogin();
        Assert.Equal(int.MaxValue, Materials.Count("小瓶血药"));
        CataloguePrices.AssertPaid(1_000_000, SumSave.UserBase.Money, (5, "小瓶血药"));
    }

    [StoreTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void Pressing_buy_three_times_quickly_buys_once_and_opens_nothing_beneath(StoreKind kind, int ticksApart)
    {
        using var game = new GameDriver(kind).NewPlayer();
        var gold = SumSave.UserBase.Money;
        game.Visit(Store_Type.Consume);
        game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
        game.Type("packageOffect/InputField", "7");
        // The position is taken while the button exists. The later presses land on the same point
        // after the box has closed, and so would hit whatever lies beneath.
        var buy = game.Find("packageOffect/Button").Bounds;
        for (var press = 0; press < 3; press++)
        {
            // Before the second and third press, ticksApart - 1 ticks run: none for 1, two for 3.
            game.Tick(press == 0 ? 0 : ticksApart - 1);
            game.ClickAt(new(buy.MidX, buy.MidY));
        }
        Assert.False(game.IsShown(nameof(packageOffect)));

        game.Relogin();
        Assert.Equal((7, 0), (game.Holds("小瓶血药"), game.Holds("超级血药")));
        CataloguePrices.AssertPaid(gold, SumSave.UserBase.Money, (7, "小瓶血药"));
    }

    [Fact]
    public void Keys_typed_while_an_alert_of_the_battle_covers_the_count_go_nowhere()
    {
        using var game = new GameDriver().NewPlayer();
        game.EnterEmpty();
        var killer = game.Dummy(change: monster => (monster.AttackSpeed, monster.attack_range, monster.MagicAttack) = (0, 999, 99_999));
        // Paralysis holds the monster back until the count box has the focus; clearing it further
        // down lets the blow of 99,999 end the battle at that moment.
        killer.paralysis = int.MaxValue;
        game.LeaveBattle();
        var gold = SumSave.UserBase.Money;
        game.Visit(Store_Type.Consume);
        game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
        game.Click("packageOffect/InputField");
        // With the caret at the end, digits that leaked through the alert would be appended to the
        // count, and the purchase would no longer be of 1.
        App.Input.KeyDown(Key.End);

        killer.paralysis = 0;
        game.AdvanceUntil(() => game.AlertTitle == "战斗失败", 5);
        App.Input.TypeText("999");
        game.Confirm();
        game.Click("packageOffect/Button");
        Assert.Equal(1, game.Holds("小瓶血药"));
        CataloguePrices.AssertPaid(gold, SumSave.UserBase.Money, (1, "小瓶血药"));
    }

    [Fact]
    public void What_the_shop_shows_as_held_follows_the_battle_behind_it()
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(3, "小瓶血药");
        game.EnterMap(1);
        game.LeaveBattle();
        game.Visit(Store_Type.Consume);
        var potions = game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药");
        Assert.Equal("持有 3", game.TextOf($"{potions.Node.Path}/Held"));
        // As the battle drinks one.
        SumSave.CrtAllConsumables.Find(stack => stack.Name == "小瓶血药")!.Number = 2;
        // The shown number is refreshed by a tick, not by the change to the stack.
        game.Tick();
        Assert.Equal("持有 2", game.TextOf($"{potions.Node.Path}/Held"));

        game.Click(potions);
        var gold = SumSave.UserBase.Money;
        Assert.Equal($"{gold}", game.TextOf("packageOffect/**/Balance"));

        // The battle left running in the background earns this gold while the count box stays
        // open.
        game.AdvanceUntil(() => SumSave.UserBase.Money > gold, 60);
        game.Tick();
        Assert.Equal($"{SumSave.UserBase.Money}", game.TextOf("packageOffect/**/Balance"));
    }

    /// <summary>
    /// Needs the merchant's panel open with the goods listed. It does not check the outcome, and
    /// after a refusal the count box is still open.
    /// </summary>
    static void Buy(GameDriver game, string goods, string count)
    {
        game.Click(game.All<StoreItem>().First(row => row.Data.Name == goods));
        game.Type("packageOffect/InputField", count);
        game.Click("packageOffect/Button");
    }
}
