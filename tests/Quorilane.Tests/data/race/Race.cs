namespace Quorilane.Tests;

/// <param name="Uid">The player's user id.</param>
/// <param name="Report">What <see cref="IContestant.Act"/> returned.</param>
public sealed record RaceResult(int Seat, string Uid, string Report);

/// <summary>Separate processes, each running the real game as its own player, act at once on one server's world.</summary>
public static class Race
{
    /// <param name="whenAllReady">Runs while everybody waits at the barrier.</param>
    /// <param name="profile">
    /// A profile's file, which each process gets a copy of: one player on several devices. They start at the login screen.
    /// </param>
    /// <param name="turns">
    /// The seats in the order in which they act, one at a time: a turn lasts until the contestant calls <see cref="Pass"/>
    /// or its act ends, and its report is each turn's line, joined by " | ". Without turns all act at once.
    /// </param>
    public static List<RaceResult> Run<T>(ScratchStore world, int players, Action? whenAllReady = null, string? profile = null,
        IReadOnlyList<int>? turns = null) where T : IContestant, new()
    {
        List<RaceSeat> seats = [];
        try
        {
            for (var seat = 1; seat <= players; seat++)
                seats.Add(new RaceSeat(typeof(T), world.Config.Database, seat, profile));
            var uids = seats.ConvertAll(seat => seat.Await(RaceProgram.Ready));
            whenAllReady?.Invoke();
            if (turns == null)
            {
                seats.ForEach(seat => seat.Release());
                return [.. seats.Select((seat, i) => new RaceResult(i + 1, uids[i], seat.Await(RaceProgram.Done)))];
            }
            var reports = seats.ConvertAll(_ => new List<string>());
            foreach (var seat in turns)
            {
                seats[seat - 1].Release();
                reports[seat - 1].Add(seats[seat - 1].Await(RaceProgram.Passed, RaceProgram.Done));
            }
            return [.. seats.Select((seat, i) => new RaceResult(i + 1, uids[i], string.Join(" | ", reports[i])))];
        }
        finally
        {
            seats.ForEach(seat => seat.Dispose());
        }
    }

    /// <summary>In a race with turns, a contestant ends its turn with a line for the test, and waits for its next one.</summary>
    public static void Pass(string report)
    {
        Console.WriteLine(RaceProgram.Passed + report);
        if (Console.ReadLine() == null)
            throw new DriverException("The race was called off.");
    }
}
