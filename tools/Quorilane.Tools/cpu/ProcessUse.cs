using System.Diagnostics;

namespace Quorilane.Tools;

/// <summary>What running processes cost, read from the system's own counters.</summary>
static class ProcessUse
{
    static readonly Lazy<double> TicksPerSecond = new(() => double.Parse(Run("getconf", "CLK_TCK")));

    /// <summary>The share of one core that each process, with its children, took over the same stretch of time.</summary>
    public static double[] CpuShares(TimeSpan over, params int[] processes)
    {
        var before = processes.Select(CpuSeconds).ToArray();
        var clock = Stopwatch.StartNew();
        Thread.Sleep(over);
        var after = processes.Select(CpuSeconds).ToArray();
        var elapsed = clock.Elapsed.TotalSeconds;
        return [.. after.Zip(before, (end, start) => (end - start) / elapsed)];
    }

    /// <summary>The proportional set size in megabytes: the memory that the process alone would give back.</summary>
    public static double PssMegabytes(Process process) =>
        File.ReadLines($"/proc/{process.Id}/smaps_rollup").Where(line => line.StartsWith("Pss:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024).First();

    /// <summary>Stops the process where it is, so that it costs nothing and draws nothing until it goes on.</summary>
    public static void Pause(Process process) => Run("kill", "-STOP", $"{process.Id}");

    public static void Resume(Process process) => Run("kill", "-CONT", $"{process.Id}");

    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>User and system time, the children's included, from the fields after the command's name.</summary>
    static double CpuSeconds(int process)
    {
        string stat;
        try
        {
            stat = File.ReadAllText($"/proc/{process}/stat");
        }
        catch (Exception gone) when (gone is DirectoryNotFoundException or FileNotFoundException)
        {
            throw new MeasuredProcessEnded(process);
        }
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields[11..15].Sum(long.Parse) / TicksPerSecond.Value;
    }
}

/// <summary>A process ended while its share was read, as the game does when something else closes it or its display.</summary>
sealed class MeasuredProcessEnded(int process) : Exception($"process {process} ended while it was measured");
