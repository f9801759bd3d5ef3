/*
 * Counts taps on two corner spots, opens a popup for an exchange code or an account id, and sends
 * the entered text on as a notification. LoginPanels.Setup calls BindHiddenEntries, which must run
 * before any handler because it fills the node fields they use. Both actions first call
 * OpenStoreAfresh, which resets the loaded state, and send nothing if the store has a problem.
 */
namespace Quorilane;

// Two entries for support cases, each behind five taps on an unmarked corner.
public sealed partial class LoginPanels
{
    const int TapsToReveal = 5;

    Node packageOffect = null!, DownloadOffect = null!;
    InputField Input = null!, DownloadInput = null!;
    int number, mysqlNumber;

    public void RelieveVerificationDB()
    {
        // The count is not set back here, so once five is reached a sixth tap reopens a closed
        // popup.
        if (++number >= TapsToReveal)
            packageOffect.SetActive(true);
    }

    public void TryBuyEquip()
    {
        if (OpenStoreAfresh())
            SendNotification(NotiList.MySql_Exchange, Input.Value);
        // The popup closes whether or not the code was sent.
        packageOffect.SetActive(false);
    }

    public void RelieveVerificationMysql()
    {
        if (++mysqlNumber < TapsToReveal)
            return;
        DownloadOffect.SetActive(true);
        if (Preferences.Has(BaseUserID))
            DownloadInput.Value = Preferences.GetString(BaseUserID);
    }

    public void FillDownload() => Alert.Show("下载存档", "确定下载存档？", ConfirmOpen);

    public void ConfirmOpen(object? data)
    {
        if (Download(DownloadInput.Value))
            AlertDec.Show("重置成功,请重新打开游戏");
    }

    public void replyBaselocal()
    {
        // Uses the account remembered on this device instead of a typed id.
        if (Preferences.Has(BaseUserID))
            Download(Preferences.GetString(BaseUserID));
        else
            AlertDec.Show("无法验证存档");
    }

    bool Download(string uid)
    {
        if (!OpenStoreAfresh())
        {
            DownloadOffect.SetActive(false);
            return false;
        }
        // The result is read straight afterwards, so the notification has to be handled before
        // SendNotification returns.
        SendNotification(NotiList.MySql_Download, uid);
        // A refused download loads no account.
        return SumSave.UserBase != null;
    }

    void BindHiddenEntries()
    {
        packageOffect = Find("packageOffect");
        Input = Find<InputField>("packageOffect/InputField");
        Bind("Verification", RelieveVerificationDB);
        Bind("packageOffect/Button", TryBuyEquip);

        DownloadOffect = Find("Download");
        DownloadInput = Find<InputField>("Download/InputField");
        Bind("DownloadButton", RelieveVerificationMysql);
        Bind("Download/Button", FillDownload);
    }
}
