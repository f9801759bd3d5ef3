/*
 * Words what Stray.In found for the player, and moves nothing itself. Of builds the title and
 * text: one line for each stray, then the ending from Outcome, which tells what renaming will
 * cost. Choice gives the button's words by StartsAnew and by which save is missing.
 */
namespace Quorilane;

/// <summary>The words for strays: each by what it is, where it stands, and what belongs there.</summary>
public static class StrayMessage
{
    public static (string Title, string Text) Of(IReadOnlyList<Stray> strays, string folder)
    {
        var it = strays.Count == 1 ? "它" : "它们";
        var lines = strays.Select(stray => $"· {Name(stray, folder)} 是{Found(stray.Found)}，这里应是{Belongs(stray.Place)}。");
        var title = strays.Count == 1 ? $"{Name(strays[0], folder)} 是{Found(strays[0].Found)}" : "数据目录里有放错的东西";
        return (title, $"数据目录里，游戏要用的位置上放着别的东西，游戏没有打开或改动{it}：\n{string.Join("\n", lines)}\n\n" +
            $"若是放错了，请先退出游戏，把{it}移走，有备份的再放回备份中的文件：\n{folder}\n\n{Outcome(strays, it)}");
    }

    /// <summary>The button that keeps what is in the way aside.</summary>
    public static string Choice(MissingSave missing, IReadOnlyList<Stray> strays) =>
        missing != MissingSave.Stray || strays.Any(stray => stray.StartsAnew) ? "重新开始" : "改名并继续";

    /// <summary>
    /// The last arm takes each kind not named above it. It would word None as a looping link too,
    /// but Stray.In adds no stray of that kind.
    /// </summary>
    public static string Found(EntryKind kind) => kind switch
    {
        EntryKind.Folder => "一个文件夹",
        EntryKind.File => "一个文件",
        EntryKind.Pipe => "一个命名管道",
        EntryKind.Device => "一个设备",
        EntryKind.Socket => "一个套接字",
        _ => "一个绕回自身的链接",
    };

    static string Belongs(StrayPlace place) => place switch
    {
        StrayPlace.World => "世界存档文件",
        StrayPlace.Journal => "世界存档的日志文件",
        StrayPlace.Profiles => "存放档案的文件夹",
        StrayPlace.Profile => "档案文件",
        _ => "偏好设置文件",
    };

    static string Outcome(IReadOnlyList<Stray> strays, string it)
    {
        // A journal counts as the world: with a stray at world.db-wal alone, the ending still
        // speaks of a new world.
        var world = strays.Any(stray => stray.Place is StrayPlace.World or StrayPlace.Journal);
        var profiles = strays.Any(stray => stray.Place == StrayPlace.Profiles);
        if (!world && !profiles)
            return $"改名并继续会把{it}改名留下，再照常打开存档" + (strays.Any(stray => stray.Place == StrayPlace.Preferences) ? "，偏好设置从头开始。" : "。");
        // Both false has returned above, so the last arm is profiles without world.
        var then = (world, profiles) switch
        {
            (true, true) => "再新建世界和档案",
            (true, false) => "再新建一个世界，档案保留",
            _ => "再新建档案和空账号，原有的账号仍留在存档里",
        };
        return $"重新开始会把{it}改名留下，{then}。";
    }

    static string Name(Stray stray, string folder) => Path.GetRelativePath(folder, stray.Path).Replace('\\', '/');
}
