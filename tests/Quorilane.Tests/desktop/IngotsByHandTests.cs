/*
 * Buys a listing priced 18 with a stored balance of 17.999999999999996, in a real window and in a
 * twin game that start from the same change. The twin tells what is shown and where to click,
 * while the window's own world proves the purchase, before and after a restart.
 */
namespace Quorilane.Tests;

/// <summary>Ingots that an older game's sums left a hair below a whole number, spent by hand in the market.</summary>
public sealed class IngotsByHandTests : WindowTest
{
    const string Ingots = "SELECT CAST(VIPDiamonds AS TEXT) FROM user_base", Sold = "SELECT CAST(sale AS TEXT) FROM onlinestores1";

    [WindowFact]
    public void EighteenIngotsLeftAsABinaryFractionBuyAnEighteenIngotListing()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, world);
        Assert.Equal(0, window.Close());
        foreach (var change in new[]
        {
            $"UPDATE {Schema.UserBase} SET VIPDiamonds = 17.999999999999996",
            $"INSERT INTO {Schema.OnlineStores1} (id, uid, name, type, number, Price, time, purchaser, Seller, sale) VALUES (1, 'another', '金条', 3, 1, 18, '', '', '南宫月', 0)",
        })
        {
            // Both worlds take the change while the window is closed, and the restarts below load
            // it, so twin and window offer the same listing.
            world.Change(change);
            twin.Store.Db.Execute(change);
        }

        twin.Restart();
        window = new RealWindow(desktop);
        window.LogIn(twin);
        if (twin.IsShown(nameof(HangPanels)))
            window.Click(twin, "HangPanels/CloseButton");
        Assert.Equal("18", twin.Texts(twin.Find("ResourcesBar")).Last());
        var (width, height) = window.Size;
        App.Stage.Resize(width, height);
        using (window.Follow(twin))
        {
            twin.ClickText("坊市");
            twin.Click("purchase");
            twin.Confirm();
        }
        VirtualDesktop.WaitUntil("the listing is bought", () => world.PeekValue(Sold) is "1");
        Assert.Equal(0, window.Close());
        // Exactly zero must be stored: plain subtraction of 18 from the fraction would leave about
        // -3.6E-15 instead.
        Assert.Equal("0.0", world.Value(Ingots));

        // What was bought is there after a restart, and the ingots are gone.
        window = new RealWindow(desktop);
        twin.Restart();
        window.LogIn(twin);
        Assert.Equal((Tenths.Zero, 1), (SumSave.UserBase.VIPDiamonds, twin.Holds("金条")));
        Assert.Equal(0, window.Close());
        Assert.Equal(("0.0", "1"), (world.Value(Ingots), world.Value(Sold)));
    }
}
