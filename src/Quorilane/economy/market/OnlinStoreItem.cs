namespace Quorilane;

/// <summary>A listing, as a row of the market or of the player's stall.</summary>
public class OnlinStoreItem : BaseMono, ILayout
{
    Action<OnlinStoreVO> select = _ => { };

    public OnlinStoreVO Data { get; private set; } = null!;

    public static Node Layout() => Kit.Card(
        Kit.Caption("index").OneLine().TextCentered().Width(64),
        Kit.Cell("frame", 112),
        Column(Kit.Strong("name"), Row(Kit.Caption("Seller").OneLine().Grow(), Kit.Caption("purchaser").OneLine().Grow())).Gap(2).Grow(),
        Kit.Amount("Price", PictureKeys.Ingots),
        Kit.Secondary("purchase", "").Compact().Width(150)).Pad(12).Gap(12);

    /// <summary>Shows the listings in a recycled list, numbered from 1. Only the rows in sight are built.</summary>
    public static void Fill(Node list, IEnumerable<OnlinStoreVO> listings, Action<OnlinStoreVO> select)
    {
        var shown = listings.ToList();
        Fill(list, shown.Count, index => shown[index], select);
    }

    /// <summary>Shows so many listings, each found by its place when its row comes into sight. One that is not found ends the list there.</summary>
    public static void Fill(Node list, int count, Func<int, OnlinStoreVO?> listing, Action<OnlinStoreVO> select)
    {
        var rows = list.Require<RecycledList>();
        rows.Show(count, Parts.Build<OnlinStoreItem>, (row, index) =>
        {
            if (listing(index) is { } found)
                row.Require<OnlinStoreItem>().Show(found, index + 1, select);
            else
                rows.EndAt(index);
        });
    }

    protected override void Setup() => Bind("purchase", () => select(Data));

    void Show(OnlinStoreVO listing, int number, Action<OnlinStoreVO> select)
    {
        (Data, this.select) = (listing, select);
        var icon = !MarketRules.IsSound(listing) ? "ui/warning" : listing.type == Addition.BookStack ? PictureKeys.SkillBook : PictureKeys.Item(listing.name);
        Find<Cell>("frame").Show(icon, number: $"{listing.number}");
        SetText("index", number);
        SetText("name", RichText.Escape(listing.name));
        SetText("Price", listing.Price);
        SetText("Seller", $"卖家 {RichText.Escape(listing.Seller)}");
        SetText("purchaser", $"买家 {RichText.Escape(listing.purchaser)}");
        Find("purchaser").SetActive(listing.sale == 1);
        Find<Button>("purchase").Label = listing.sale == 1 ? ShowColor.Red("已出售") : MarketRules.IsMine(listing) ? "下架" : "购买";
    }
}
