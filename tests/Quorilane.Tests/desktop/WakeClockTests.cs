/*
 * Checks how long the game loop may sleep before its next wake. The theory puts one node on the
 * sheet, gives it no work, an update or a timer, and may lay a cover over it; the answer of
 * MillisecondsToWake must then match a number of ticks. The scene is built first, then one tick
 * runs, the timer is set and a snapshot is taken before the clock is asked.
 */
using Quorilane.Desktop;

namespace Quorilane.Tests;

public class WakeClockTests : EngineTest
{
    const int StillScreen = 4 * Clock.TicksPerSecond, Batch = WakeClock.UnseenTicks;

    public enum Work { None, Update, TimerInSix }

    /// <summary>An update on screen only shows what other work changes; off screen it is the work, and waits for a batch.</summary>
    [Theory]
    [InlineData(Work.None, true, false, StillScreen)]
    [InlineData(Work.Update, true, false, StillScreen)]
    [InlineData(Work.Update, true, true, Batch)]
    [InlineData(Work.Update, false, false, Batch)]
    [InlineData(Work.TimerInSix, true, false, 6)]
    [InlineData(Work.TimerInSix, true, true, Batch)]
    [InlineData(Work.TimerInSix, false, false, Batch)]
    public void WorkOnScreenWakesTheLoopWhenDueAndTheRestInBatches(Work work, bool windowSeen, bool covered, int ticks)
    {
        // The sheet alone, without the login screen's own work beneath it.
        foreach (var screen in App.Stage.Root.Children.Where(child => child != sheet))
            screen.SetActive(false);
        var node = sheet.Add(new Node("Work").Size(100).With<Part>());
        if (work == Work.Update)
            node.With<Ticking>();
        if (covered)
            sheet.Add(new Node("Cover").Covering());
        game.Tick();
        // Set after the tick, so that all six ticks still lie ahead when the clock is asked.
        if (work == Work.TimerInSix)
            node.Require<Part>().After(6 * Clock.TickSeconds, () => { });
        game.Snapshot().Dispose();

        Assert.Equal(Milliseconds(ticks), new WakeClock(game.Time).MillisecondsToWake(windowSeen, changing: false));
    }

    [Fact]
    public void APictureThatChangedWakesTheLoopForTheNextTickOnlyWhileSeen()
    {
        var clock = new WakeClock(game.Time);
        Assert.Equal(Milliseconds(1), clock.MillisecondsToWake(seen: true, changing: true));
        Assert.Equal(Milliseconds(Batch), clock.MillisecondsToWake(seen: false, changing: true));
    }

    /// <summary>
    /// Rounds up, so that the loop does not wake before the tick is due: at 30 ticks a second, one
    /// tick is 33.3 ms and becomes 34.
    /// </summary>
    static int Milliseconds(int ticks) => (int)Math.Ceiling(ticks * 1000.0 / Clock.TicksPerSecond);

    sealed class Part : Component;

    /// <summary>
    /// The empty override is the only thing that sets the Update rows apart from the None row.
    /// </summary>
    sealed class Ticking : Component
    {
        protected override void Update()
        {
        }
    }
}
