/*
 * Shows one stack from the bag with its description and lets the player throw the whole stack
 * away. Assigning Data opens the popup and fills it, and the discard button sends the stack in a
 * notification and then hides the popup.
 */
namespace Quorilane;

/// <summary>A stack from the bag, with its description.</summary>
public class InventoryPopup : BasePanel, ILayout
{
    /// <summary>Setting it opens the popup.</summary>
    public Bag_Consumables_VO Data
    {
        get;
        set
        {
            field = value;
            Show();
            Find("bg").DestroyChildren();
            Find("bg").AddCell(value);
            SetText("bgImage/Info", MaterialText.Describe(value));
        }
    } = null!;

    public static Node Layout() => Kit.Popup("物品",
        Row(Stack("bg").Size(184), Kit.Section("bgImage", Kit.Label("Info")).MinHeight(184).Pad(28, 18).Grow()).Gap(28),
        Row(Kit.Help("丢弃会扔掉整堆物品,得不到金币。").Grow(), Kit.Secondary("ButtonSale", "丢弃"))).Hidden();

    public override void Hide()
    {
        // Brings the bag's page back each time the popup closes. The popup must sit inside a
        // Panel_Bag, or this lookup has nothing to call.
        Ancestor<Panel_Bag>()!.ShowPage();
        base.Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("ButtonSale", ShortcutKeys);
    }

    void ShortcutKeys()
    {
        // A count of zero or below is an overdrawn stack, which must stay until it is paid back.
        if (Data.Number <= 0)
        {
            AlertDec.Show("请还清透支后再出售");
            return;
        }
        SendNotification(NotiList.SaleOnlyConsume, Data);
        Hide();
    }
}
