namespace Quorilane;

/// <summary>Stands in for the second platform's accounts, on the local profiles. It contacts no server.</summary>
public sealed class PlatformAccounts(PlatformConfig config)
{
    public PlatformConfig Config => config;

    public PlatformUser? CurrentUser { get; private set; }

    public void Login(Action<PlatformUser> succeeded, Action<PlatformException> failed) =>
        UIManager.Panel<LoginPanels>().Chooser.Ask(user => succeeded(CurrentUser = user), failed);

    public void Logout() => CurrentUser = null;
}
