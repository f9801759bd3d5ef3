namespace Quorilane.Tests;

public class RareGoodsTests
{
    static List<Bag_Base_VO> StoredPool(GameDriver game) =>
        RecordList.Read<Bag_Base_VO>(game.Store.Value<string>($"SELECT value FROM {Schema.VekSpecialGoodsBag} WHERE id = 14"));

    static void Agree(GameDriver game, string button)
    {
        game.Click(button);
        game.Confirm();
    }

    [StoreTheory]
    public void ThreePurchasesRiseInPriceAndBringANewList(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 49_999, silver: 400);
        var before = SumSave.CrtAllBag.Count;
        game.Open(Panels.SpecialGoodsPanel);
        game.Refuses("金币不足5w", () => Agree(game, "Function/Purchase"));
        Agree(game.SetWallet(gold: 50_000), "Function/Purchase");
        var listed = game.All<SpecialGoodsItem>().ConvertAll(cell => cell.Data);
        Assert.Equal($"列表极品概率为 {listed.Count(item => item.Quality > 4) * 10}%", game.TextOf("base_info"));
        Assert.Equal(400 - listed.Count, StoredPool(game).Count);

        foreach (var left in new[] { 350, 250, 50 })
        {
            Agree(game, "BuyBtn");
            Assert.Equal(($"恭喜获得 {SumSave.CrtAllBag[^1].Name}", left), (game.AlertText, SumSave.UserBase.Silver));
            game.Confirm();
            game.Close();
            game.Open(Panels.SpecialGoodsPanel);
        }
        Assert.Equal(3, SumSave.CrtAllBag.Skip(before).Intersect(listed).Count());
        Assert.Equal(10, game.All<SpecialGoodsItem>().Count(cell => !cell.State && !listed.Contains(cell.Data)));
        game.Refuses("元宝不足", () => Agree(game, "BuyBtn"));

        Belongings.CheckAcrossRestart(game);
        Assert.Equal((0, 10), (SumSave.UserBase.Money, SumSave.WelfareActivityTask_User.Vitality_Day));
        Assert.Equal(380, StoredPool(game).Count);
    }

    [Fact]
    public void OnlyUnlockedItemsStillInTheBagAreRecycled()
    {
        using var game = new GameDriver().NewPlayer();
        var (chosen, sold, locked) = (game.GiveItem("屠龙", 5), game.GiveItem("屠龙", 6), game.GiveItem("屠龙", 7));
        var poor = game.GiveItem("屠龙", 3);
        game.Open(Panels.SpecialGoodsPanel);
        game.Click("Function/Recycle");
        Assert.Equal([chosen, sold, locked], game.All<SpecialGoodsItem>().Select(cell => cell.Data));
        game.Refuses("请选择回收的装备", () => game.ClickText("回收选中"));

        game.Click(game.All<SpecialGoodsItem>()[0]);
        Agree(game, "Widget/Recycle/Recycle");
        Assert.DoesNotContain(chosen, SumSave.CrtAllBag);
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
        Assert.Contains($"获得 金币 * {SumSave.UserBase.Money}\n", message);
        Assert.Contains($"获得 书页 * {game.Holds("书页")}\n", message + "\n");
        var books = SumSave.CrtAllConsumables.FindAll(stack => SumSave.AllDbSkills.Exists(skill => skill.MagName == stack.Name));
        Assert.Equal(["Skill"], books.Select(book => book.StdMode).Distinct());
        var pool = StoredPool(game);
        Assert.Equal(200, pool.Count(item => item.Name == "屠龙"));
        Assert.InRange(pool.Count(item => item.Quality <= 2), 140, 180);
    }
}
