namespace Quorilane.Engine;

public static class Clock
{
    public const int TicksPerSecond = 30;

    /// <summary>The game time that passes in one tick.</summary>
    public const float TickSeconds = 1f / TicksPerSecond;

    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    /// <summary>The whole ticks that a wait takes, at least one. The slack keeps 0.1f from counting as four.</summary>
    public static int ToTicks(float seconds) => Math.Max(1, (int)Math.Ceiling((double)seconds * TicksPerSecond - 0.001));
}
