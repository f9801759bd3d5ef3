/*
 * Checks how elapsed time is computed from a stored moment, and which last-seen time is left in
 * the preferences afterwards.
 */
namespace Quorilane.Tests;

public class ElapsedTimeTests : EngineTest
{
    const string Now = "2026-03-04 12:00:00";

    /// <summary>
    /// Type 1 counts seconds and type 2 counts started days: 25 hours give 2, 12 hours give 1. An
    /// empty start gives -1 and stores nothing; a last-seen time later than now gives 0 and is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 11:00:00", 1, null, 3600, Now)]
    [InlineData("2026-03-03 11:00:00", 2, null, 2, Now)]
    [InlineData("2026-03-04", 2, "unreadable", 1, Now)]
    [InlineData(Now, 2, null, 0, Now)]
    [InlineData("", 1, null, -1, "")]
    [InlineData("2026-03-01", 1, "2026-03-05 00:00:00", 0, "2026-03-05 00:00:00")]
    public void TimeIsMeasuredOnTheServersClockUnlessItWentBack(string since, int type, string? lastSeen, int elapsed, string lastSeenAfter)
    {
        if (lastSeen != null)
            Preferences.SetString(KeyList.baseTime, lastSeen);
        SumSave.nowTime = StoredTime.Parse(Now);
        // Until OpenDateTime is set the result is 0, whatever the start.
        Assert.Equal(0, GameControllers.SettlementTransport(since, type));

        SumSave.OpenDateTime = true;
        Assert.Equal(elapsed, GameControllers.SettlementTransport(since, type));
        Assert.Equal(lastSeenAfter, Preferences.GetString(KeyList.baseTime));
    }
}
