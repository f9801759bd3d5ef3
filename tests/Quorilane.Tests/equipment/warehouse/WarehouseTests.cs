/*
 * Drives the warehouse window through a GameDriver and checks what moves between the bag
 * (container) and the warehouse (capacity). A click on a cell sends its item to the other side, so
 * the tests click and then compare the counters, the SumSave lists and store dumps. Relogging
 * between steps shows that a move was stored and not merely held in memory.
 */
namespace Quorilane.Tests;

public class WarehouseTests
{
    [StoreTheory]
    public void It_stores_up_to_its_capacity_and_gives_back_to_the_end_of_the_bag(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.GiveItem("炼狱", 7, item => (item.strengthenLv, item.OverLap) = (5, ItemState.Locked));
        game.FillBag(40).Open(Panels.House);
        // The starter sword, the strengthened item and 40 fillers make 42. The first cell is
        // clicked each time because the rest move up, so 40 go in and 2 stay.
        for (var i = 0; i < 40; i++)
            game.Click("container/BagItem");
        var full = game.Store.Dump();

        game.Click("container/BagItem");
        Assert.Equal(("仓库已满", full), (game.LastToast, game.Store.Dump()));

        game.Relogin().Open(Panels.House);
        Assert.Equal(("40/40", "2/120"), (game.TextOf("capacityCount"), game.TextOf("containerCount")));
        // Index 1 is the strengthened item, second to go in. It must return behind the two left in
        // the bag, with its level and lock intact.
        game.Click(game.FindAll("capacity/BagItem")[1]);

        game.Relogin();
        Assert.True(SumSave.CrtAllBag is [_, _, { Name: "炼狱", strengthenLv: 5, OverLap: ItemState.Locked }]);
        SumSave.UserBase.SumRechargeLv = 5;
        game.Open(Panels.House);
        Assert.Equal("39/80", game.TextOf("capacityCount"));
    }

    /// <summary>A store or a take-out moves the cells, so the presses of a quick series would take what slid under the pointer unseen.</summary>
    [Fact]
    public void QuickTapsOnACellMoveOnlyTheItemThatWasThereAndDimWhatSlidUnder()
    {
        using var game = new GameDriver().NewPlayer();
        game.FillBag(6).Open(Panels.House);
        var point = game.PointOf(game.Find("container/BagItem"));
        var (first, held) = (App.Input.ControlAt(point)!.Node.Require<BagItem>().Data, SumSave.CrtAllBag.Count);
        game.ClickAt(point, ticks: 5);
        foreach (var gap in new[] { 4, 5, 4 })
        {
            Assert.True(App.Input.HoldsBack(point));
            // Read before the tap, because the tone is expected on the control that lay under the
            // pointer at that moment.
            var slidUnder = App.Input.ControlAt(point)!;
            game.ClickAt(point, ticks: gap);
            Assert.Equal(Tone.HeldBack, slidUnder.Node.Tone);
        }
        Assert.Same(first, Assert.Single(SumSave.CrtAllHouse!));

        game.Tick(Clock.TicksPerSecond / 2);
        game.ClickAt(point);
        Assert.Equal(("2/40", $"{held - 2}/120"), (game.TextOf("capacityCount"), game.TextOf("containerCount")));
    }

    [Fact]
    public void Loot_reaches_the_bags_half_while_the_warehouse_is_open()
    {
        using var game = new GameDriver().NewPlayer();
        game.EnterMap(1);
        game.LeaveBattle();
        game.Open(Panels.House);
        var held = SumSave.CrtAllBag.Count;

        game.AdvanceUntil(() => SumSave.CrtAllBag.Count > held, withinSeconds: 900);
        game.Tick();
        // Empty cells have null Data, so the filter counts the filled ones.
        Assert.Equal(($"{SumSave.CrtAllBag.Count}/120", SumSave.CrtAllBag.Count), (game.TextOf("containerCount"), game.FindAll("container/BagItem").Count(cell => cell.Require<BagItem>().Data != null)));
    }
}
