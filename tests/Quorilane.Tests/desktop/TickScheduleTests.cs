/*
 * Drives TickSchedule by a fake clock, to check that obeyed sleeps give one tick a wake and that a
 * stall is made up in one capped batch.
 */
using Microsoft.Extensions.Time.Testing;
using Quorilane.Desktop;

namespace Quorilane.Tests;

public class TickScheduleTests
{
    readonly FakeTimeProvider time = new();

    [Fact]
    public void SleepingAsToldGivesOneTickAWakeAndNoDrift()
    {
        var schedule = new TickSchedule(time);
        var start = time.GetUtcNow();
        for (var tick = 0; tick < 60 * Clock.TicksPerSecond; tick++)
        {
            time.Advance(TimeSpan.FromMilliseconds(schedule.MillisecondsToNext));
            Assert.Equal(1, schedule.TakeDue());
        }
        // At most 2 ms late after a minute: rounding in single sleeps must not add up.
        Assert.InRange((time.GetUtcNow() - start).TotalSeconds, 60, 60.002);
    }

    [Theory]
    [InlineData(2, 60)]
    [InlineData(8 * 3600, TickSchedule.MostCaughtUp)]
    public void AStallIsCaughtUpOnceAndOnlySoFar(int seconds, int ticks)
    {
        var schedule = new TickSchedule(time);
        time.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(0, schedule.MillisecondsToNext);
        Assert.Equal(ticks, schedule.TakeDue());
        // Ticks beyond the cap are dropped, not kept for the next call.
        Assert.Equal(0, schedule.TakeDue());
    }
}
