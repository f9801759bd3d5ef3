namespace Quorilane;

/// <summary>The base of every screen: showing, hiding and the closing controls. Prices are paid through <see cref="Purse"/>.</summary>
public class BasePanel : BaseMono
{
    protected Button? closeButton;
    protected Button? MaskBtn;

    protected Node? MainCanvas { get; private set; }

    protected static Tenths IngotFunds => Purse.IngotFunds;

    /// <summary>
    /// What the screen shows of the stored state and of the store's day, for a screen that keeps a copy of it. While the screen
    /// is open, another screen, the battle behind it or midnight may change that state: a screen that has one calls
    /// <see cref="ShowAgainIfChanged"/> in its <c>Update</c>, and shows again, where it stands, once this differs from what it was
    /// after the last <see cref="Show"/>. Only such screens are updated each tick.
    /// </summary>
    protected virtual object? Fingerprint => null;

    object? shown;
    bool showing;
    bool stale = true;

    public virtual void Show()
    {
        // Only whole screens move to the front, and one that shows again keeps its place: a tab keeps its place in its window.
        if (!showing && Node.Parent?.Tag == nameof(Tags.MainCanvas))
            Node.BringToFront();
        // A screen opened after midnight shows the new day.
        StoreDay.Watch();
        SetActive(true);
        Activated();
        stale = true;
    }

    protected void ShowAgainIfChanged()
    {
        if (stale)
            (shown, stale) = (Fingerprint, false);
        else if (Fingerprint is { } now && !now.Equals(shown))
            ShowAgain();
    }

    void ShowAgain()
    {
        showing = true;
        try
        {
            Show();
        }
        finally
        {
            showing = false;
        }
    }

    public virtual void Hide() => SetActive(false);

    public void Verification(int value)
    {
        if (value > 0)
            SendNotification(NotiList.Delete);
    }

    protected override void Setup()
    {
        MaskBtn = HideOnClick("Mask");
        closeButton = HideOnClick("CloseButton");
        MainCanvas = UIManager.I.MainCanvas;
    }

    protected Button? HideOnClick(string path) => Node.Find(path)?.OnClick(Hide).Get<Button>();
}
