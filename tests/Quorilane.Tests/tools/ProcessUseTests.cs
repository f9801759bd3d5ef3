using System.Diagnostics;
using Quorilane.Tools;

namespace Quorilane.Tests;

public class ProcessUseTests
{
    /// <summary>The cpu command reads a game that may be closed under it; it says so rather than failing on a missing file.</summary>
    [Fact]
    public void AProcessThatEndsWhileMeasuredIsNamed()
    {
        using var brief = Process.Start("sleep", "0.2");
        var ended = Assert.Throws<MeasuredProcessEnded>(() => ProcessUse.CpuShares(TimeSpan.FromSeconds(1), brief.Id));
        Assert.Contains($"process {brief.Id} ended", ended.Message);
    }
}
