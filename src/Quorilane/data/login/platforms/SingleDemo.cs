namespace Quorilane;

/// <summary>The store platform's login, on its button. The local profiles stand in for the platform; no age is checked.</summary>
public sealed class SingleDemo : BaseMono
{
    public LoginNotice ShowText => Ancestor<LoginPanels>()!.Notice;

    public void InitSDK()
    {
        Log.Info($"Store login for {GameConfig.Current.Platform.GameId}.");
        var listener = new StoreLoginListener(this);
        Ancestor<LoginPanels>()!.Chooser.Ask(listener.OnSucceed, error => listener.OnFailed(error.Code, error.Message));
    }

    protected override void Update()
    {
        if (!App.Input.BackPressed)
            return;
        Log.Info("我是返回键￣ω￣");
        App.Restart();
    }
}
