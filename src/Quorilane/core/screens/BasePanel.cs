namespace Quorilane;

/// <summary>The base of every screen: showing, hiding and the closing controls. Prices are paid through <see cref="Purse"/>.</summary>
public class BasePanel : BaseMono
{
    protected Button? closeButton;
    protected Button? MaskBtn;

    protected Node? MainCanvas { get; private set; }

    protected static Tenths IngotFunds => Purse.IngotFunds;

    public virtual void Show()
    {
        // Only whole screens move to the front: a tab keeps its place in its window.
        if (Node.Parent?.Tag == nameof(Tags.MainCanvas))
            Node.BringToFront();
        SetActive(true);
        Activated();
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
