namespace Quorilane;

/// <summary>The base of every screen: showing, hiding and the closing controls. Prices are paid through <see cref="Purse"/>.</summary>
public class BasePanel : BaseMono
{
    protected Button? closeButton;
    protected Button? MaskBtn;

    protected Node? MainCanvas { get; private set; }

    protected static long IngotFunds => Purse.IngotFunds;

    /// <summary>
    /// What the screen shows of the stored state and of the store's day, for a screen that keeps a copy of it. While the screen
    /// is open, another screen, the battle behind it or midnight may change that state: when this differs from what it was after
    /// the last <see cref="Show"/>, the screen shows again, where it stands. Null for a screen that keeps no such copy.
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
        SetActive(true);
        Activated();
        stale = true;
    }

    /// <summary>Screens that override it call it first.</summary>
    protected override void Update()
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
