namespace Quorilane.Tests;

/// <param name="Uid">The player's user id.</param>
/// <param name="Report">What <see cref="IContestant.Act"/> returned.</param>
public sealed record RaceResult(int Seat, string Uid, string Report);

/// <summary>Separate processes, each running the real game as its own player, act at once on one server's world.</summary>
public static class Race
{
    /// <param name="whenAllReady">Runs while everybody waits at the barrier.</param>
    public static List<RaceResult> Run<T>(ScratchStore world, int players, Action? whenAllReady = null) where T : IContestant, new()
    {
        List<RaceSeat> seats = [];
        try
        {
            for (var seat = 1; seat <= players; seat++)
                seats.Add(new RaceSeat(typeof(T), world.Config.Database, seat));
            var uids = seats.ConvertAll(seat => seat.Await(RaceProgram.Ready));
            whenAllReady?.Invoke();
            seats.ForEach(seat => seat.Release());
            return [.. seats.Select((seat, i) => new RaceResult(i + 1, uids[i], seat.Await(RaceProgram.Done)))];
        }
        finally
        {
            seats.ForEach(seat => seat.Dispose());
        }
    }
}
