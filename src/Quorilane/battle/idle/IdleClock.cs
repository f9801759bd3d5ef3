namespace Quorilane;

/// <summary>
/// The present as the idle state counts it: the store's time, but never before the latest moment that the game has seen. While
/// the clock is behind that moment, the present moves on from it by the time played alone, so that a session with the clock set
/// back cannot take the idle state back with it, and offline time never passes the time that really passed.
/// </summary>
public static class IdleClock
{
    static readonly PerRun<Seen> latest = new();

    public static DateTime Now()
    {
        var now = Latest(SumSave.nowTime, Preferences.GetString(KeyList.baseTime), SumSave.CrtHang?.time);
        if (latest.Value is { } seen)
            now = Max(now, seen.Moment + TimeSpan.FromTicks((App.Ticks - seen.Tick) * TimeSpan.TicksPerSecond / Clock.TicksPerSecond));
        latest.Value = new Seen(now, App.Ticks);
        return now;
    }

    /// <summary>Stored moments that cannot be read count for nothing: they hold no later moment than the clock's.</summary>
    static DateTime Latest(DateTime now, params string?[] stored)
    {
        foreach (var text in stored)
        {
            if (StoredTime.TryParse(text, out var moment))
                now = Max(now, moment);
        }
        return now;
    }

    static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;

    sealed record Seen(DateTime Moment, long Tick);
}
