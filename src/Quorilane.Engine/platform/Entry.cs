using System.Runtime.InteropServices;

namespace Quorilane.Engine;

/// <summary>What stands at a path, its links followed.</summary>
public enum EntryKind
{
    None,
    File,
    Folder,

    /// <summary>A named pipe: reading it waits for a writer that may never come.</summary>
    Pipe,
    Device,
    Socket,

    /// <summary>A link that leads back to itself, which nothing can open.</summary>
    Loop,
}

/// <summary>
/// Tells a file from the other things that a folder may hold under the same name, before anything opens it: a named pipe or a
/// device would hold the game waiting, and a folder or a link in a loop fails with a cause that would be told wrongly.
/// </summary>
public static class Entry
{
    const int TypeBits = 0xF000, PipeBits = 0x1000, CharDeviceBits = 0x2000, FolderBits = 0x4000, BlockDeviceBits = 0x6000, FileBits = 0x8000, SocketBits = 0xC000;

    /// <summary>Room enough for the runtime's status record, however it grows; the mode is its second field.</summary>
    const int StatusBytes = 256, ModeOffset = 4;

    static bool canStat = !OperatingSystem.IsWindows();

    public static EntryKind KindOf(string path)
    {
        if (canStat && Mode(path) is { } mode)
        {
            return (mode & TypeBits) switch
            {
                FileBits => EntryKind.File,
                FolderBits => EntryKind.Folder,
                PipeBits => EntryKind.Pipe,
                CharDeviceBits or BlockDeviceBits => EntryKind.Device,
                SocketBits => EntryKind.Socket,
                _ => EntryKind.Device,
            };
        }
        if (Directory.Exists(path))
            return EntryKind.Folder;
        var info = new FileInfo(path);
        if (info.LinkTarget != null)
            return Loops(info) ? EntryKind.Loop : EntryKind.None;
        // Where the status cannot be asked for, only a file and a folder are told apart.
        return canStat || !info.Exists ? EntryKind.None : EntryKind.File;
    }

    /// <summary>Whether a plain file stands at the path, or nothing: what a reader or writer of one file may meet safely.</summary>
    public static bool IsFileOrNone(string path) => KindOf(path) is EntryKind.File or EntryKind.None;

    static bool Loops(FileInfo link)
    {
        try
        {
            link.ResolveLinkTarget(returnFinalTarget: true);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    static int? Mode(string path)
    {
        var status = new byte[StatusBytes];
        try
        {
            return Stat(path, status) == 0 ? BitConverter.ToInt32(status, ModeOffset) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The kind of a file cannot be asked here: {error.Message}");
            canStat = false;
            return null;
        }
    }

    // The runtime's own status call, present wherever .NET runs on Unix; it follows links as the open of a file does.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    static extern int Stat(string path, byte[] status);
}
