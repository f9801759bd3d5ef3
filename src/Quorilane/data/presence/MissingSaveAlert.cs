namespace Quorilane;

/// <summary>
/// On the login screen: tells the player what part of the save is missing and where to restore it from, before anything
/// new is written, and lets them quit to restore it or start anew.
/// </summary>
public sealed class MissingSaveAlert : Component
{
    protected override void FirstFrame()
    {
        if (SavePresence.Found is not (not MissingSave.None and var missing))
            return;
        var (title, text) = Message(missing, App.DataFolder, GameConfig.LoadOrDefault(App.DataFolder).StoreFile);
        Alert.Ask(title, text, "退出游戏", App.Quit, "重新开始", StartAnew);
    }

    void StartAnew()
    {
        string? aside;
        try
        {
            aside = SavePresence.StartAnew(App.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The store cannot be set aside: {error.Message}");
            Node.Require<LoginPanels>().Notice.Show(DiskCheck.Of(App.DataFolder) switch
            {
                StoreFaultKind.FolderReadOnly => $"数据目录不允许写入，无法给原来的存档文件改名：\n{App.DataFolder}\n请允许写入后重新打开游戏。",
                _ => "无法给原来的存档文件改名，请关闭正在使用它的程序后重新打开游戏。",
            });
            return;
        }
        var store = GameStore.Current;
        var problem = store.Config.UsesServer ? null : store.Check();
        Node.Require<LoginPanels>().Notice.Show(problem);
        if (problem == null && aside != null)
            AlertDec.Show($"原来的存档已改名为 {aside}");
    }

    public static (string Title, string Text) Message(MissingSave missing, string folder, string file) => missing switch
    {
        MissingSave.World => ("找不到世界存档",
            $"数据目录里有档案，却没有世界存档 {file}，账号的进度都存在这个文件里。\n\n若有备份，请先退出游戏，把备份中的 {file} 放回数据目录：\n{folder}\n\n" +
            "重新开始会新建一个空的世界，档案保留。"),
        MissingSave.EmptyWorld => ("世界存档是空的",
            $"世界存档 {file} 的大小为 0 字节，里面没有进度。\n\n若有备份，请先退出游戏，用备份中的 {file} 替换数据目录里的这个文件：\n{folder}\n\n" +
            "重新开始会把空文件改名留下，再新建一个世界。"),
        MissingSave.DamagedWorld => ("世界存档已损坏",
            $"世界存档 {file} 没有通过检查，文件已损坏或不完整，游戏没有改动它。\n\n若有备份，请先退出游戏，用备份中的 {file} 替换数据目录里的这个文件：\n{folder}\n\n" +
            "重新开始会把损坏的文件改名留下，再新建一个世界。"),
        _ => ("找不到档案",
            $"这个数据目录里有过账号，但 {LocalProfiles.FolderName} 文件夹不见了，或其中没有档案。档案是进入账号的唯一凭证。\n\n" +
            $"若有备份，请先退出游戏，把备份中的 {LocalProfiles.FolderName} 文件夹放回数据目录：\n{folder}\n\n重新开始会新建档案和空账号，原有的账号仍留在存档里。"),
    };
}
