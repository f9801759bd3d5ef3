namespace Quorilane;

/// <summary>The players' market: what others offer for ingots, and the way to one's own stall.</summary>
public class OnlinStorePanels : BasePanel, ILayout
{
    MarketStall Stall => Find<MarketStall>("Realization");

    public static Node Layout() => Stack(
        Kit.Window("坊市", Column("bg",
            Row(Kit.Showcase("", "building/market", 260), Kit.Section(Kit.Label("", "各路侠客在此摆摊，\n买卖材料、药品和技能书。")).Grow()),
            Kit.Section(Kit.RecycledList("Listings", "现在没有别人在摆摊")).Grow(),
            Kit.Help("坊市只收元宝，不收银币。VIP1起可以自己摆摊。"),
            Row("Function", Kit.Secondary("Refresh", "刷新").Grow(), Kit.Primary("House", "我的摊位").Grow())).Grow()),
        Parts.Build<MarketStall>().Named("Realization").Hidden());

    public override void Show()
    {
        base.Show();
        var list = Find("bg/Listings");
        SendNotification(NotiList.Read_OnlinStore, list.Require<RecycledList>().Live.Keys.DefaultIfEmpty().Min());
        OnlinStoreItem.Fill(list, SumSave.Market.Count, Listing, Select);
    }

    public override void Hide()
    {
        Stall.Hide();
        base.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("bg/Function/Refresh", Show);
        Bind("bg/Function/House", OpenStall);
    }

    /// <summary>
    /// The listing at a place, read with its page when its row comes into sight; null once the listings end before it. Rows are bound
    /// as the screen is laid out, outside any step: a failed read bars every further statement, and the loop then restarts at the
    /// login screen.
    /// </summary>
    OnlinStoreVO? Listing(int index)
    {
        if (SumSave.Market.At(index) == null && index < SumSave.Market.Count)
        {
            try
            {
                SendNotification(NotiList.Read_OnlinStore_Row, index);
            }
            catch (StoreException)
            {
            }
        }
        return SumSave.Market.At(index);
    }

    void OpenStall()
    {
        if (SumSave.UserBase.EquityNumberLv > 0)
            Stall.Show();
        else
            AlertDec.Show("您的余额不足以支付交易手续费(10%),摊位已暂时关闭");
    }

    void Select(OnlinStoreVO listing)
    {
        if (listing.sale == 1)
            AlertDec.Show("已出售");
        else if (MarketRules.Full(listing) is { } full)
            AlertDec.Show(full);
        else if (!MarketRules.IsSound(listing))
            AlertDec.Show("该物品无法购买");
        else
            Alert.Show("购买确认", $"请确认花费 {ShowColor.Red(listing.Price)} 元宝 \n购买 {ShowColor.Yellow(MarketRules.Goods(listing))} ?", _ => Buy(listing));
    }

    void Buy(OnlinStoreVO listing)
    {
        if (SumSave.UserBase.VIPDiamonds < listing.Price)
        {
            AlertDec.Show("元宝不足");
            return;
        }
        SendNotification(NotiList.Inquiry, listing);
        Show();
    }
}
