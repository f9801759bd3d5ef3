namespace Quorilane;

/// <summary>The base of every screen: showing, hiding, the closing controls, and paying a price in ingots.</summary>
public class BasePanel : BaseMono
{
    protected Button? closeButton;
    protected Button? MaskBtn;

    protected Node? MainCanvas { get; private set; }

    /// <summary>What a price in ingots can be paid from: silver coin and whole ingots.</summary>
    protected static long IngotFunds => SumSave.UserBase.Silver + (long)SumSave.UserBase.VIPDiamonds;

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

    /// <summary>Charges a price in ingots, silver coin first. The caller has checked that both together suffice.</summary>
    /// <param name="value">What was bought, for the ledger.</param>
    protected void silverCoin(int moeny, string value)
    {
        var silver = SumSave.UserBase.Silver;
        SendNotification(NotiList.silverCoin, -Math.Min(moeny, silver));
        if (silver < moeny)
            SendNotification(NotiList.SubtractDiamonds, $"{moeny - silver}+{value}");
    }

    /// <summary>Pays a price in ingots if the player can, and tells whether it did.</summary>
    protected bool TryPayIngots(long price, string what)
    {
        if (IngotFunds < price)
            return false;
        silverCoin((int)price, what);
        return true;
    }

    protected bool TryPayGold(long price)
    {
        if (SumSave.UserBase.Money < price)
            return false;
        SendNotification(NotiList.Add_Money, -price);
        return true;
    }

    protected Button? HideOnClick(string path) => Node.Find(path)?.OnClick(Hide).Get<Button>();
}
