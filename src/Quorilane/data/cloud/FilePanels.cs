/*
 * Shows the user id and, on the button, sends MySql_Fill, which MySqlMediator routes to
 * MySqlProxy.SetFile.
 */
namespace Quorilane;

/// <summary>The save panel: the player's user id, and the upload.</summary>
public partial class FilePanels : BasePanel
{
    public override void Show()
    {
        base.Show();
        SetText("fileInfo", SumSave.UserBase.uid);
        // Clears a mask left up when an upload threw before its last line.
        Find("frame").SetActive(false);
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("bg/bg", FileMySql);
    }

    void FileMySql()
    {
        Find("frame").SetActive(true);
        SendNotification(NotiList.MySql_Fill);
        AlertDec.Show("存档完成");
        Find("frame").SetActive(false);
    }
}
