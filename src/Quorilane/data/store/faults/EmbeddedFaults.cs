using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorilane;

/// <summary>Tells the failures of the embedded store's file apart. SQLite's code says most; the disk itself says the rest.</summary>
public static class EmbeddedFaults
{
    /// <summary>SQLite's extended code for a journal that cannot be made because its folder is read-only.</summary>
    const int ReadOnlyDirectory = raw.SQLITE_READONLY | (6 << 8);

    /// <param name="path">The store's file.</param>
    public static StoreFault Of(Exception error, string path)
    {
        var refused = StoreFault.Within<SqliteException>(error);
        var code = refused == null ? 0 : refused.SqliteExtendedErrorCode != 0 ? refused.SqliteExtendedErrorCode : refused.SqliteErrorCode;
        return Of(code == ReadOnlyDirectory ? StoreFaultKind.FolderReadOnly : (code & 0xff) switch
        {
            raw.SQLITE_FULL => StoreFaultKind.DiskFull,
            raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB => StoreFaultKind.Damaged,
            raw.SQLITE_BUSY or raw.SQLITE_LOCKED => StoreFaultKind.Locked,
            raw.SQLITE_READONLY => ReadOnly(path),
            _ => DiskCheck.Of(FolderOf(path), path),
        }, path, code);
    }

    /// <summary>SQLite could not write: the folder, the disk, or else the file itself is at fault.</summary>
    public static StoreFaultKind ReadOnly(string path) => DiskCheck.Of(FolderOf(path), path) is not StoreFaultKind.Unknown and var kind ? kind : StoreFaultKind.FileReadOnly;

    public static StoreFault Of(StoreFaultKind kind, string path, int code = 0)
    {
        var (folder, file) = (FolderOf(path), Path.GetFileName(path));
        return kind switch
        {
            StoreFaultKind.DiskFull => new(kind, "磁盘已满", $"数据目录所在的磁盘已满，{file} 无法写入：\n{folder}", "请腾出磁盘空间后重新登录。"),
            StoreFaultKind.FolderReadOnly => new(kind, "数据目录是只读的",
                $"数据目录不允许建立新文件，{file} 旁的日志文件无法写入：\n{folder}", "请允许写入这个目录后重新登录。"),
            StoreFaultKind.FileReadOnly => new(kind, "存档文件是只读的", $"存档文件 {file} 是只读的，无法保存进度：\n{folder}", "请允许写入这个文件后重新登录。"),
            StoreFaultKind.Locked => new(kind, "存档正被占用", $"存档文件 {file} 正被另一个程序占用：\n{folder}", "请关闭另一个游戏窗口或占用它的程序后重新登录。"),
            StoreFaultKind.Damaged => new(kind, "世界存档已损坏", $"存档文件 {file} 已损坏：\n{folder}",
                "请退出游戏，用备份替换它；没有备份时，重新打开游戏可选择重新开始。"),
            StoreFaultKind.Foreign => new(kind, "世界存档不是本游戏的", $"存档文件 {file} 是另一个程序的数据库，里面没有本游戏的表，游戏没有改动它：\n{folder}",
                "请退出游戏，把本游戏的存档放回；没有备份时，重新打开游戏可选择重新开始。"),
            _ => new(StoreFaultKind.Unknown, "存档未能保存", $"读写存档文件 {file} 时出错{(code == 0 ? "" : $"（错误 {code}）")}：\n{folder}",
                "请检查数据目录的权限和磁盘空间后重新登录。"),
        };
    }

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;
}
