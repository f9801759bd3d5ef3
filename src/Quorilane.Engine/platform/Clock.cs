namespace Quorilane.Engine;

public static class Clock
{
    public const int TicksPerSecond = 30;

    /// <summary>The game time that passes in one tick.</summary>
    public const float TickSeconds = 1f / TicksPerSecond;

    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    /// <summary>A moment of universal time as the device's local time reads it.</summary>
    public static DateTime Local(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Source.LocalTimeZone);

    /// <summary>The whole ticks that a wait takes, at least one. The slack keeps 0.1f from counting as four.</summary>
    public static int ToTicks(float seconds) => Math.Max(1, (int)Math.Ceiling((double)seconds * TicksPerSecond - 0.001));
}
