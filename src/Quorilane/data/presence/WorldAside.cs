namespace Quorilane;

/// <summary>The store's file could not be set aside. The message names the cause and the folder, for the player.</summary>
public sealed class WorldAsideException(string message) : Exception(message);

/// <summary>
/// Keeps a world that cannot be played on under another name, with its journals: beside a new world they would be taken for
/// its own. A failed move is told by its cause, for the player.
/// </summary>
public static class WorldAside
{
    /// <summary>The files that SQLite keeps beside a store's file, by their endings.</summary>
    public static readonly IReadOnlyList<string> Journals = ["-wal", "-shm", "-journal"];

    static readonly IReadOnlyList<string> Endings = ["", .. Journals];

    /// <param name="endings">The file and its journals by default; a file and journals that are not each other's are set aside apart.</param>
    /// <returns>
    /// The name that the store's file, or else its first journal, now has; null when none was there. Whatever stands at a name
    /// is moved: a folder, a pipe or a link too.
    /// </returns>
    public static string? Move(string path, string label, IReadOnlyList<string>? endings = null)
    {
        try
        {
            return SetAside.Move(path, label, endings ?? Endings, Endings) is { } aside ? Path.GetFileName(aside) : null;
        }
        catch (NoFreeNameException)
        {
            throw new WorldAsideException($"数据目录里已有太多改名留下的存档，无法再给 {Path.GetFileName(path)} 改名：\n{FolderOf(path)}\n请移走一些旧的存档后重新打开游戏。");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new WorldAsideException(Why(error, path));
        }
    }

    static string Why(Exception error, string path)
    {
        var (folder, file) = (FolderOf(path), Path.GetFileName(path));
        if (DiskCheck.Of(folder) == StoreFaultKind.FolderReadOnly)
            return $"数据目录不允许写入，无法给原来的存档文件改名：\n{folder}\n请允许写入后重新打开游戏。";
        if (IsHeld(error))
            return $"存档文件 {file} 正被另一个程序占用，无法改名：\n{folder}\n请关闭另一个游戏窗口或占用它的程序后重新打开游戏。";
        if (error is FileNotFoundException or DirectoryNotFoundException)
            return $"存档文件 {file} 刚刚被移走或改名了：\n{folder}\n请重新打开游戏，看看数据目录现在的样子。";
        return $"无法给原来的存档文件 {file} 改名（{error.Message}）：\n{folder}\n请检查数据目录后重新打开游戏。";
    }

    /// <summary>Windows refuses to move a file that another program has open; elsewhere only a busy mount does.</summary>
    static bool IsHeld(Exception error)
    {
        const int SharingViolation = 32, LockViolation = 33, Busy = 16;
        var code = error.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? code is SharingViolation or LockViolation : code == Busy;
    }

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;
}
