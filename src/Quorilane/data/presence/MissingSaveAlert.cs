namespace Quorilane;

/// <summary>
/// On the login screen: tells the player what part of the save is missing and where to restore it from, before anything
/// new is written, and lets them quit to restore it or start anew.
/// </summary>
public sealed class MissingSaveAlert : Component
{
    protected override void FirstFrame() => Ask();

    void Ask()
    {
        if (SavePresence.Found is not (not MissingSave.None and var missing))
            return;
        var (title, text) = missing == MissingSave.Stray
            ? StrayMessage.Of(SavePresence.Strays, App.DataFolder)
            : Message(missing, App.DataFolder, GameConfig.LoadOrDefault(App.DataFolder).StoreFile);
        Alert.Ask(title, text, "退出游戏", App.Quit, StrayMessage.Choice(missing, SavePresence.Strays), StartAnew);
    }

    void StartAnew()
    {
        var stray = SavePresence.Found == MissingSave.Stray;
        var startsAnew = !stray || SavePresence.Strays.Any(stray => stray.StartsAnew);
        string? aside;
        try
        {
            aside = SavePresence.StartAnew(App.DataFolder);
        }
        catch (WorldAsideException refusal)
        {
            Node.Require<LoginPanels>().Notice.Show(refusal.Message);
            return;
        }
        var renamed = aside == null ? null : stray ? $"放错的东西已改名为 {aside}" : $"原来的存档已改名为 {aside}";
        // The profiles that are kept had their accounts in the world left behind: the player chose to start them anew here.
        if (startsAnew)
            ProfileWorld.StartedAnew();
        // Only a stray was in the way: the save behind it is looked at as at any start.
        else if (GameStore.LookAndOpen() != MissingSave.None)
        {
            if (renamed != null)
                AlertDec.Show(renamed);
            Ask();
            return;
        }
        var store = GameStore.Current;
        var problem = store.Config.UsesServer ? null : store.Check();
        Node.Require<LoginPanels>().Notice.Show(problem);
        if (problem == null && renamed != null)
            AlertDec.Show(renamed);
    }

    public static (string Title, string Text) Message(MissingSave missing, string folder, string file) => missing switch
    {
        MissingSave.World => ("找不到世界存档",
            $"数据目录里有档案，却没有世界存档 {file}，账号的进度都存在这个文件里。\n\n若有备份，请先退出游戏，把备份中的 {file} 放回数据目录：\n{folder}\n\n" +
            "重新开始会新建一个空的世界，档案保留。"),
        MissingSave.EmptyWorld => ("世界存档是空的",
            $"世界存档 {file} 的大小为 0 字节，里面没有进度。\n\n若有备份，请先退出游戏，用备份中的 {file} 替换数据目录里的这个文件：\n{folder}\n\n" +
            "重新开始会把空文件改名留下，再新建一个世界。"),
        MissingSave.ForeignWorld => ("世界存档不是本游戏的",
            $"数据目录里的 {file} 是另一个程序的数据库，里面没有本游戏的表，游戏没有改动它。\n\n若有备份，请先退出游戏，用备份中的 {file} 替换数据目录里的这个文件：\n{folder}\n\n" +
            "重新开始会把这个文件改名留下，再新建一个世界。"),
        MissingSave.LoneJournal => ("找不到世界存档",
            $"数据目录里没有世界存档 {file}，只剩它的日志文件 {string.Join("、", SavePresence.JournalsOf(Path.Combine(folder, file)))}。日志只记着最后的改动，不能代替世界存档。\n\n" +
            $"若有备份，请先退出游戏，把备份中的 {file} 放回数据目录，并移走这些日志文件：\n{folder}\n\n重新开始会把日志文件改名留下，再新建一个世界。"),
        MissingSave.DamagedWorld => ("世界存档已损坏",
            $"世界存档 {file} 没有通过检查，文件已损坏或不完整，游戏没有改动它。\n\n若有备份，请先退出游戏，用备份中的 {file} 替换数据目录里的这个文件：\n{folder}\n\n" +
            "重新开始会把损坏的文件改名留下，再新建一个世界。"),
        _ => ("找不到档案",
            $"这个数据目录里有过账号，但 {LocalProfiles.FolderName} 文件夹不见了，或其中没有档案。档案是进入账号的唯一凭证。\n\n" +
            $"若有备份，请先退出游戏，把备份中的 {LocalProfiles.FolderName} 文件夹放回数据目录：\n{folder}\n\n重新开始会新建档案和空账号，原有的账号仍留在存档里。"),
    };
}
