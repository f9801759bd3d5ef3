/*
 * Checks the players' market from both sides: listing, buying, withdrawing and collecting.
 * Listings are rows of OnlineStores1, inserted by PutUp or directly as another seller's, and their
 * sale column turns from 0 to 1 when sold. Entering the stall, as AtTheStall does, collects the
 * proceeds of sold rows at nine tenths of the price and removes them. Further tests cover a list
 * that is built and read only as it scrolls, and a race in which goods and ingots must add up.
 */
namespace Quorilane.Tests;

public class MarketTests
{
    [StoreTheory]
    public void TwoProfilesTrade(StoreKind kind)
    {
        using var game = AtTheStall(new GameDriver(kind).NewPlayer().GiveStacks(10, "鼠牙", "书页").AsTrader());
        var gold = SumSave.UserBase.Money;
        game.PutUp("鼠牙", "4", "15");
        game.PutUp("书页", "10", "99");

        game.Restart();
        game.NewPlayer(2, "南宫月", profile: 2).SetWallet(silver: 500).Open(Panels.OnlinStorePanels);
        // This player has silver but has not been made a trader yet, so the stall stays closed
        // while the market itself can be browsed.
        game.Refuses("您的余额不足以支付交易手续费(10%),摊位已暂时关闭", () => game.Click("Function/House"));
        game.Click("purchase");
        game.Refuses("元宝不足", game.Confirm);
        game.AsTrader(ingots: 20).Open(Panels.OnlinStorePanels);
        game.Click("purchase");
        game.Confirm();
        // The row stays in the buyer's list after the sale, marked as sold, and cannot be bought
        // again.
        game.Refuses("已出售", () => game.Click("purchase"));
        game.Relogin();
        // 20 ingots less the price of 15 leaves 5, and the teeth arrive as their own kind.
        Assert.Equal(((Tenths)5, 4, "ZodiacBaseMaterial"), (SumSave.UserBase.VIPDiamonds, game.Holds("鼠牙"), Materials.Stack("鼠牙")!.StdMode));

        AtTheStall(game.Relogin(profile: 1));
        // Nine tenths of 15 is 13.5, collected as the seller enters the stall.
        Assert.Equal("摊位收益13.5", game.LastToast);
        game.Click("Own/**/purchase");
        game.Relogin();
        // Two listings cost 10,000 gold each, and withdrawing the pages returns the goods but not
        // that gold. Of ten teeth four were sold, so six remain.
        Assert.Equal((Tenths.Nearest(13.5), gold - 20_000, 6, 10), (SumSave.UserBase.VIPDiamonds, SumSave.UserBase.Money, game.Holds("鼠牙"), game.Holds("书页")));
        // Collecting and withdrawing both delete their row, so nothing is left behind.
        Assert.Equal(0, game.Store.Db.SelectCount(Schema.OnlineStores1));
    }

