/*
 * Provides the bench command, which runs the chosen benchmarks and reports their figures, together
 * with the timing and percentile helpers that they share. Figures are printed as the benchmarks
 * yield them, so a long run shows its results along the way. A figure over its limit does not stop
 * the run, and only turns the exit code to 1 at the end.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorilane.Tools;

/// <summary>Some figures of speed or size. Every class that implements this is found and run.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Measure();
}

/// <summary>A measured figure, and the most that it may be, if there is a most.</summary>
public readonly record struct Figure(string Name, double Value, double? Limit = null)
{
    /// <summary>
    /// Without a limit the comparison with null is false, and a value equal to its limit still
    /// passes.
    /// </summary>
    public bool IsOverLimit => Value > Limit;

    /// <summary>
    /// Lets a benchmark yield a plain name and value for a figure that has no limit.
    /// </summary>
    public static implicit operator Figure((string Name, double Value) figure) => new(figure.Name, figure.Value);
}

public static class Bench
{
    public static Command CreateCommand()
    {
        var only = new Option<string>("--only") { Description = "Runs only the benchmarks whose class name contains this." };
        var command = new Command("bench", "Prints one \"name value\" line for each figure, and fails if a figure is over its limit. Run it in Release.") { only };
        command.SetAction(given =>
        {
            var over = 0;
            foreach (var figure in Discovery.All<IBenchmark>(given.GetValue(only)).SelectMany(benchmark => benchmark.Measure()))
            {
                Console.WriteLine($"{figure.Name} {figure.Value:0.##}");
                // Goes to the error stream, so that standard output keeps one figure per line.
                if (figure.IsOverLimit)
                    Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.Limit:0.##}");
                over += figure.IsOverLimit ? 1 : 0;
            }
            return over == 0 ? 0 : 1;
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
