using System.CommandLine;
using System.Diagnostics;

namespace Quorilane.Tools;

/// <summary>Some figures of speed or size. Every class that implements this is found and run.</summary>
public interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}

public static class Bench
{
    public static Command CreateCommand()
    {
        var only = new Option<string>("--only") { Description = "Runs only the benchmarks whose class name contains this." };
        var command = new Command("bench", "Prints one \"name value\" line for each figure. Run it in Release.") { only };
        command.SetAction(given =>
        {
            foreach (var (name, value) in Discovery.All<IBenchmark>(given.GetValue(only)).SelectMany(benchmark => benchmark.Measure()))
                Console.WriteLine($"{name} {value:0.##}");
        });
        return command;
    }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="share">0.5 for the median.</param>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) => samples.Order().ElementAt((int)((samples.Count - 1) * share));
}
