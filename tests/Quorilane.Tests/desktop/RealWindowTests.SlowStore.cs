/*
 * Locks the store from a second connection while the window makes a strengthening attempt, once in
 * a local SQLite world and once on a server. Both tests go to the blacksmith, take the lock, run
 * the same clicks, commit, and wait for the sign to go. The twin is clicked only once, so its gold
 * and level are what the store must match if the window dropped the extra presses.
 */
using Microsoft.Data.Sqlite;

namespace Quorilane.Tests;

public sealed partial class RealWindowTests
{
    [WindowFact]
    public void WhileAnotherProgramHoldsTheWorldTheWindowShowsTheSignAndDropsTheClicksMadeMeanwhile()
    {
        var (twin, window, sword) = AtTheBlacksmith();
        using var _ = twin;
        using (var holder = EmbeddedLink.OpenAsItIs(new SqliteConnectionStringBuilder { DataSource = world.Path }.ConnectionString))
        {
            // Takes SQLite's write lock at once, before any write, so the game's own save has to
            // wait until the COMMIT.
            holder.Execute("BEGIN IMMEDIATE");
            StrengthenWhileHeld(twin, window);
            holder.Execute("COMMIT");
        }
        WaitForTheSignToGo(window);
        Closes(twin, window, sword, Paid(sword, attempts: 1));
    }

    [WindowFact(OnServer = true)]
    public void OnAServerWhoseRowAnotherPlayerHoldsTheWindowShowsTheSignAndDropsTheClicksMadeMeanwhile()
    {
        using var server = new GameDriver(StoreKind.Server);
        var sword = ReadyToStrengthen(server);
        server.Quit();
        var (twin, window, _) = AtTheBlacksmith(server);
        using var __ = twin;
        var gold = $"SELECT CAST(Money AS CHAR) FROM {Schema.UserBase}";
        using (var holder = ServerLink.Open(server.Store.Config))
        {
            holder.Begin();
            holder.ExecuteQuery($"SELECT * FROM {Schema.UserBase} FOR UPDATE");
            StrengthenWhileHeld(twin, window);
            // Still the starting gold: the attempt is held at the locked row, not yet paid.
            Assert.Equal("1000000", server.Store.Value<string>(gold));
            holder.Commit();
        }
        WaitForTheSignToGo(window);
        // Time enough for a further attempt that got through to be stored.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, window.Close());
        var paid = Paid(sword, attempts: 1);
        // Closes would read the local world file, but this window's gold is on the server.
        Assert.Equal($"{paid.Gold}", server.Store.Value<string>(gold));
        Assert.Equal((paid.Gold, paid.Level), (SumSave.UserBase.Money, SumSave.CrtAllBag.Single(item => item.Name == sword.Name).strengthenLv));
    }

    /// <summary>One attempt that waits on the store, the sign, and two more presses on the button while it shows.</summary>
    static void StrengthenWhileHeld(GameDriver twin, RealWindow window)
    {
        // Not window.Click, which would wait for the store.
        var determine = twin.Find("determine");
        // The last window.Click gave the stage the window's size, so these pixels fit the window.
        var button = App.Stage.ToPixels(twin.PointOf(determine));
        window.ClickPixel((int)button.X, (int)button.Y);
        twin.Click(determine);
        VirtualDesktop.WaitUntil("the sign shows", () => window.ShowsWaitSign(StoreWait.Saving));
        // At 600 ms apart these count as separate clicks, so only the wait can be what drops them.
        window.ClickPixel((int)button.X, (int)button.Y, times: 2, apart: 600);
        if (!window.ShowsWaitSign(StoreWait.Saving))
            Assert.Fail($"The sign went before the store was let go: {window.Evidence("sign")}");
    }

    static void WaitForTheSignToGo(RealWindow window) => VirtualDesktop.WaitUntil("the sign goes", () => !window.ShowsWaitSign(StoreWait.Saving));
}
