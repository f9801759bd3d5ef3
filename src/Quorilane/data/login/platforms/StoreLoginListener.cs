namespace Quorilane;

/// <summary>Takes the outcome of the store platform's login.</summary>
public sealed class StoreLoginListener(SingleDemo owner)
{
    /// <summary>Keeps the store's ids apart from the second platform's. Accounts are stored under it: never change it.</summary>
    public const string Prefix = "single_";

    public void OnSucceed(PlatformUser? user)
    {
        if (user == null)
            return;
        SumSave.Tapid = Prefix + user.userId;
        UIManager.Panel<LoginPanels>().ShowStartBtn(true);
    }

    public void OnFailed(int code, string message)
    {
        // With these codes a platform bars the player from playing.
        if (code is 2003 or 2005)
            App.Quit();
        else
            owner.ShowText.Show(message);
    }
}
