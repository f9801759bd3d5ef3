/*
 * Tests the rare goods shop, which lists ten items drawn from a pool kept in the store, sells them
 * for silver and puts recycled equipment into that pool. The first tests play one player through
 * the panel and compare the bag, the purse and the stored pool. The server tests let several
 * players act on one pool through Race: marked items, told apart by their Ac, show whether any was
 * lost or handed out twice. Drawer and Neighbour are the players' scripts, and the list each one
 * reports is added to the pool for the count.
 */
namespace Quorilane.Tests;

public class RareGoodsTests
{
    /// <summary>
    /// The pool is spread over rows that each hold a list, so the lists are joined to count it.
    /// </summary>
    static List<Bag_Base_VO> StoredPool(GameDriver game) =>
        [.. game.Store.Db.ReadFullTable(Schema.RareGoods).SelectMany(row => RecordList.Read<Bag_Base_VO>(row.Text("value")))];

    static void Agree(GameDriver game, string button)
    {
        game.Click(button);
        game.Confirm();
    }

    [StoreTheory]
    public void ThreePurchasesRiseInPriceAndBringANewList(StoreKind kind)
    {
        // The gold is one coin short of the 50,000 that a list costs; the silver is for the three
        // purchases.
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 49_999, silver: 400);
        var before = SumSave.CrtAllBag.Count;
        game.Open(Panels.SpecialGoodsPanel);
        game.Refuses("金币不足5w", () => Agree(game, "Function/Purchase"));
        Agree(game.SetWallet(gold: 50_000), "Function/Purchase");
        var listed = game.All<SpecialGoodsItem>().ConvertAll(cell => cell.Data);
        // The rate is that of this list, not of the pool: 3 items above quality 4 among the ten
        // show as 30%.
        Assert.Equal($"列表极品概率为 {listed.Count(item => item.Quality > 4) * 10}%", game.TextOf("base_info"));
        // Listed items leave the stored pool at once, before any of them is bought.
        Assert.Equal(400 - listed.Count, StoredPool(game).Count);

        // The silver left after each purchase: prices of 50, 100 and 200 take 400 down to 350, 250
        // and 50.
        foreach (var left in new[] { 350, 250, 50 })
        {
            Agree(game, "BuyBtn");
            Assert.Equal(($"恭喜获得 {SumSave.CrtAllBag[^1].Name}", left), (game.AlertText, SumSave.UserBase.Silver));
            game.Confirm();
            game.Close();
            game.Open(Panels.SpecialGoodsPanel);
        }
        // The three bought items come from the first list. After the third, ten unsold items stand
        // there that were not in it.
        Assert.Equal(3, SumSave.CrtAllBag.Skip(before).Intersect(listed).Count());
        Assert.Equal(10, game.All<SpecialGoodsItem>().Count(cell => !cell.State && !listed.Contains(cell.Data)));
        game.Refuses("元宝不足", () => Agree(game, "BuyBtn"));

