namespace Quorilane;

/// <summary>The merchants' buy dialog. Text that is no number is taken for a gift code.</summary>
public class packageOffect : QuantityDialog, ILayout
{
    /// <summary>Goods have reached the bag.</summary>
    public event Action? Bought;

    /// <summary>Setting it opens the dialog.</summary>
    public StoreVO Data
    {
        get;
        set
        {
            field = value;
            Offer(StoreGoods.Icon(value), $"购买 {value.Name} 费用{value.Price} {value.GoodsType}", StoreGoods.Summary(value),
                PictureKeys.Money, value.Price, () => SumSave.UserBase.Money, Counts);
        }
    } = null!;

    /// <summary>A count past what is sold at once buys that many.</summary>
    static readonly CountRule Counts = new() { Cuts = true };

    public static Node Layout() => Dialog("购买", "购买").Hidden();

    protected override void TryBuyEquip()
    {
        // A lone sign is a count half typed.
        if (Input.Value.Trim().TrimStart('+', '-', '＋', '－') != "" && TypedNumber.Read(Input.Value) == null)
            ClickPackage();
        else
            base.TryBuyEquip();
    }

    protected override void Buy(int count)
    {
        var cost = (long)count * Data.Price;
        if (cost <= 0)
            SendNotification(NotiList.HIDE);

        if (Data.GoodsType != nameof(CurrencyType.金币))
        {
            Hide();
        }
        else if (cost > 0)
        {
            Hide();
            Pay(count, cost);
        }
    }

    void Pay(int count, long cost)
    {
        if (PendingConsumables.Refusal(StoreGoods.Change(Data, count)) is { } full)
        {
            AlertDec.Show(full);
            return;
        }
        if (!Purse.Gold(cost, refusal: "购买失败,金币不足").TryPay())
            return;
        StoreGoods.Queue(Data, count);
        SendNotification(NotiList.RefreshConsumables);
        AlertDec.Show($"恭喜你，获得{Data.Name} * {count}");
        Bought?.Invoke();
    }

    void ClickPackage()
    {
        SendNotification(NotiList.MySql_Exchange, Input.Value);
        Hide();
    }
}
