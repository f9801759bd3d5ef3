using System.Text.RegularExpressions;

namespace Quorilane.Tools;

/// <summary>The process of the X server that the current display names: whoever holds its listening socket.</summary>
static partial class XServer
{
    /// <summary>The server's process id, or null with the reason when it cannot be found on this machine.</summary>
    public static int? Find(string display, out string why)
    {
        if (DisplayNumber().Match(display) is not { Success: true } match)
        {
            why = $"DISPLAY {display} names no local display";
            return null;
        }
        var socket = $"/tmp/.X11-unix/X{match.Groups[1].Value}";
        var inodes = ListeningInodes(socket);
        if (inodes.Count == 0)
        {
            why = $"no process listens on {socket}";
            return null;
        }
        foreach (var process in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(process), out var id))
                continue;
            if (HoldsAny(process, inodes))
            {
                why = "";
                return id;
            }
        }
        why = $"the process that listens on {socket} cannot be read (another user's?)";
        return null;
    }

    /// <summary>The inodes of the listening sockets at that path, named or abstract, from the kernel's own table.</summary>
    static HashSet<string> ListeningInodes(string socket)
    {
        const int Listening = 0x10000;
        var inodes = new HashSet<string>();
        foreach (var line in File.ReadLines("/proc/net/unix").Skip(1))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 8 || (fields[7] != socket && fields[7] != "@" + socket))
                continue;
            if ((Convert.ToInt32(fields[3], 16) & Listening) != 0)
                inodes.Add($"socket:[{fields[6]}]");
        }
        return inodes;
    }

    static bool HoldsAny(string process, HashSet<string> inodes)
    {
        try
        {
            foreach (var descriptor in Directory.EnumerateFileSystemEntries(Path.Combine(process, "fd")))
                if (new FileInfo(descriptor).LinkTarget is { } target && inodes.Contains(target))
                    return true;
        }
        catch (Exception unreadable) when (unreadable is UnauthorizedAccessException or IOException)
        {
            // A process that ended or is not ours to read.
        }
        return false;
    }

    [GeneratedRegex(@"^(?:unix)?:(\d+)(?:\.\d+)?$")]
    private static partial Regex DisplayNumber();
}
