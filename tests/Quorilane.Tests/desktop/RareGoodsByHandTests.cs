namespace Quorilane.Tests;

/// <summary>The rare-goods shop in a real window on a shared server's world, beside another player who draws and recycles.</summary>
public sealed class RareGoodsByHandTests : WindowTest
{
    /// <summary>
    /// The window's player opens the shop on a pool of 100 marked items; another player then draws ten of the rest and recycles
    /// three 屠龙, as their game writes it; the window's player buys. The pool holds what both left, and the purchase outlives a restart.
    /// </summary>
    [WindowFact(OnServer = true)]
    public void APurchaseInTheWindowLeavesWhatAnotherPlayerDrewAndRecycled()
    {
        using var world = new ScratchStore(StoreKind.Server);
        Directory.CreateDirectory(desktop.DataFolder);
        world.Config.Save(desktop.DataFolder);
        using var twin = new GameDriver(StoreKind.Server);
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, () => world.Db.SelectCount(Schema.UserBaseHero) > 0);
        Assert.Equal(0, window.Close());
        world.Db.Update(Schema.UserBase, Where.Always, ("Money", 50_000), ("Silver", 400));
        twin.SetWallet(gold: 50_000, silver: 400);
        var marked = RareGoodsTests.Mark(world, 100);

        twin.Restart();
        window = new RealWindow(desktop);
        window.LogIn(twin);
        if (twin.IsShown(nameof(HangPanels)))
            window.Click(twin, "HangPanels/CloseButton");
        window.Click(twin, $"Open_{Panels.SpecialGoodsPanel}");
        window.Click(twin, "Function/Purchase");
        window.Click(twin, "Alert/ButtonBar/okButton");
        VirtualDesktop.WaitUntil("the window's list is drawn", () => world.Db.SelectCount(Schema.RareGoods) == 90);

        var theirs = world.Db.ReadFullTable(Schema.RareGoods).Take(10).Select(row => row.Long("id")).ToList();
        theirs.ForEach(id => world.Db.Delete(Schema.RareGoods, "id", id));
        for (var i = 0; i < 3; i++)
            world.Db.InsertInto(Schema.RareGoods, [0, RecordList.Write([new Bag_Base_VO { Name = "屠龙", Quality = 2 }])]);
        window.Click(twin, "BuyBtn");
        window.Click(twin, "Alert/ButtonBar/okButton");
        VirtualDesktop.WaitUntil("the purchase is stored", () => world.Value<int>($"SELECT Silver FROM {Schema.UserBase}") == 350);
        Assert.Equal(0, window.Close());

        var pool = RareGoodsTests.Pool(world);
        Assert.Equal((83, 3), (pool.Count, pool.Count(item => item.Name == "屠龙")));
        Assert.Equal(80, pool.Count(RareGoodsTests.IsMarked));
        Assert.DoesNotContain(theirs, id => world.Db.SelectCount(Schema.RareGoods, Where.Is("id", id)) > 0);

        twin.Restart();
        window = new RealWindow(desktop);
        window.LogIn(twin);
        Assert.Equal(0, window.Close());
        var bag = world.Db.ReadFullTable(Schema.VekBagEquip).SelectMany(row => RecordList.Read<Bag_Base_VO>(row.Text("value")));
        Assert.Contains(bag, item => RareGoodsTests.IsMarked(item) && marked.Contains(item.Ac));
        Assert.Equal(350, world.Value<int>($"SELECT Silver FROM {Schema.UserBase}"));
    }
}
