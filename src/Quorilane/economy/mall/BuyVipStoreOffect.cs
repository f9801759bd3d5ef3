/*
 * Sells one mall offer in a chosen quantity. Open takes the clicked row and sets the dialog up
 * with its price, funds and cap; Buy then gets the count, hides the dialog, checks that the row
 * still stands and has enough left, and passes on to Sell. Sell pays first, then queues the goods
 * and counts them on the row. Open must come first, since the rest reads the row it sets.
 */
namespace Quorilane;

/// <summary>The mall's quantity dialog, which charges and delivers.</summary>
public class BuyVipStoreOffect : QuantityDialog, ILayout
{
    vip_store_item row = null!;

    /// <summary>A purchase takes at most a hundred of a larger count, and no more than the day has left.</summary>
    static readonly CountRule Counts = new() { Cuts = true, Missing = NoCount, Unreadable = NoCount, PastAnInt = NoCount };

    const string NoCount = "请输入正确数量";

    /// <summary>The stock changed under the dialog: what it offered is no longer sold.</summary>
    const string Restocked = "商城已刷新,请重新选择";

    vip_store_vo Data => row.Data;

    CurrencyType Currency => MallOffers.Currency(Data);

    public static Node Layout() => Dialog("购买", "购买");

    public void Open(vip_store_item chosen)
    {
        row = chosen;
        // The cap is the smaller of what the day has left and 100: with 999 left it is 100, with 7
        // left it is 7.
        Offer(MallOffers.Icon(Data), $"购买 {Data.store_name} \n需要 {Data.store_price} {Currency}", MallOffers.Summary(Data), MallOffers.CurrencyIcon(Data),
            Data.store_price, Currency == CurrencyType.元宝 ? () => IngotFunds : () => SumSave.UserBase.Money, Counts with { Most = Math.Min(row.Remaining, MallOffers.MostAtOnce) });
    }

    protected override void Setup()
    {
        base.Setup();
        Input.Changed += CheckCount;
    }

    protected override void Buy(int count)
    {
        // The cast comes before the multiplication, so 100 pieces at 30,000,000 make 3,000,000,000
        // instead of overflowing an int.
        var cost = (long)count * Data.store_price;
        if (cost <= 0)
        {
            SendNotification(NotiList.HIDE);
            return;
        }
        Hide();
        if (!row.Stands)
            AlertDec.Show(Restocked);
        else if (count > row.Remaining)
            AlertDec.Show("购买超出上限");
        else if (Currency is CurrencyType.金币 or CurrencyType.元宝)
            Sell(count, cost);
    }

    void Sell(int count, long cost)
    {
        // Room in the bag is checked before payment, because nothing below gives the money back.
        if (PendingConsumables.Refusal(MallOffers.Change(Data, count)) is { } full)
        {
            AlertDec.Show(full);
            return;
        }
        if (!(Currency == CurrencyType.元宝 ? Purse.Ingots(cost, "", refusal: null) : Purse.Gold(cost, refusal: null)).TryPay())
        {
            AlertDec.Show($"购买失败,{Currency}不足");
            return;
        }
        MallOffers.Queue(Data, count);
        row.Count(count);
        SendNotification(NotiList.RefreshConsumables);
        AlertDec.Show($"恭喜你，获得{Data.store_name} * {count}");
    }

    void CheckCount(string text)
    {
        // Text that is no number, or one outside 1 to int.MaxValue, stays as typed and leaves the
        // price line unchanged.
        if (TypedNumber.Read(text) is not { } typed || typed is <= 0 or > int.MaxValue)
            return;
        if (typed > row.Remaining)
        {
            // Typing 12 with 8 left puts 8 in the field.
            Input.Value = $"{row.Remaining}";
            AlertDec.Show("购买超出上限");
        }
        else
            SetText("needinfo", $"购买 {Data.store_name}* {Count} \n需要 {(long)Data.store_price * Count} {Currency}");
    }
}
