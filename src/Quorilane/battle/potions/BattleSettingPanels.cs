/*
 * Lists the store's goods as rows and hands a clicked one to the purchase popup. Show requests the
 * battle settings when there are none, because the slot editor reads them as it opens. Hide closes
 * the editor too, so the panel does not come back with it open.
 */
namespace Quorilane;

/// <summary>The potion merchant's back room: potions to buy, and the slots from which the battle drinks.</summary>
public partial class BattleSettingPanels : BasePanel
{
    Node ShopContainer => Find("list/Content");

    packageOffect packageOffect => Find<packageOffect>(nameof(packageOffect));

    public override void Show()
    {
        base.Show();
        UpdateShop();
        if (SumSave.CrtBattleSetting == null)
            SendNotification(NotiList.Read_Battle_Setting);
    }

    public override void Hide()
    {
        base.Hide();
        CloseRealization();
    }

    public void UpdateShop()
    {
        ShopContainer.DestroyChildren();
        // In the Consume store only potions are listed; under any other StoreType all of AllStore
        // is.
        foreach (var goods in SumSave.AllStore.Where(goods => SumSave.StoreType != Store_Type.Consume || goods.StdMode == PendingConsumables.Potion))
        {
            var row = ShopContainer.Spawn<StoreItem>();
            row.Data = goods;
            row.Node.OnClick(() => Select(row));
        }
    }

    public void Select(StoreItem item) => packageOffect.Data = item.Data;

    public void SelectBtn(Button btn) => UpdateList();

    protected override void Setup()
    {
        base.Setup();
        HideOnClick("buttons/CloseButton");
        Bind("buttons/strengthen", UpdateList);
        Bind("Realization/Mask", CloseRealization);
        Bind("Realization/CloseButton", CloseRealization);
        Bind("Realization/determine", Determine);
        slider.Changed += SettingAntoUse;
        // The rows are looked up at each purchase, since UpdateShop replaces them.
        packageOffect.Bought += () => ShopContainer.Children.ToList().ForEach(row => row.Require<StoreItem>().ShowHeld());
    }
}