    // Nine tenths of 1, 18 and 1, collected one by one, are 18 ingots: no less in memory, in the store or on the bar, and they buy 18.
    [StoreTheory]
    public void ProceedsCollectedOneByOneAddUpToTheTenthAndPayAsMuch(StoreKind kind)
    {
        using var game = AtTheStall(new GameDriver(kind).NewPlayer().GiveStacks(10, "鼠牙").AsTrader());
        foreach (var price in new[] { "1", "18", "1" })
            game.PutUp("鼠牙", "1", price);
        // The first Close leads back to the stall and the second to the market, where the House
        // button is.
        game.Close();
        game.Close();
        var ids = game.Store.Db.ReadFullTable(Schema.OnlineStores1).Select(row => row.Int("id")).ToList();
        foreach (var (id, toast) in ids.Zip(["摊位收益0.9", "摊位收益16.2", "摊位收益0.9"]))
        {
            // Marks one lot as sold at a time, so each visit to the stall collects a single
            // amount.
            game.Store.Db.Update(Schema.OnlineStores1, Where.Is("id", id), ("purchaser", "南宫月"), ("sale", 1));
            game.Click("Function/House");
            Assert.Equal(toast, game.LastToast);
            game.Close();
        }
        // Summed as doubles, 0.9, 16.2 and 0.9 come to 17.999999999999996, which would not pay for
        // the listing at 18 below.
        Assert.Equal(((Tenths)18, "18", "18"), (SumSave.UserBase.VIPDiamonds, Counter(game), Stored(game)));

        game.Relogin().Open(Panels.OnlinStorePanels);
        game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "金条", 3, 1, 18, "", "", "南宫月", 0]);
        // The row was inserted behind the open panel, so the list has to be read again before it
        // can be bought.
        game.Click("Function/Refresh");
        game.Click("purchase");
        game.Confirm();
        Assert.Equal("购买成功,获得金条 * 1", game.LastToast);
        Assert.Equal((Tenths.Zero, "0", "0"), (SumSave.UserBase.VIPDiamonds, Counter(game), Stored(game)));
    }

    static string Counter(GameDriver game) => game.Texts(game.Find("ResourcesBar")).Last();

    static string Stored(GameDriver game) => game.Store.Db.ReadFullTable(Schema.UserBase).Single().ValueText("VIPDiamonds");

    /// <summary>
    /// The cases show the order of the checks: count, price, the cap of 100, then gold. So 101 at
    /// price x is refused for the price, and 9,999 gold falls one short of the fee.
    /// </summary>
    [Fact]
    public void APutUpIsCheckedInOrderAndOffersOnlyFirstGradeBooks()
    {
        using var game = AtTheStall(new GameDriver().NewPlayer().GiveStacks(150, "书页").GiveBooks("火球术", 3, grade: 2).AsTrader().SetWallet(gold: 9999));
        (string Count, string Price, string Toast)[] refused =
        [
            ("", "1", "请输入正确的数量"), ("-", "1", "请输入正确的数量"), ("0", "1", "请输入正确的数量"), ("99999999999", "1", "请输入正确的数量"), ("1", "", "请输入正确的金额"),
            ("1", "99999999999", "请输入正确的金额"), ("1", "0", "请输入正确的金额"), ("101", "x", "请输入正确的金额"), ("101", "1", "单次交易最大数量100"), ("1", "1", "金币不足"),
        ];
        foreach (var (count, price, toast) in refused)
            game.Refuses(toast, () => game.PutUp("书页", count, price));
        // The only books held are of grade 2, so none may appear among the goods to put up.
        Assert.DoesNotContain(game.All<BagConsumableItem>(), cell => cell.Data!.StdMode == "Skill");

        // Of 150 pages 100 are listed, so 51 is one too many. Two single pages then bring the lots
        // to three, and as 40,000 gold covers four fees, the last refusal is about the number of
        // lots.
        game.SetWallet(gold: 40_000).PutUp("书页", "100", "1");
        game.Refuses("货品数量不足", () => game.PutUp("书页", "51", "1"));
        game.PutUp("书页", "1", "1");
        game.PutUp("书页", "1", "1");
        game.Refuses("超出最大交易数量", () => game.PutUp("书页", "1", "1"));
    }

    /// <summary>
    /// Runs once for withdrawing a single lot and once for withdrawing all.
    /// </summary>
    [Theory]
    [InlineData("Own/**/purchase")]
    [InlineData("PutShop")]
    public void AListingSoldMeanwhileIsNotRefundedAndItsProceedsArrive(string withdraw)
    {
        using var game = AtTheStall(new GameDriver().NewPlayer().GiveStacks(10, "书页").AsTrader());
        game.PutUp("书页", "10", "100");
        game.Close();
        // The sale happens in the store while the open stall still shows the lot as unsold, so a
        // withdrawal must go by the stored row.
        game.Store.Db.Update(Schema.OnlineStores1, Where.Always, ("sale", 1));
        game.Click(withdraw);

        AtTheStall(game.Relogin());
        // No pages come back, and the seller gets nine tenths of 100.
        Assert.Equal((0, (Tenths)90), (game.Holds("书页"), SumSave.UserBase.VIPDiamonds));
    }

    [StoreTheory]
    public void GoodsThatTheirStackCannotHoldStayListed(StoreKind kind)
    {
        using var game = AtTheStall(new GameDriver(kind).NewPlayer().GiveStacks(20, "书页").AsTrader(ingots: 50));
        game.PutUp("书页", "10", "1");
        // Ten pages are left after the listing, so the stack reaches int.MaxValue - 5. It has room
        // for five, and both lots hold ten.
        game.Relogin().GiveStacks(int.MaxValue - 15, "书页");
        game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "书页", 3, 10, 1, "", "", "南宫月", 0]);

        game.Open(Panels.OnlinStorePanels);
        game.Refuses("书页数量已达上限", () => game.Click("purchase"));
        game.Click("Function/House");
        game.Refuses("书页数量已达上限", () => game.Click("Own/**/purchase"));
        game.Click("PutShop");

        game.Relogin();
        // Neither lot went through by any of the three roads: both rows remain and the 50 ingots
        // are unspent.
        Assert.Equal((int.MaxValue - 5, (Tenths)50, 2L), (game.Holds("书页"), SumSave.UserBase.VIPDiamonds, game.Store.Db.SelectCount(Schema.OnlineStores1)));
    }

    /// <summary>
    /// Covers a malformed name, a negative count, a negative price that would pay the buyer, a book
    /// that does not exist, and two names listed under a kind that does not fit them.
    /// </summary>
    [Theory]
    [InlineData("金,条", 3, 1, 1)]
    [InlineData("金条", 3, -5, 1)]
    [InlineData("金条", 3, 1, -100)]
    [InlineData("没有的书", 1, 1, 1)]
    [InlineData("开天斩", 3, 1, 1)]
    [InlineData("屠龙", 3, 1, 1)]
    public void AnotherClientsFaultyListingCannotBeBought(string name, int kind, int count, int price)
    {
        using var game = new GameDriver().NewPlayer().AsTrader(ingots: 50);
        game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", name, kind, count, price, "", "", "<b>官方</b>", 0]);
        game.Open(Panels.OnlinStorePanels);
        // A seller's name is shown as typed, its tags as plain characters.
        Assert.Equal("卖家 <b>官方</b>", game.TextOf("Seller"));
        game.Refuses("该物品无法购买", () => game.Click("purchase"));
    }

    [StoreTheory]
    public void ALongMarketShowsEveryListingInOrderAndBuildsOnlyTheRowsInSight(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().AsTrader(ingots: 100);
        var bars = game.Holds("金条");
        // The panel is opened and closed once before the nodes are counted, so what it builds on
        // first use does not look like a leak at the end.
        game.Open(Panels.OnlinStorePanels);
        game.Close();
        var nodes = Nodes();
        // One transaction around some 3,000 inserts spares a commit for each row.
        game.Store.Db.Begin();
        // The player's own lot comes first in the table but must not show in the market, which is
        // why row 0 below is 卖家0.
        game.Store.Db.InsertInto(Schema.OnlineStores1, [0, SumSave.UserBase.uid, "书页", 3, 1, 1, "", "", "慕容天行", 0]);
        for (var i = 0; i < 3000; i++)
            game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", i % 2 == 0 ? "书页" : "金条", 3, i % 7 + 1, i % 50 + 1, "", "", $"卖家{i}", 0]);
        game.Store.Db.Commit();

        game.Open(Panels.OnlinStorePanels);
        // Of 3000 listings only those in sight have nodes.
        Assert.InRange(game.All<OnlinStoreItem>().Count, 5, 20);
        var far = game.Row("bg/Listings", 2999);
        Assert.Equal("3000", game.Texts(far.Find("index"))[0]);
        var listing = far.Require<OnlinStoreItem>().Data;
        // For i = 2999: odd gives bars, 2999 % 7 + 1 is 4, and 2999 % 50 + 1 is 50. The index
        // label beside it counts from 1, hence 3000.
        Assert.Equal(("金条", 4, 50, "卖家 卖家2999"), (listing.name, listing.number, listing.Price, game.Texts(far.Find("Seller"))[0]));
        // Scrolling away and back makes the list lay out its rows anew, and the click must still
        // reach the same listing.
        game.Scroll("bg/Listings", -3);
        game.Click(game.Row("bg/Listings", 2999).Find("purchase")!);
        game.Confirm();
        Assert.Equal("购买成功,获得金条 * 4", game.LastToast);

        game.Scroll("bg/Listings", -200);
        var sellers = game.Rows<OnlinStoreItem>("bg/Listings").Select(row => row.Data.Seller).ToList();
        // Each listing appears once and in order, including the one just bought.
        Assert.Equal(Enumerable.Range(0, 3000).Select(i => $"卖家{i}"), sellers);
        game.Close();
        // Gives the closed panel time to let go of its nodes, which must then be as many as
        // before.
        game.Advance(3);
        Assert.Equal(nodes, Nodes());

        game.Relogin().Open(Panels.OnlinStorePanels);
        Assert.Equal(("已出售", 4, (Tenths)50), (game.Texts(game.Row("bg/Listings", 2999).Find("purchase"))[0], game.Holds("金条") - bars, SumSave.UserBase.VIPDiamonds));
    }

    /// <summary>Rows are read as they come into sight, so a list scrolled down meets the market as it is then.</summary>
    [StoreTheory]
    public void AMarketThatChangesWhileItIsScrolledShowsEachListingOnceAndEndsWhereItEnds(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().AsTrader(ingots: 100);
        game.Store.Db.Begin();
        // InsertInto gives back the new row's id, which the deletions below use as bounds.
        var ids = Enumerable.Range(1, 100).Select(i => game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "金条", 3, 1, 1, "", "", $"卖家{i}", 0])).ToList();
        game.Store.Db.Commit();
        game.Open(Panels.OnlinStorePanels);

        // Others withdraw from the top, which is already read, and from the end, which is not.
        game.Store.Db.Delete(Schema.OnlineStores1, Where.Is("id", "<=", ids[4]));
        game.Store.Db.Delete(Schema.OnlineStores1, Where.Is("id", ">", ids[89]));
        var sellers = game.Rows<OnlinStoreItem>("bg/Listings").Select(row => row.Data.Seller).ToList();
        // Sellers 1 to 5 were read before they withdrew and stay on screen; 91 to 100 were gone
        // before the list got there, so it ends at 90.
        Assert.Equal(Enumerable.Range(1, 90).Select(i => $"卖家{i}"), sellers);

        game.Click(game.Row("bg/Listings", 89).Find("purchase")!);
        game.Confirm();
        Assert.Equal("购买成功,获得金条 * 1", game.LastToast);
        // After the purchase the list is read afresh: 100 less 5 and 10 is 85. Seller 90, who was
        // at index 89, now stands at 84, and seller 6 comes first.
        Assert.Equal(85, game.Find("bg/Listings").Require<RecycledList>().Count);
        Assert.Equal("已出售", game.Texts(game.Row("bg/Listings", 84).Find("purchase"))[0]);
        Assert.Equal("卖家6", game.Row("bg/Listings", 0).Require<OnlinStoreItem>().Data.Seller);
    }

    /// <summary>A frame lays the list out outside any step, so the read that its new rows make cannot end a step when it fails.</summary>
    [Fact]
    public void AReadThatFailsAsTheListScrollsSendsThePlayerBackToLogIn()
    {
        // The store needs more rows than the first read brings, or scrolling to the end would run
        // no statement that could fail.
        using var game = new GameDriver().NewPlayer();
        for (var i = 0; i < 200; i++)
            game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "金条", 3, 1, 1, "", "", $"卖家{i}", 0]);
        game.Open(Panels.OnlinStorePanels);

        var errors = game.ExpectErrors(() =>
        {
            // Armed only after the panel is open, so the failure hits the read caused by the
            // scroll.
            GameStore.Current.FailStatement(1);
            game.Find("bg/Listings").Ancestor<ScrollView>()!.Offset = float.PositiveInfinity;
            // Lays out directly, as a frame does, so the new rows are asked for here and not
            // within a driven click; the Tick after it lets the game act on the failure.
            App.Stage.UpdateLayout();
            game.Tick();
        });
        Assert.Contains(errors, error => error.Contains("The statement was made to fail."));
        Assert.Equal(MadeToFail.Title(StoreKind.Embedded), game.AlertTitle);
    }

    /// <summary>
    /// Each report holds a trader's pages and the number of lots bought.
    /// </summary>
    [ServerFact]
    public void WhenEightBuyWithdrawAndCollectAtOnceGoodsAndIngotsAddUp()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var reports = Race.Run<Trader>(world, 8).Select(result => result.Report.Split(' ').Select(int.Parse).ToArray()).ToList();

        var (pages, bought) = (reports.Sum(report => report[0]), reports.Sum(report => report[1]));
        var uncollected = world.Db.ReadFullTable(Schema.OnlineStores1).Select(row => row.Int("sale")).ToList();
        // Unsold lots have all been withdrawn, so a row that remains was sold after its seller
        // last collected.
        Assert.All(uncollected, sale => Assert.Equal(1, sale));
        // Without a single purchase the sums below would hold trivially.
        Assert.True(bought > 0);
        Assert.Equal(8 * 30, pages);
        // A purchase takes 10 ingots from the buyer and gives the seller 9 once collected. With 5
        // bought and 1 uncollected the total is 8000 - 50 + 36 = 7986.
        Assert.Equal(8 * 1000 - 10 * bought + 9 * (bought - uncollected.Count), world.Value<double>($"SELECT SUM(VIPDiamonds) FROM {Schema.UserBase}"));
    }

    static int Nodes() => App.Stage.Root.SelfAndDescendants().Count();

    /// <summary>
    /// Entering the stall also collects any proceeds, so a toast read after this call may be about
    /// them.
    /// </summary>
    static GameDriver AtTheStall(GameDriver game)
    {
        game.Open(Panels.OnlinStorePanels);
        game.Click("Function/House");
        return game;
    }

    /// <summary>Lists three lots. Then half of the traders buy first and half withdraw first, and all collect.</summary>
    sealed class Trader : IContestant
    {
        public void GetReady(GameDriver game, int seat)
        {
            AtTheStall(game.GiveStacks(30, "书页").AsTrader(ingots: 1000));
            // Thirty pages make the three lots of ten that the market allows, so each trader
            // starts the race with an empty stack.
            for (var lot = 0; lot < MarketRules.MostListings; lot++)
                game.PutUp("书页", "10", "10");
            game.Close();
            game.Close();
        }

        public string Act(GameDriver game, int seat)
        {
            // The others listed their lots during preparation, after this trader's list may have
            // been read.
            game.Click("Function/Refresh");
            if (seat % 2 == 0)
                WithdrawAndCollect(game);
            var bought = 0;
            // The rows are looked up anew for each purchase, because buying renews the list. The
            // loop ends when no row shown is unsold.
            while (game.Rows<OnlinStoreItem>("bg/Listings").FirstOrDefault(row => row.Data.sale == 0) is { } row)
            {
                game.Click(row.Node.Find("purchase")!);
                game.Confirm();
                // A rival may have taken the lot first, so only a success toast counts.
                bought += game.LastToast!.StartsWith("购买成功") ? 1 : 0;
            }
            WithdrawAndCollect(game);
            // Logging in again makes the count of pages come from the store rather than from
            // memory.
            return $"{game.Relogin().Holds("书页")} {bought}";
        }

        static void WithdrawAndCollect(GameDriver game)
        {
            game.Click("Function/House");
            game.Click("PutShop");
            // Closed only when it is shown, as a Close without it would shut the stall instead.
            if (game.IsShown("Realization"))
                game.Close();
        }
    }
}
