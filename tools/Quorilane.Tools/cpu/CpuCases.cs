namespace Quorilane.Tools;

/// <summary>A share of a core taken by a process, and by the X server over the same time.</summary>
readonly record struct Reading(double Alone, double Server)
{
    public double WithServer => Alone + Server;

    public static Reading Median(IReadOnlyList<Reading> readings) =>
        new(Middle(readings.Select(reading => reading.Alone)), Middle(readings.Select(reading => reading.Server)));

    static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

/// <summary>
/// Measures each case right after the empty window, round by round, so that both meet the same machine. While the empty
/// window is measured the game is stopped, so that neither it nor what it asks of the X server is counted with the reference.
/// </summary>
sealed class CpuCases(int server, TimeSpan settling, TimeSpan length, int rounds)
{
    int goals, metAlone, metWithServer;

    public void PrintHeader()
    {
        Console.WriteLine($"X server: process {server}; {rounds} round(s) of {settling.TotalSeconds:0} s settling and {length.TotalSeconds:0} s measured, medians");
        Console.WriteLine($"{"case",-16}{"empty window",-18}{"game",-18}{"alone",-9}{"with X",-9}goal");
    }

    /// <param name="goal">The most that the game should cost, as a multiple of the empty window.</param>
    public void Measure(string name, PublishedGame window, double goal)
    {
        var references = new List<Reading>();
        var readings = new List<Reading>();
        for (var round = 0; round < rounds; round++)
        {
            references.Add(Reference(window));
            Thread.Sleep(settling);
            readings.Add(Read(window.Process.Id));
        }
        var reference = Reading.Median(references);
        var game = Reading.Median(readings);
        var alone = game.Alone / reference.Alone;
        var withServer = game.WithServer / reference.WithServer;
        goals++;
        metAlone += alone <= goal ? 1 : 0;
        metWithServer += withServer <= goal ? 1 : 0;
        Console.WriteLine($"{name,-16}{Shares(reference),-18}{Shares(game),-18}{alone,-9:0.000}{withServer,-9:0.000}" +
            $"{goal}x: {Met(alone <= goal)} alone, {Met(withServer <= goal)} with the X server");
    }

    public void Memory(string name, double megabytes, double goal)
    {
        Console.WriteLine($"{name} {megabytes:0.#} MB (goal {goal} MB: {Met(megabytes <= goal)})");
    }

    public void PrintSummary() =>
        Console.WriteLine($"goals met: {metAlone} of {goals} alone, {metWithServer} of {goals} with the X server");

    Reading Reference(PublishedGame window)
    {
        ProcessUse.Pause(window.Process);
        try
        {
            using var bare = BareWindow.Start((int)(settling + length).TotalSeconds + 30);
            Thread.Sleep(settling);
            var reading = Read(bare.Id);
            bare.Kill();
            bare.WaitForExit();
            return reading;
        }
        finally
        {
            ProcessUse.Resume(window.Process);
        }
    }

    Reading Read(int process)
    {
        var shares = ProcessUse.CpuShares(length, process, server);
        return new(shares[0], shares[1]);
    }

    static string Shares(Reading reading) => $"{reading.Alone * 100:0.00}% +{reading.Server * 100:0.00}%";

    static string Met(bool met) => met ? "met" : "not met";
}
