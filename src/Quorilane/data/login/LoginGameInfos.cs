namespace Quorilane;

/// <summary>The user agreement and the privacy policy. The window opens by itself for a new player.</summary>
public sealed partial class LoginGameInfos : BasePanel
{
    Node window = null!, usergo = null!, selfgo = null!;
    Text title = null!;
    bool exist = true;

    /// <summary>Keeps the window shut at set-up.</summary>
    public void close() => exist = false;

    protected override void Setup()
    {
        base.Setup();
        window = Find("window");
        usergo = Find("window/usergo");
        selfgo = Find("window/selfgo");
        title = Find<Text>("window/WindowTitle");
        Bind("window/Done", () => window.SetActive(false));
        ShowPage(privacy: true);
        window.SetActive(exist);
    }

    protected override void FirstFrame()
    {
        Bind("user", () => ShowPage(privacy: false));
        Bind("self", () => ShowPage(privacy: true));
    }

    void ShowPage(bool privacy)
    {
        title.Value = privacy ? "隐私政策" : "用户协议";
        selfgo.SetActive(privacy);
        usergo.SetActive(!privacy);
        window.SetActive(true);
    }
}
