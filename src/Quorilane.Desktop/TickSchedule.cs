namespace Quorilane.Desktop;

/// <summary>Says when ticks fall due. Times are counted from the start, so rounding never adds up to drift.</summary>
sealed class TickSchedule(TimeProvider time)
{
    /// <summary>A longer stall, such as a night in standby, is skipped rather than replayed.</summary>
    public const int MostCaughtUp = 5 * Clock.TicksPerSecond;

    readonly long start = time.GetTimestamp();
    long taken;

    public int MillisecondsToNext => MillisecondsUntil(1);

    long Milliseconds => (long)time.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>The wait until so many more ticks have fallen due.</summary>
    public int MillisecondsUntil(long ticks) => (int)Math.Max(0, Math.Ceiling((taken + ticks) * 1000.0 / Clock.TicksPerSecond) - Milliseconds);

    /// <summary>The number of ticks to run now.</summary>
    public int TakeDue()
    {
        var due = Milliseconds * Clock.TicksPerSecond / 1000 - taken;
        taken += due;
        return (int)Math.Min(due, MostCaughtUp);
    }
}
