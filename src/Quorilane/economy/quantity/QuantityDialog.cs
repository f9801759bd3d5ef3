namespace Quorilane;

/// <summary>The base of the shops' "how many" dialogs. It shows the total against the balance; checking and paying are the shop's.</summary>
public abstract partial class QuantityDialog : BasePanel
{
    protected InputField Input = null!;

    long price, balance;
    Func<long> balanceOf = () => 0;
    int most = Quantity.Most;

    protected override void Setup()
    {
        base.Setup();
        Input = Find<InputField>("InputField");
        Input.Changed += _ => ShowTotal();
        Bind("minus", () => SetCount(Count - 1));
        Bind("plus", () => SetCount(Count + 1));
        foreach (var preset in Presets)
            Bind($"Count{preset}", () => SetCount(preset));
        Bind("Most", () => SetCount(price > 0 ? balance / price : most));
        Bind("Button", TryBuyEquip);
    }

    /// <summary>Opens the dialog on a count of 1.</summary>
    /// <param name="currency">The picture of what is paid with.</param>
    /// <param name="balance">Read again while the dialog is open, as the battle behind it earns.</param>
    protected void Offer(string picture, string info, string description, string currency, long price, Func<long> balance, int most = Quantity.Most)
    {
        Show();
        (this.price, balanceOf, this.most) = (price, balance, most);
        SetPicture("Goods", picture);
        SetText("needinfo", info);
        SetText("Description", description);
        SetPicture("TotalIcon", currency);
        SetPicture("BalanceIcon", currency);
        ShowBalance();
        Input.SetSilently("1");
        ShowTotal();
    }

    protected override void Update()
    {
        if (balanceOf() != balance)
        {
            ShowBalance();
            ShowTotal();
        }
    }

    /// <summary>The confirm button. A count that cannot be read is told, and buys nothing.</summary>
    protected virtual void TryBuyEquip()
    {
        if (Quantity.Problem(Input.Value, out var count, most) is { } problem)
            AlertDec.Show(problem);
        else
            Buy(count);
    }

    /// <param name="count">From 1 to the offer's limit.</param>
    protected abstract void Buy(int count);

    int Count => Quantity.Problem(Input.Value, out var count, most) == null ? count : 0;

    void SetCount(long count) => Input.Value = Math.Max(1, Math.Min(count, most)).ToString();

    void ShowBalance()
    {
        balance = balanceOf();
        SetText("Balance", balance);
    }

    void ShowTotal() => SetText("Total", Count == 0 ? "-" : Count * price > balance ? ShowColor.Red(Count * price) : Count * price);
}
