namespace Quorilane;

/// <summary>
/// Keeps a profile to its own world's account. A profile is marked fresh when it is made, and the mark comes off once a world
/// holds its account. So a profile without the mark whose account this world does not hold was used in another world (or in
/// this one before it was replaced): the login tells it before anything is made, rather than opening an empty account that the
/// player would take for theirs.
/// </summary>
public static class ProfileWorld
{
    static readonly PerRun<int> chosen = new();

    /// <summary>
    /// The player set the world aside and started anew: the profiles kept may open new accounts in the new one, on this run or
    /// a later one, so they are marked fresh again.
    /// </summary>
    public static void StartedAnew() => LocalProfiles.MarkFresh();

    /// <summary>
    /// Whether the login may make a new account for the platform id that it found no account for; if not, the player is told.
    /// An id that no profile of this window gave, such as an operator's, is the platform's to answer for.
    /// </summary>
    public static bool MayOpenNewAccount()
    {
        if (Profile() is not { Fresh: false } profile || chosen.Value == profile.Number)
            return true;
        Log.Info($"Profile {profile.Number} has no account in this world.");
        var (title, text) = Message(profile.Name, GameStore.Current.Config, App.DataFolder);
        Alert.Ask(title, text, "返回", () => { }, "新建账号", () =>
        {
            chosen.Value = profile.Number;
            UIManager.Panel<LoginPanels>().Verification();
        });
        return false;
    }

    /// <summary>After the login found or made the account: once that is stored, the profile is fresh no more.</summary>
    public static void Opened()
    {
        if (Profile() is { Fresh: true } profile)
            GameStore.Current.AfterCommit(() => LocalProfiles.Used(profile));
    }

    public static (string Title, string Text) Message(string name, GameConfig config, string folder)
    {
        var (world, elsewhere, back) = config.UsesServer
            ? ($"服务器 {config} 的世界", "或者 settings.json 指向了另一个服务器", $"让 settings.json 重新指向那个世界（本地的世界则把 {config.StoreFile} 放回）")
            : ($"世界存档 {config.StoreFile} ", $"或者 {config.StoreFile} 换成了另一个", $"把和这个档案一起备份的 {config.StoreFile} 放回");
        return ("档案不属于这个世界",
            $"{world}里没有档案「{RichText.Escape(name)}」的账号。这个档案在另一个世界里玩过：也许它是从别的电脑或别的数据目录拷来的，{elsewhere}。\n\n" +
            $"要玩原来的账号，请先退出游戏，{back}：\n{folder}\n\n新建账号会在这个世界里为这个档案开一个新的空账号，原来的账号仍留在它的世界里。");
    }

    static LocalProfile? Profile() =>
        LocalProfiles.Claimed is { Id: { } id } profile && SumSave.Tapid?.EndsWith(id, StringComparison.Ordinal) == true ? profile : null;
}
