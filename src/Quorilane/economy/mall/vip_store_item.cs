namespace Quorilane;

/// <summary>An offer of the mall, with how much of today's limit is used.</summary>
public class vip_store_item : BaseMono, ILayout
{
    int slot;

    /// <summary>The day's counts that the offer was shown with: a sign-in draws new offers and counts in new arrays.</summary>
    int[] counts = [];

    public vip_store_vo Data { get; private set; } = null!;

    public int Remaining => Data.store_maxnumber - Bought;

    /// <summary>Whether the offer is still of the stored stock, whose counts it reads and adds to.</summary>
    public bool Stands => slot == MallOffers.Uncounted || counts == SumSave.crt_Store_State?.crt_states;

    int Bought => slot == MallOffers.Uncounted ? 0 : counts[slot];

    public static Node Layout() =>
        Kit.Tile("", Kit.Cell("frame", 124), Kit.Label("info").OneLine().TextCentered(), Kit.Small("need").TextCentered().MinHeight(78)).Gap(2).Clickable();

    /// <param name="countSlot">Where its purchases are counted.</param>
    public void Show(vip_store_vo offer, int countSlot)
    {
        (Data, slot, counts) = (offer, countSlot, SumSave.crt_Store_State!.crt_states);
        var (quality, tint) = ItemLooks.OfGrade(offer.store_type);
        Find<Cell>("frame").Show(MallOffers.Icon(offer), quality);
        Find<Image>("frame/icon").Tint = tint;
        SetText("info", offer.store_name);
        var price = Theme.Tinted($"{offer.store_price} {MallOffers.Currency(offer)}", MallOffers.Currency(offer) == CurrencyType.元宝 ? Theme.Orange : Theme.Gold);
        SetText("need", Remaining <= 0 ? ShowColor.Red("已售空") : $"{price}\n{ShowColor.Grey($"{Bought}/{offer.store_maxnumber}")}");
    }

    /// <summary>Counts purchases against the day's limit, and stores the count.</summary>
    public void Count(int purchases)
    {
        if (slot == MallOffers.Uncounted)
            return;
        counts[slot] += purchases;
        SendNotification(NotiList.Refresh_Store_State);
        Show(Data, slot);
    }
}
