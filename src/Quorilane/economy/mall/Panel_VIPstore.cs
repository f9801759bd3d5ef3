/*
 * Shows the mall's three shelves and opens the purchase dialog for a clicked offer. Show loads the
 * stock if needed and fills each shelf through Fill, which ties every row to its place in the
 * day's counts. Select then decides by the row's state whether to redraw, open the dialog or
 * report it sold out.
 */
namespace Quorilane;

/// <summary>The mall: the catalogue's goods, zodiac materials, and the day's books.</summary>
public partial class Panel_VIPstore : BasePanel
{
    /// <summary>A sign-in made from within the mall draws the new day's stock while the mall stays open behind it.</summary>
    protected override object? Fingerprint => (SumSave.vip_Store_s, SumSave.crt_Store_State, SumSave.crt_Store_State?.crt_states);

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        // The read must be done when this call returns, since the shelves below use its results.
        if (SumSave.vip_Store_s == null)
            SendNotification(NotiList.Read_vip_Store);
        Fill("Fixed", SumSave.vip_Store_s!.Take(MallOffers.FixedSlots), firstSlot: 0);
        Fill("Zodiac", MallOffers.ZodiacMaterials(SumSave.crtHeroMaxs.Max(hero => hero.Age)), firstSlot: null);
        Fill("Books", SumSave.crt_Store_State!.values, MallOffers.FixedSlots);
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Content/BuyBtn", () => UIManager.I.TogglePanel(Panels.EquityPanels, true));
        foreach (var (shelf, _) in Shelves)
            Bind($"Content/To{shelf}", () => ScrollTo(Find($"Content/{shelf}").Parent!));
    }

    static void ScrollTo(Node shelf) => shelf.Ancestor<ScrollView>()!.Offset = shelf.Rect.Top;

    void Fill(string shelf, IEnumerable<vip_store_vo> offers, int? firstSlot)
    {
        var rows = Find($"Content/{shelf}");
        rows.DestroyChildren();
        foreach (var (index, offer) in offers.Index())
        {
            var row = rows.Spawn<vip_store_item>();
            // The sum binds tighter than the ??, and a null firstSlot makes it null, so zodiac
            // rows are uncounted. The third book gets slot 8 + 2 = 10.
            row.Show(offer, firstSlot + index ?? MallOffers.Uncounted);
            row.Node.OnClick(() => Select(row));
        }
    }

    void Select(vip_store_item row)
    {
        // A row from before a restock holds old counts, so the shelves are redrawn instead.
        if (!row.Stands)
            Show();
        else if (row.Remaining > 0)
            Find<BuyVipStoreOffect>(nameof(BuyVipStoreOffect)).Open(row);
        else
            AlertDec.Show("选中物品已售空");
    }
}
