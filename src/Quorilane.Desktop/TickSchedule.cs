namespace Quorilane.Desktop;

/// <summary>Says when ticks fall due. Times are counted from the start, so rounding never adds up to drift.</summary>
sealed class TickSchedule(TimeProvider time)
{
    /// <summary>A longer stall, such as a night in standby, is skipped rather than replayed.</summary>
    public const int MostCaughtUp = 5 * Clock.TicksPerSecond;

    readonly long start = time.GetTimestamp();
    long taken;

    public int MillisecondsToNext => (int)Math.Max(0, Math.Ceiling((taken + 1 - Elapsed) * 1000 / Clock.TicksPerSecond));

    double Elapsed => time.GetElapsedTime(start).TotalSeconds * Clock.TicksPerSecond;

    /// <summary>The number of ticks to run now.</summary>
    public int TakeDue()
    {
        var due = (long)Elapsed - taken;
        taken += due;
        return (int)Math.Min(due, MostCaughtUp);
    }
}
