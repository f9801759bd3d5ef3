/*
 * Shows the player's own listings, withdraws them and collects what was sold. Show rereads the
 * listings, draws the unsold ones and then asks for the settlement, which goes by the listings
 * just read.
 */
namespace Quorilane;

/// <summary>The player's own listings. Opening the stall collects the proceeds of those that were sold.</summary>
public class MarketStall : BasePanel, ILayout
{
    /// <summary>The listings counted when the stall was last drawn, and those put up since.</summary>
    public int OwnCount { get; set; }

    public static Node Layout() => Stack(
        Kit.Popup("我的摊位",
            Row(Kit.Label("", "摊位").Colored(Theme.Dim).Grow(), Kit.Strong("info")),
            Kit.Section(Kit.RecycledList("Own", "还没有上架物品")).Height(470),
            Kit.Help("卖出所得扣除10%，在下次打开摊位时到账。"),
            Row("Function", Kit.Secondary("PutShop", "全部下架").Grow(), Kit.Primary("Bargain", "上架物品").Grow())),
        Parts.Build<MarketPutUp>().Named("Put").Hidden());

    public override void Show()
    {
        base.Show();
        SendNotification(NotiList.Read_Own_OnlinStore);
        var mine = SumSave.OwnListings;
        OwnCount = mine.Count;
        // Sold listings not yet collected count too: with two unsold and one sold this reads 3/3
        // above two rows.
        SetText("info", $"{OwnCount}/{MarketRules.MostListings}");
        OnlinStoreItem.Fill(Find("Own"), mine.Where(listing => listing.sale == 0), Withdraw);
        SendNotification(NotiList.AllOnlinSettlement);
    }

    public override void Hide()
    {
        // The child is switched off directly, since its own Hide would show this stall again.
        Find("Put").SetActive(false);
        base.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/Bargain", Find<MarketPutUp>("Put").Show);
        Bind("Function/PutShop", WithdrawAll);
    }

    void Withdraw(OnlinStoreVO listing)
    {
        SendNotification(NotiList.Delete_OnlinStore, listing);
        // Redrawn whether or not the withdrawal succeeded, as the listing may have been sold
        // meanwhile.
        Show();
    }

    void WithdrawAll()
    {
        // The list holds unsold listings only, so with none left nothing is sent and the stall
        // stays open.
        if (Find<RecycledList>("Own").Count > 0)
        {
            SendNotification(NotiList.Remove_All_OnlinStore);
            Hide();
            Ancestor<OnlinStorePanels>()!.Show();
        }
        AlertDec.Show("收摊儿啦");
    }
}
