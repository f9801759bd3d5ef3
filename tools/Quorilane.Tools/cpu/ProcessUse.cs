using System.Diagnostics;

namespace Quorilane.Tools;

/// <summary>What a running process costs, read from the system's own counters.</summary>
static class ProcessUse
{
    static readonly Lazy<double> TicksPerSecond = new(() => double.Parse(Run("getconf", "CLK_TCK")));

    /// <summary>The share of one core that the process and its children took over that time.</summary>
    public static double CpuShare(Process process, TimeSpan over)
    {
        var before = CpuSeconds(process);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(over);
        return (CpuSeconds(process) - before) / clock.Elapsed.TotalSeconds;
    }

    /// <summary>The proportional set size in megabytes: the memory that the process alone would give back.</summary>
    public static double PssMegabytes(Process process) =>
        File.ReadLines($"/proc/{process.Id}/smaps_rollup").Where(line => line.StartsWith("Pss:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024).First();

    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>User and system time, the children's included, from the fields after the command's name.</summary>
    static double CpuSeconds(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields[11..15].Sum(long.Parse) / TicksPerSecond.Value;
    }
}
