/*
 * Shows a list drawn from the pool and sells from it at rising prices. RefreshList fills the grid
 * and specialGoods together, and the number of cells missing from that list selects the price. Buy
 * takes the payment, removes the cell and then updates the texts or, after the last price, draws a
 * new list. The refresh button calls RefreshList directly, so it charges no fee.
 */
namespace Quorilane;

/// <summary>Ten items from the pool, of which up to three can be bought, each at random. Showing the tab charges its fee.</summary>
public class SpecialGoods_Purchase : BasePanel, ILayout
{
    public const int Fee = 50_000;

    /// <summary>The fee as the texts write it, in tens of thousands: "5w".</summary>
    public static string FeeText => $"{Fee / 10_000}w";

    static readonly int[] prices = [50, 100, 200];

    /// <summary>The cells still on sale.</summary>
    readonly List<SpecialGoodsItem> specialGoods = [];

    /// <summary>
    /// The number sold is also the index of the next price: none sold gives 50, one gives 100, two
    /// give 200. It relies on the pool filling the list with ListSize items.
    /// </summary>
    int curPurchaseCount => RareGoodsPool.ListSize - specialGoods.Count;

    public static Node Layout() => Column(
        Kit.Diorama("scene/town", Kit.Showcase("", "building/rare", 420).Centered()).Grow(),
        Grid("GoodsList", 5).Gap(12),
        Kit.Strong("base_info").TextCentered(),
        Kit.Section(Row(Kit.Amount("Price", PictureKeys.Ingots).Grow(), Kit.Caption("Balance").OneLine())),
        Kit.Help("每次从上面随机买下一件,价格依次为50、100、200元宝,先扣绑定元宝,余额须高于价格。橙色和红色的是极品。"),
        Row(Kit.Secondary("refresh", "免费换一批").Grow(), Kit.Primary("BuyBtn", "随机购买").Grow()));

    /// <summary>Shows a fresh list. The rare-goods screen has charged the fee.</summary>
    public override void Show()
    {
        base.Show();
        RefreshList();
    }

    protected override void Setup()
    {
        Bind("BuyBtn", PurchaseEvent);
        Bind("refresh", RefreshList);
    }

    protected override void Activated()
    {
        // Base_Info divides by the number of cells, so it must not run before the first list is
        // there.
        if (specialGoods.Count > 0)
            Base_Info();
    }

    void RefreshList()
    {
        var container = Find("GoodsList");
        container.DestroyChildren();
        specialGoods.Clear();
        foreach (var item in RareGoodsPool.Obtain_Equip())
        {
            specialGoods.Add(container.Spawn<SpecialGoodsItem>());
            specialGoods[^1].Data = item;
        }
        Base_Info();
    }

    void Base_Info()
    {
        SetText("base_info", $"列表极品概率为 {specialGoods.Count(cell => RareGoodsPool.IsBest(cell.Data)) * 100 / specialGoods.Count}%");
        SetText("Price", $"第{curPurchaseCount + 1}件 {prices[curPurchaseCount]} 元宝");
        SetText("Balance", $"持有 {IngotFunds}(含绑定)");
    }

    void PurchaseEvent() => Alert.Show("购买奇货", $"本次购买将花费：{prices[curPurchaseCount]}元宝", _ => Buy(Dice.Pick(specialGoods)));

    void Buy(SpecialGoodsItem cell)
    {
        // Read before the removal below, which already moves the count on to the next price.
        var price = prices[curPurchaseCount];
        if (!Purse.Ingots(price, "", Enough.MoreThan).TryPay())
            return;

        specialGoods.Remove(cell);
        SendNotification(NotiList.CrateEquip, cell.Data);
        cell.Open();
        Alert.Show("奇货奖励", $"恭喜获得 {RichText.Escape(cell.Data.Name)}");
        // After the third sale the count is 3, past the last index of prices, so a new list must
        // come before Base_Info reads a price.
        if (curPurchaseCount == prices.Length)
            RefreshList();
        else
            Base_Info();
        Welfare.Report(WelfareTask.BuyRareGoods);
    }
}
