namespace Quorilane;

// The start button: from a platform id to the town, or to hero creation.
public sealed partial class LoginPanels
{
    public void Verification()
    {
        if (!Toggle.IsOn)
        {
            AlertDec.Show("请先阅读并勾选同意协议");
            return;
        }
        if (!OpenStoreAfresh())
            return;

        SendNotification(NotiList.LOGIN);
        if (SumSave.UserBase == null)
            return;
        SendNotification(NotiList.MySql_Open);
        if (!SumSave.RelieveVerificationDB)
        {
            Alert.Show("账户异常", $"{GameConfig.Current.Contact}\n{Preferences.GetString(BaseUserID)}");
            return;
        }

        SendNotification(NotiList.GET_USER_HERO_LIST);
        if (!SumSave.OpenGame)
            Alert.Show("版本更新", "请更新版本或更换一下网络环境");
        else if (SumSave.crtHero == null)
            EnterCreation();
        else
            OpenTownAfterLogin(SumSave.UserBase.uid);
        SendNotification(NotiList.LoadMainPanelsData);
        WelfareActivityTaskControl.Start();
        // Shown for no frame: the window loads its rows before the player can act.
        UIManager.I.TogglePanel(Panels.WelfareActivity, true);
        UIManager.I.TogglePanel(Panels.WelfareActivity, false);
    }

    /// <summary>Opens the offline earnings of the map on which the heroes were left.</summary>
    public void ReadHang()
    {
        if (SumSave.user_OffLine.IsWriting)
            AlertDec.Show("离线经验获取失败");
        else if (SumSave.CrtHang is { pos: not 0 } idle && SumSave.CrtHangs?.Exists(map => map.id == idle.pos) == true)
            UIManager.I.TogglePanel(Panels.HangPanels, true);
    }

    /// <summary>Remembers the account, has the town shown and offers the offline earnings.</summary>
    void OpenTownAfterLogin(string uid)
    {
        RememberAccount(uid);
        SendNotification(NotiList.HIDE_HERO_STAGE);
        if (SumSave.user_OffLine == null)
            SendNotification(NotiList.ReadOffLineSetting);
        SendNotification(NotiList.ReadHang);
        ReadHang();
        Hide();
    }

    void EnterCreation()
    {
        SendNotification(NotiList.SHOW_HERO_STAGE);
        SendNotification(NotiList.CreateMySqlDataForNewAccount);
        // A newcomer has agreed and logged in too: the next start asks neither again.
        RememberAccount(SumSave.UserBase.uid);
        Hide();
    }

    /// <summary>Once the step that reached the account is kept: the start screen shows it, and takes the agreement as given.</summary>
    static void RememberAccount(string uid) => GameStore.Current.AfterCommit(() => Preferences.SetString(BaseUserID, uid));

    /// <summary>
    /// Forgets whatever a download or a refused start left in memory, which would be written over the player's own rows,
    /// and tells the player if the store cannot be opened.
    /// </summary>
    bool OpenStoreAfresh()
    {
        var kept = (SumSave.Tapid, SumSave.RelieveVerificationDB);
        SumSave.Reset();
        (SumSave.Tapid, SumSave.RelieveVerificationDB) = kept;
        GameStore.Current.LetGo();

        var problem = GameStore.Current.Check();
        Notice.Show(problem);
        return problem == null;
    }
}
