namespace Quorilane.Desktop;

/// <summary>
/// Why the data folder cannot be made, for the system's message box. The game's own fonts cannot draw there, and the box of X11
/// draws only what the X server's fonts hold, which seldom includes Chinese: on Linux the player reads English.
/// The box does not wrap, so the lines are broken here.
/// </summary>
static class DataFolderProblem
{
    public static string InChinese(string folder, Exception error) =>
        File.Exists(folder) ? $"数据目录的位置上是一个文件，不是文件夹：\n{folder}\n\n游戏没有打开或改动它。\n若是放错了，请把它移走或改名，再启动游戏。"
        : error is UnauthorizedAccessException ? $"无法创建数据目录，没有写入权限：\n{folder}"
        : $"无法创建数据目录：\n{folder}\n\n{error.Message}";

    public static string InEnglish(string folder, Exception error) =>
        File.Exists(folder) ? $"A file stands where the game keeps its data folder:\n{folder}\n\nThe game has not opened or changed it.\nIf it was put there by mistake, move or rename it,\nthen start the game again."
        : error is UnauthorizedAccessException ? $"The game may not make its data folder:\n{folder}"
        : $"The game cannot make its data folder:\n{folder}\n\n{error.Message}";
}
