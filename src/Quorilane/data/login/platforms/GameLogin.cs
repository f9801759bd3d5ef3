namespace Quorilane;

/// <summary>The second platform's login. Its button is hidden unless the layout shows it.</summary>
public sealed class GameLogin : Singleton<GameLogin>
{
    readonly PlatformAccounts accounts = new(GameConfig.Current.Platform);
    readonly AntiAddictionKit kit;

    public GameLogin() => kit = new AntiAddictionKit(Checked);

    static LoginPanels Screen => UIManager.Panel<LoginPanels>();

    public void Login()
    {
        kit.GameId = accounts.Config.ClientId;
        if (accounts.CurrentUser is { } current)
        {
            Log.Info("已登录");
            Enter(current);
            return;
        }
        Log.Info("当前未登录");
        accounts.Login(LoggedIn, Failed);
    }

    public void AntiAddiction()
    {
        if (accounts.CurrentUser is { } user)
            kit.Check(user);
        else
            Log.Info("当前用户未登录");
    }

    public void Logout()
    {
        if (accounts.CurrentUser == null)
        {
            Log.Info("未登录");
            return;
        }
        accounts.Logout();
        kit.LeaveGame();
    }

    internal void Checked(int code, string message)
    {
        switch (code)
        {
            case AntiAddictionKit.Admitted:
                kit.EnterGame();
                Screen.ShowStartBtn(true);
                break;
            case AntiAddictionKit.Abandoned:
                accounts.Logout();
                Screen.ShowStartBtn(false);
                break;
            default:
                Login();
                break;
        }
        Log.Info($"code: {code} error Message: {message}");
    }

    void LoggedIn(PlatformUser user)
    {
        Log.Info($"登录成功:{user.nick}");
        Enter(user);
    }

    void Enter(PlatformUser user)
    {
        SumSave.Tapid = user.userId;
        AntiAddiction();
    }

    static void Failed(PlatformException error)
    {
        Log.Info($"错误提示{error}");
        Log.Info($"登录失败:{error.Message}");
        Log.Info($"encounter exception:{error.Code} message:{error.Message}");
        if (error.Code == PlatformException.Cancelled)
            Log.Info("登录取消");
        else
            Screen.Notice.Show(error.Message);
    }
}
