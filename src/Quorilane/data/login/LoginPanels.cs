namespace Quorilane;

/// <summary>The first screen: a platform logs the player in, and then the start button loads the account.</summary>
public sealed partial class LoginPanels : BasePanel
{
    /// <summary>The preference that holds the user id of this device's last login.</summary>
    public const string BaseUserID = "默认登陆id";

    public const string CloseDbCheat = UserProxy.CheatFlag;

    Toggle Toggle = null!;
    Button Ok = null!, LoginBtn = null!, StoreLoginBtn = null!;
    SingleDemo singleDemo = null!;
    Text baseUserIdShow = null!;

    public ProfileChooser Chooser => Find<ProfileChooser>(nameof(ProfileChooser));

    public LoginNotice Notice => Find<LoginNotice>(nameof(LoginNotice));

    public void StoreLogin() => singleDemo.InitSDK();

    public void GameLoginFun() => GameLogin.Instance.Login();

    public void ShowStartBtn(bool isShow)
    {
        Ok.SetActive(isShow);
        LoginBtn.SetActive(!isShow);
        StoreLoginBtn.SetActive(!isShow);
        Find("Profile").SetActive(isShow);
        SetText("Profile/Name", RichText.Escape(Chooser.Chosen?.Name ?? ""));
        Notice.Show(null);
    }

    protected override void Setup()
    {
        Toggle = Find<Toggle>("Toggle");
        baseUserIdShow = Find<Text>("BaseUserID");
        singleDemo = Find<SingleDemo>("StoreLoginBtn");
        StoreLoginBtn = Bind("StoreLoginBtn", StoreLogin);
        LoginBtn = Bind("LoginBtn", GameLoginFun);
        Ok = Bind("OkButton", Verification);
        Bind("Profile/Switch", StoreLogin);
        BindHiddenEntries();
        LoginBtn.SetActive(false);
        Ok.SetActive(false);

        baseUserIdShow.Value = Preferences.GetString(BaseUserID);
        if (!Preferences.Has(BaseUserID))
            return;
        // Whoever has logged in here before has agreed before.
        Node.Require<LoginGameInfos>().close();
        Toggle.IsOn = true;
    }
}
