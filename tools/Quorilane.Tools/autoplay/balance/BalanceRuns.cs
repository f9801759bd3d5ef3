/*
 * Plays each pair of profession and seed in a child process and parses what it prints. Workers
 * share only the result array, and each writes its own slot, so no lock is needed and the list
 * keeps the plan's order.
 */
namespace Quorilane.Tools;

/// <summary>Plays every run that docs/balance.md reports on, each in a process of its own, several at once.</summary>
public static class BalanceRuns
{
    public const int Days = 40;

    public static List<PlayedRun> Play()
    {
        var plan = BalanceReport.Professions.SelectMany(profession => BalanceReport.TuningSeeds.Concat(BalanceReport.UnseenSeeds).Select(seed => (profession, seed))).ToList();
        var runs = new PlayedRun[plan.Count];
        Parallel.For(0, plan.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var (profession, seed) = plan[i];
            var start = ToolProcess.Of("autoplay", "--profession", $"{profession}", "--seed", $"{seed}", "--days", $"{Days}");
            start.RedirectStandardOutput = true;
            using var process = System.Diagnostics.Process.Start(start)!;
            // Reads to the end before waiting, because a child that fills the output pipe would
            // block and never exit.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            runs[i] = PlayedRun.Parse(profession, seed, output);
        });
        return [.. runs];
    }
}
