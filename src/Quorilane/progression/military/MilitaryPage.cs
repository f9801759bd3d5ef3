namespace Quorilane;

/// <summary>A page of either military hub.</summary>
public abstract class MilitaryPage : BasePanel
{
    public const string Voucher = "消费劵";

    /// <summary>Lets the hub show what the page has changed.</summary>
    public event Action? Closed;

    public override void Hide()
    {
        base.Hide();
        Closed?.Invoke();
    }
}
