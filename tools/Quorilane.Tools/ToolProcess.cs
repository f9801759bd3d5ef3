using System.Diagnostics;

namespace Quorilane.Tools;

static class ToolProcess
{
    /// <summary>This tool again, as a process of its own: the game keeps its state in statics.</summary>
    public static ProcessStartInfo Of(params string[] arguments)
    {
        var host = Environment.ProcessPath!;
        return new ProcessStartInfo(host, Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(ToolProcess).Assembly.Location, .. arguments] : arguments);
    }
}
