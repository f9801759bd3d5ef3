namespace Quorilane.Desktop;

/// <summary>
/// The one place that decides when the loop wakes: at once for input, at the next tick while the picture changes, when
/// work on screen falls due, and in batches once a second for work that nobody sees. Whenever it wakes,
/// the loop plays every tick that has fallen due, so what the game counts never depends on the wakes.
/// </summary>
sealed class WakeClock(TimeProvider time)
{
    /// <summary>Work that nobody sees is played in batches this many ticks apart.</summary>
    public const int UnseenTicks = Clock.TicksPerSecond;

    /// <summary>Even a still screen plays its ticks before they would count as a stall and be skipped.</summary>
    const int LongestSleep = TickSchedule.MostCaughtUp - Clock.TicksPerSecond;

    readonly TickSchedule schedule = new(time);

    /// <summary>How often the loop has woken.</summary>
    public long Wakes { get; private set; }

    /// <param name="seen">Some of the window is on screen.</param>
    /// <param name="changing">The last wake drew a new frame, or something on screen has changed since.</param>
    public int MillisecondsToWake(bool seen, bool changing)
    {
        var ticks = seen && changing ? 1 : Math.Clamp(App.TicksToWork(seen, UnseenTicks) ?? LongestSleep, 1, LongestSleep);
        return schedule.MillisecondsUntil(ticks);
    }

    /// <summary>A wake: the number of ticks to play now.</summary>
    public int TakeDue()
    {
        Wakes++;
        return schedule.TakeDue();
    }
}
