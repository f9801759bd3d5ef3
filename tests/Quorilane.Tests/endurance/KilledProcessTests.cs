/*
 * Kills a real game window in the middle of purchases and checks in the world file that the gold
 * spent matches the potions held. The twin, a game inside the test process, creates the world that
 * is copied to the desktop, and is then passed along with each click in the window. The rounds go
 * on in the same world, so gold and potions add up from one to the next.
 */
namespace Quorilane.Tests;

public sealed class KilledProcessTests
{
    /// <summary>A few in the usual run; QUORILANE_TEST_KILLS asks for more.</summary>
    static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("QUORILANE_TEST_KILLS") ?? "3");

    [WindowFact]
    public void AGameKilledWhileBuyingHasPaidForExactlyWhatItHolds()
    {
        using var desktop = new VirtualDesktop();
        using var twin = new GameDriver().NewPlayer().Relogin();
        var world = new WorldFile(desktop.DataFolder);
        var wealth = SumSave.UserBase.Money;
        // The twin quits before the copy, so its folder is not being written to meanwhile.
        twin.Quit();
        desktop.Run("cp", "-r", twin.Store.Folder, desktop.DataFolder);

        var (random, potions) = (new Random(1), 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            twin.Restart();
            var window = new RealWindow(desktop);
            foreach (var path in new[] { "StoreLoginBtn", "Profile1", "OkButton", "Merchant_Consume" })
                window.Click(twin, path);
            Buy(window);
            // Without one stored purchase beyond the earlier rounds, a kill could come before
            // anything was bought and the round would show nothing.
            VirtualDesktop.WaitUntil("the first purchase is stored", () => world.Peek(Stored).Potions > potions);
            // One to four more purchases, which are not waited for, so that the kill can fall
            // while one is being stored.
            for (var more = random.Next(1, 5); more > 0; more--)
                Buy(window);
            window.Close("KILL");
            // The file is sound after the kill.
            Assert.Equal("ok", world.Value("PRAGMA quick_check(1)"));

            (var gold, potions) = world.Read(Stored);
            CataloguePrices.AssertPaid(wealth, gold, (potions, "小瓶血药"));
        }

        void Buy(RealWindow window)
        {
            window.Click(twin, "container/StoreItem");
            window.Click(twin, "packageOffect/Button");
        }

        // One transaction reads both rows as of one moment.
        static (int Gold, int Potions) Stored(StoreLink store)
        {
            var stacks = RecordList.Read<Bag_Consumables_VO>(store.ReadFullTable(Schema.VekBagConsumables)[0].Text("value"));
            return (store.ReadFullTable(Schema.UserBase)[0].Int("Money"), stacks.Where(stack => stack.Name == "小瓶血药").Sum(stack => stack.Number));
        }
    }
}
