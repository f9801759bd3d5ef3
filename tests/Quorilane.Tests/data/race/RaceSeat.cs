using System.Diagnostics;
using System.Text;

namespace Quorilane.Tests;

/// <summary>The test's end of one process of a race.</summary>
sealed class RaceSeat : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly Task<string> errors;

    public RaceSeat(Type contestant, string database, int seat, string? profile)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(RaceProgram).Assembly.Location, contestant.FullName!, database, $"{seat}", .. profile == null ? [] : new[] { profile }];
        process = Process.Start(new ProcessStartInfo(host, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The rest of the next line that starts with one of the signals.</summary>
    public string Await(params string[] signals)
    {
        while (process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult() is { } line)
            if (Array.Find(signals, signal => line.StartsWith(signal, StringComparison.Ordinal)) is { } signal)
                return line[signal.Length..];
        throw new DriverException($"A contestant dropped out:\n{errors.GetAwaiter().GetResult()}");
    }

    public void Release() => process.StandardInput.WriteLine();

    /// <summary>A process still at the barrier takes the end of its input as the race being called off.</summary>
    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            process.Kill();
        process.Dispose();
    }
}
