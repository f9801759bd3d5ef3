/*
 * Show requests the goods when SumSave.AllStore is null, then rebuilds the shelf for the merchant
 * that SumSave.StoreType selects. A click on a row assigns its goods to the buy dialog, and that
 * assignment opens it. When the dialog raises Bought, the rows recount what the bag holds. Show
 * relies on the shelf and dialog that Setup looks up.
 */
namespace Quorilane;

/// <summary>The counter that the five merchants share.</summary>
public partial class Store : BasePanel
{
    Node container = null!;
    packageOffect packageOffect = null!;

    static Merchant? Keeper => Merchant.Of(SumSave.StoreType);

    public override void Show()
    {
        base.Show();
        if (SumSave.AllStore == null)
            SendNotification(NotiList.Read_Store);
        SetStoreItems();
    }

    protected override void Setup()
    {
        base.Setup();
        container = Find("bg/container");
        packageOffect = Find<packageOffect>(nameof(packageOffect));
        packageOffect.Bought += () => container.Children.ToList().ForEach(row => row.Require<StoreItem>().ShowHeld());
        Bind("bg/Function/SelectRealization", SelectRealizationShow);
    }

    void SetStoreItems()
    {
        container.DestroyChildren();
        container.Ancestor<ScrollView>()!.Offset = 0;
        var keeper = Keeper;
        if (keeper != null)
            ShowKeeper(keeper);

        // Without a keeper, as for Store_Type.Material, no goods are filtered out; the tailor's
        // shelf keeps only Clothes, Helmet, Belt and Shoes. A null AllStore gives an empty shelf.
        foreach (var goods in SumSave.AllStore?.Where(goods => keeper?.Sells.Contains(goods.StdMode) ?? true) ?? [])
        {
            var row = container.Spawn<StoreItem>();
            row.Data = goods;
            row.Node.OnClick(() => Select(row));
        }
    }

    void ShowKeeper(Merchant keeper)
    {
        SetText("WindowTitle", keeper.Sign);
        SetPicture("bg/Function/Building", $"building/{keeper.Building}");
        SetText("bg/Function/info/Text", keeper.Greeting);
        SetText("bg/Function/SelectRealization/Text", keeper.ServiceLabel);
        SetText("bg/Help", keeper.Help);
    }

    void Select(StoreItem item) => packageOffect.Data = item.Data;

    void SelectRealizationShow()
    {
        if (Keeper is { } keeper)
            UIManager.I.TogglePanel(keeper.Service, true);
        Hide();
    }
}
