namespace Quorilane;

/// <summary>The base of the shops' "how many" dialogs. It shows the total against the balance; checking and paying are the shop's.</summary>
public abstract partial class QuantityDialog : BasePanel
{
    protected InputField Input = null!;

    long price, balance;
    Func<long> balanceOf = () => 0;
    CountRule rule = new();

    protected override void Setup()
    {
        base.Setup();
        Input = Find<InputField>("InputField");
        Input.Changed += _ => ShowTotal();
        Bind("minus", () => SetCount(Count - 1));
        Bind("plus", () => SetCount(Count + 1));
        foreach (var preset in Presets)
            Bind($"Count{preset}", () => SetCount(preset));
        Bind("Most", () => SetCount(price > 0 ? balance / price : rule.Most));
        Bind("Button", TryBuyEquip);
    }

    /// <summary>Opens the dialog on a count of 1.</summary>
    /// <param name="currency">The picture of what is paid with.</param>
    /// <param name="balance">Read again while the dialog is open, as the battle behind it earns.</param>
    /// <param name="rule">How the box reads its count: the plain words, and at most <see cref="Quantity.Most"/>, refusing more.</param>
    protected void Offer(string picture, string info, string description, string currency, long price, Func<long> balance, CountRule? rule = null)
    {
        Show();
        (this.price, balanceOf, this.rule) = (price, balance, rule ?? new());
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
        if (Quantity.Problem(Input.Value, out var count, rule) is { } problem)
            AlertDec.Show(problem);
        else
            Buy(count);
    }

    /// <param name="count">From 1 to the offer's most: what is bought, a larger count cut to it where the box cuts.</param>
    protected abstract void Buy(int count);

    /// <summary>What a press of the button would buy, or 0.</summary>
    protected int Count => Quantity.Problem(Input.Value, out var count, rule) == null ? count : 0;

    void SetCount(long count) => Input.Value = Math.Max(1, Math.Min(count, rule.Most)).ToString();

    void ShowBalance()
    {
        balance = balanceOf();
        SetText("Balance", balance);
    }

    void ShowTotal() => SetText("Total", Count == 0 ? "-" : Count * price > balance ? ShowColor.Red(Count * price) : Count * price);
}