        Belongings.CheckAcrossRestart(game);
        Assert.Equal((0, 10), (SumSave.UserBase.Money, SumSave.WelfareActivityTask_User.Vitality_Day));
        // Two lists of ten have left the 400. The gold is 0, so the second list cost none.
        Assert.Equal(380, StoredPool(game).Count);
    }

    [Fact]
    public void OnlyUnlockedItemsStillInTheBagAreRecycled()
    {
        using var game = new GameDriver().NewPlayer();
        // The three of quality 5 to 7 are offered for recycling; the one of quality 3 is not and
        // must stay in the bag.
        var (chosen, sold, locked) = (game.GiveItem("屠龙", 5), game.GiveItem("屠龙", 6), game.GiveItem("屠龙", 7));
        var poor = game.GiveItem("屠龙", 3);
        game.Open(Panels.SpecialGoodsPanel);
        game.Click("Function/Recycle");
        Assert.Equal([chosen, sold, locked], game.All<SpecialGoodsItem>().Select(cell => cell.Data));
        game.Refuses("请选择回收的装备", () => game.ClickText("回收选中"));

        game.Click(game.All<SpecialGoodsItem>()[0]);
        Agree(game, "Widget/Recycle/Recycle");
        Assert.DoesNotContain(chosen, SumSave.CrtAllBag);
        // One item is sold and another locked while the open panel still lists both, so recycling
        // has to look at the bag again and finds nothing it may take.
        game.Send(NotiList.Sale_Only_Equip, sold);
        game.Send(NotiList.Lock_On, locked);
        game.Refuses("请选择回收的装备", () => game.Click("OneRecycle"));

        game.Close();
        game.Open(Panels.SpecialGoodsPanel);
        Assert.Empty(game.All<SpecialGoodsItem>());
        Assert.Contains(poor, SumSave.CrtAllBag);
    }

    [Fact]
    public void ALargeLotPaysWhatItsAlertSaysAndFillsThePool()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 0);
        game.Send(NotiList.CrateEquips, Enumerable.Range(0, 200).Select(_ => CrateStditems.CrateStditem("屠龙", 5, boss: false)).ToList());
        game.Open(Panels.SpecialGoodsPanel);
        game.Click("Function/Recycle");
        game.Click("OneRecycle");
        var message = game.AlertText!;

        Belongings.CheckAcrossRestart(game);
        // The line break after the number stops a smaller balance from matching the start of a
        // larger one, as 12 would match 120. The next check adds a break to the message in case
        // its line is the last.
        Assert.Contains($"获得 金币 * {SumSave.UserBase.Money}\n", message);
        Assert.Contains($"获得 书页 * {game.Holds("书页")}\n", message + "\n");
        var books = SumSave.CrtAllConsumables.FindAll(stack => SumSave.AllDbSkills.Exists(skill => skill.MagName == stack.Name));
        // Comparing with a list of one kind also fails when no book was paid out at all.
        Assert.Equal(["Skill"], books.Select(book => book.StdMode).Distinct());
        var pool = StoredPool(game);
        Assert.Equal(200, pool.Count(item => item.Name == "屠龙"));
        Assert.InRange(pool.Count(item => item.Quality <= 2), 140, 180);
    }

    /// <summary>
    /// Sixteen players draw at once from a pool of 165 marked items: each item goes to one of them or stays, and the pool that
    /// runs low under the last of them is filled once.
    /// </summary>
    [ServerFact]
    public void ManyWhoDrawAtOnceTakeEachItemOnceAndFillALowPoolOnce()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var marked = Mark(world, 165);

        var drawn = Race.Run<Drawer>(world, 16).SelectMany(result => RecordList.Read<Bag_Base_VO>(result.Report)).ToList();

        var pool = Pool(world);
        // Sixteen lists of ten make 160. Of the 165 marked items 5 are left over, and one fill
        // adds FullSize to them.
        Assert.Equal((160, 165 + RareGoodsPool.FullSize - 160), (drawn.Count, pool.Count));
        // A lost item would shorten the sorted marks and one handed out twice would repeat. The
        // order is sorted away because who draws what is left open.
        Assert.Equal(marked, drawn.Concat(pool).Where(IsMarked).Select(item => item.Ac).Order());
        Assert.Equal("1", world.Value<string>($"SELECT value FROM {Schema.StoreInfoTable} WHERE name = 'rare_goods_fills'"));
    }

    /// <summary>
    /// A's shop is open when B draws ten and recycles three 屠龙; A then buys. Neither list is in the pool again, and B's three
    /// are in it.
    /// </summary>
    [ServerFact]
    public void APurchaseWritesBackNoCopyOverWhatAnotherPlayerDrewOrRecycled()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var marked = Mark(world, 100);

        // Seat 1 draws and passes, seat 2 plays its whole script, then seat 1 buys. The first part
        // of a report is the list shown after the draw.
        var lists = Race.Run<Neighbour>(world, 2, turns: [1, 2, 1]).ConvertAll(result => RecordList.Read<Bag_Base_VO>(result.Report.Split(" | ")[0]));

        var pool = Pool(world);
        // From 100 items two lists of ten go out and three recycled ones come in, which makes 83.
        Assert.Equal((10, 10, 83), (lists[0].Count, lists[1].Count, pool.Count));
        Assert.Equal(marked, lists.SelectMany(list => list).Concat(pool).Where(IsMarked).Select(item => item.Ac).Order());
        Assert.Equal(3, pool.Count(item => item.Name == "屠龙"));
    }

    internal static List<Bag_Base_VO> Pool(ScratchStore world) => [.. world.Db.ReadFullTable(Schema.RareGoods).SelectMany(row => RecordList.Read<Bag_Base_VO>(row.Text("value")))];

    /// <summary>
    /// Marks start one above this number, and IsMarked relies on other items staying at or below
    /// it.
    /// </summary>
    const int Marks = 100_000;

    internal static bool IsMarked(Bag_Base_VO item) => item.Ac > Marks;

    /// <summary>Fills the pool with items told apart by a rolled defence that no made item has, and returns those.</summary>
    internal static List<int> Mark(ScratchStore world, int count)
    {
        var marks = Enumerable.Range(Marks + 1, count).ToList();
        // Each marked item gets a row of its own, holding a list of one.
        foreach (var mark in marks)
            world.Db.InsertInto(Schema.RareGoods, [0, RecordList.Write([new Bag_Base_VO { Name = "裁决之杖", Quality = 3, Ac = mark }])]);
        return marks;
    }

    static void Draw(GameDriver game)
    {
        game.Open(Panels.SpecialGoodsPanel);
        Agree(game, "Function/Purchase");
    }

    static string Shown(GameDriver game) => RecordList.Write(game.All<SpecialGoodsItem>().Select(cell => cell.Data));

    sealed class Drawer : IContestant
    {
        public void GetReady(GameDriver game, int seat) => game.SetWallet(gold: 50_000);

        public string Act(GameDriver game, int seat)
        {
            Draw(game);
            return Shown(game);
        }
    }

    sealed class Neighbour : IContestant
    {
        public void GetReady(GameDriver game, int seat)
        {
            game.SetWallet(gold: 50_000, silver: 400);
            if (seat == 2)
                for (var i = 0; i < 3; i++)
                    game.GiveItem("屠龙", 5);
        }

        public string Act(GameDriver game, int seat)
        {
            Draw(game);
            // Taken before the recycling page opens, because that page shows the bag's items in
            // cells of the same type.
            var shown = Shown(game);
            if (seat == 2)
            {
                game.Click("Function/Recycle");
                game.Click("OneRecycle");
                game.Confirm();
                return shown;
            }
            // Hands the turn over while this player's panel stays open, so the purchase below
            // works from a list loaded before the other player changed the pool.
            Race.Pass(shown);
            Agree(game, "BuyBtn");
            Assert.StartsWith("恭喜获得", game.AlertText);
            return "";
        }
    }
}
