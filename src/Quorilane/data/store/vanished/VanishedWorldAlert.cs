namespace Quorilane;

/// <summary>
/// On the login screen: the world's file went from the data folder while the game ran. The last stored tick is still whole in
/// the game, so the player may have it written back where it was, or quit without it.
/// </summary>
public sealed class VanishedWorldAlert : Component
{
    const string Title = "世界存档不见了";

    public static StoreFault Fault(string path)
    {
        var (folder, file) = (Path.GetDirectoryName(path)!, Path.GetFileName(path));
        return new(StoreFaultKind.Unknown, Title, $"游戏运行时，世界存档 {file} 从数据目录里被删除、移走或替换了：\n{folder}",
            "游戏仍保有此前存下的全部进度，请写回存档或退出游戏。");
    }

    protected override void FirstFrame()
    {
        if (GameStore.CanWriteBack(App.DataFolder))
            Ask();
    }

    void Ask()
    {
        var fault = Fault(Path.Combine(App.DataFolder, GameConfig.LoadOrDefault(App.DataFolder).StoreFile));
        Alert.Ask(Title, $"{fault.Cause}\n\n{Undone(GameStore.VanishedAtClose(App.DataFolder))}此前存下的进度都还在游戏里：写回存档会把它放回原处" +
            "（数据目录或档案不见了的，一并写回），原处若已有别的文件，会改名留下。\n\n退出游戏则不写回，这些进度随之丢失。",
            "写回存档", WriteBack, "退出游戏", Quit);
    }

    /// <param name="atClose">The close button asked before storing anything: the window stays open, and only the battle's unsettled waves are not stored.</param>
    public static string Undone(bool atClose) => atClose
        ? "这是关闭窗口时发现的，窗口没有关闭；战斗中还没结算的收获（每十波结算一次）没有存下。"
        : "刚才的操作没有保存，已撤回。";

    void WriteBack()
    {
        WrittenBack written;
        try
        {
            written = GameStore.WriteBack(App.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            Log.Info($"The world could not be written back: {error.Message}");
            var fault = EmbeddedFaults.Of(error, Path.Combine(App.DataFolder, GameConfig.LoadOrDefault(App.DataFolder).StoreFile));
            Alert.Ask("未能写回存档", $"{fault.Cause}\n\n进度仍在游戏里，没有丢失。请排除问题后重试；退出游戏则不写回。", "重试", WriteBack, "退出游戏", Quit);
            return;
        }
        var problem = GameStore.Current.Check();
        Node.Require<LoginPanels>().Notice.Show(problem);
        if (problem == null)
            Alert.Show("存档已写回", Written(written));
    }

    static string Written(WrittenBack written) => written.KeptAside is { } kept
        ? $"数据目录里的世界存档正由另一个游戏窗口使用，没有改动它。本窗口保有的进度已另存为 {kept}，档案已写回，请重新登录：\n{App.DataFolder}"
        : $"世界存档和档案已写回数据目录，请重新登录：\n{App.DataFolder}" + (written.FoundAside is { } aside ? $"\n\n原处找到的文件已改名为 {aside}，没有改动。" : "");

    static void Quit()
    {
        GameStore.LetGoOfVanished(App.DataFolder);
        App.Quit();
    }
}
