namespace Quorilane.Tests;

/// <summary>The window keeps its last frame and is sent only what changed.</summary>
public sealed class KeptWindowTests : WindowTest
{
    /// <summary>A shop opens and closes over the town: what the window is left showing is what drawing it whole shows.</summary>
    [WindowFact]
    public void AfterAScreenClosesTheWindowShowsWhatAWholeRedrawShows()
    {
        using var twin = new GameDriver();
        var window = new RealWindow(desktop);
        window.CreateWarrior(twin, world);
        window.Click(twin, $"Merchant_{Store_Type.Consume}");
        window.Click(twin, "CloseButton");
        var kept = Still(window);

        // A window of a new size gets new pixels, and they are drawn whole.
        window.Resize(600, 960);
        VirtualDesktop.WaitUntil("the window is wider", () => window.Size.Width == 600);
        Still(window);
        window.Resize(540, 960);
        VirtualDesktop.WaitUntil("the window is as it was", () => window.Size.Width == 540);
        var whole = Still(window);
        var wrong = kept.Zip(whole).Count(pair => pair.First != pair.Second);
        Assert.True(wrong == 0, $"{wrong} bytes of the window differ from a whole redraw");
        Assert.Equal(0, window.Close());
    }

    /// <summary>The window's pixels once they stay the same for half a second.</summary>
    static byte[] Still(RealWindow window)
    {
        var last = window.Picture();
        byte[]? still = null;
        VirtualDesktop.WaitUntil("the window stands still", () =>
        {
            Thread.Sleep(500);
            var now = window.Picture();
            (still, last) = (now.AsSpan().SequenceEqual(last) ? now : null, now);
            return still != null;
        });
        return still!;
    }
}
