/*
 * Lets the player pick a stack from the bag and list some of it on the market for a total price.
 * Show fills the grid with the stacks that may be listed, a click passes one to Choose, and PutUp
 * reads the fields, asks Refusal, and then pays, lists and removes the goods. The panel must sit
 * inside a MarketStall, whose OwnCount it checks against the limit and raises.
 */
namespace Quorilane;

/// <summary>Puts a listing up: goods from the bag, a count, and a price for the whole.</summary>
public class MarketPutUp : BasePanel, ILayout
{
    /// <summary>
    /// Null until a stack is clicked, and again after each Show, so a finished listing leaves
    /// nothing chosen.
    /// </summary>
    Bag_Consumables_VO? chosen;

    MarketStall Stall => Ancestor<MarketStall>()!;

    public static Node Layout() => Kit.Window("上架物品",
        Kit.Section(Kit.CellGrid("Goods", "背包里没有可以出售的物品")).Grow(),
        Row(Stack("Chosen").Skinned(Skins.EmptyCell).Size(132), Kit.Strong("putinfo").Grow()),
        Row("info", Field("number", "数量", "最多100，技能书1000"), Field("Price", "总价（元宝）", "整批的价格")),
        Kit.Help($"上架收{MarketRules.Fee}金币，下架不退。技能书只能出售1品的。"),
        Kit.Primary("Bargain", "上架").Width(440));

    public override void Show()
    {
        base.Show();
        Choose(null);
        var cells = Find("Goods");
        cells.DestroyChildren();
        foreach (var stack in SumSave.CrtAllConsumables.Where(MarketRules.CanList))
        {
            var cell = cells.Spawn<BagConsumableItem>();
            cell.Data = stack;
            cell.Node.OnClick(cell.Node.Require<Choice>().Choose).OnClick(() => Choose(stack));
        }
    }

    public override void Hide()
    {
        base.Hide();
        // Showing the stall again rereads the player's listings, so new ones appear in it.
        Stall.Show();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Bargain", PutUp);
    }

    static Node Field(string name, string label, string hint) => Column(name, Kit.Caption("", label), Kit.Input("InputField", hint, 12)).Gap(4).Grow();

    void Choose(Bag_Consumables_VO? stack)
    {
        chosen = stack;
        SetText("putinfo", stack?.Name ?? "点击上方的物品");
        Find("Chosen").DestroyChildren();
        if (stack != null)
            Find("Chosen").Spawn<BagConsumableItem>().Data = stack;
    }

    void PutUp()
    {
        // Both fields are read before either problem is told; when both are wrong, the count's is
        // the one passed on.
        var (countProblem, priceProblem) = (Quantity.Problem(Typed("number"), out var count, Counts), Quantity.Problem(Typed("Price"), out var price, Prices));
        // Refusal also turns down a missing choice, a count above the stack's and a stack no
        // longer in the bag. Past this point chosen is therefore not null, which the listing
        // relies on.
        if (Refusal(countProblem ?? priceProblem, count) is { } refusal)
        {
            AlertDec.Show(refusal);
            return;
        }
        var listing = new OnlinStoreVO
        {
            uid = SumSave.UserBase.uid,
            Seller = SumSave.crtHero!.Name,
            name = chosen!.Name,
            type = MarketRules.ClassOf(chosen),
            number = count,
            Price = price,
        };
        ListingFee.Pay();
        SendNotification(NotiList.Put_OnlinStore, listing);
        // A negative delivery takes goods out of the bag: listing 20 delivers -20.
        ForeignGoods.Deliver(listing.name, -listing.number, listing.type);
        // The stall is not redrawn between listings, so the count is raised here to keep the limit
        // of 3 right.
        Stall.OwnCount++;
        AlertDec.Show("上架成功");
        Show();
    }

    /// <param name="typed">What is wrong with the count, or else with the price.</param>
    string? Refusal(string? typed, int count) =>
        Stall.OwnCount >= MarketRules.MostListings ? "超出最大交易数量"
        : chosen == null ? "请放入物品"
        : typed ?? (count > MarketRules.MostInListing(chosen) ? $"单次交易最大数量{MarketRules.MostInListing(chosen)}"
        : count > chosen.Number || !SumSave.CrtAllConsumables.Contains(chosen) ? "货品数量不足"
        : ListingFee.Shortage);

    // The listing's own limits are told after the count and the price are read.
    static readonly CountRule Counts = new CountRule { Most = int.MaxValue }.Saying("请输入正确的数量"), Prices = Counts.Saying("请输入正确的金额");

    static Payment ListingFee => Purse.Gold(MarketRules.Fee);

    string Typed(string field) => Find<InputField>($"info/{field}/InputField").Value;
}
