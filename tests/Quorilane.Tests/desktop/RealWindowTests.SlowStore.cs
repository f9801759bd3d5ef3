using Microsoft.Data.Sqlite;
using SkiaSharp;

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
            Assert.Equal("1000000", server.Store.Value<string>(gold));
            holder.Commit();
        }
        WaitForTheSignToGo(window);
        // Time enough for a further attempt that got through to be stored.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(0, window.Close());
        var paid = Paid(sword, attempts: 1);
        Assert.Equal($"{paid.Gold}", server.Store.Value<string>(gold));
        Assert.Equal((paid.Gold, paid.Level), (SumSave.UserBase.Money, SumSave.CrtAllBag.Single(item => item.Name == sword.Name).strengthenLv));
    }

    /// <summary>One attempt that waits on the store, the sign, and two more presses on the button while it shows.</summary>
    static void StrengthenWhileHeld(GameDriver twin, RealWindow window)
    {
        window.Click(twin, "determine");
        VirtualDesktop.WaitUntil("the sign shows", () => ShowsTheSign(window));
        var button = App.Stage.ToPixels(twin.PointOf(twin.Find("determine")));
        window.ClickPixel((int)button.X, (int)button.Y, times: 2, apart: 600);
        if (!ShowsTheSign(window))
            Assert.Fail($"The sign went before the store was let go: {window.Evidence("sign")}");
    }

    static void WaitForTheSignToGo(RealWindow window) => VirtualDesktop.WaitUntil("the sign goes", () => !ShowsTheSign(window));

    /// <summary>Whether the window's pixels hold the sign where it covers them whole.</summary>
    static bool ShowsTheSign(RealWindow window)
    {
        var (width, height) = window.Size;
        var picture = window.Picture();
        var (sign, at) = WaitSign.Draw(StoreWait.Saving, width, height);
        using var _ = sign;
        using var pixels = SKBitmap.FromImage(sign);
        var (same, solid) = (0, 0);
        for (var y = 0; y < at.Height; y++)
            for (var x = 0; x < at.Width; x++)
            {
                var (shown, drawn) = ((at.Top + y) * width + at.Left + x, pixels.GetPixel(x, y));
                if (drawn.Alpha < 255)
                    continue;
                solid++;
                if (Math.Abs(picture[shown * 4] - drawn.Blue) + Math.Abs(picture[shown * 4 + 1] - drawn.Green) + Math.Abs(picture[shown * 4 + 2] - drawn.Red) < 12)
                    same++;
            }
        return same > solid * 9 / 10;
    }
}
