namespace Quorilane;

/// <summary>The warehouse. A click moves an item between it and the bag.</summary>
public partial class House : BasePanel
{
    /// <summary>Forty places, and forty more for every third recharge level.</summary>
    static int HouseMax => SumSave.UserBase.SumRechargeLv / 3 * 40 + 40;

    static List<Bag_Base_VO> Stored => SumSave.CrtAllHouse!;

    int drawnHoldings;

    public override void Show()
    {
        base.Show();
        if (SumSave.CrtAllHouse == null)
            SendNotification(NotiList.Read_House);
        GetHouse();
        GetBag();
        drawnHoldings = BagHoldings.Signature(BagHoldings.Part.Equipment);
    }

    /// <summary>Loot reaches the bag's half while the warehouse is open; new items come last, so the cells in sight stay put.</summary>
    protected override void Update()
    {
        if (BagHoldings.ChangedSince(BagHoldings.Part.Equipment, drawnHoldings))
        {
            GetBag();
            drawnHoldings = BagHoldings.Signature(BagHoldings.Part.Equipment);
        }
    }

    void GetHouse() => List("capacity", Stored, HouseMax, SelectHouse);

    void GetBag() => List("container", SumSave.CrtAllBag, BagPages.Capacity, Select);

    void List(string name, List<Bag_Base_VO> items, int room, Action<BagItem> click)
    {
        SetText($"{name}Count", $"{items.Count}/{room}");
        var grid = Find(name);
        grid.DestroyChildren();
        foreach (var item in items)
            grid.AddCell(item, click);
        grid.PadWithEmptyCells(VisibleCells);
    }

    void Select(BagItem cell)
    {
        if (Stored.Count >= HouseMax)
            AlertDec.Show("仓库已满");
        else
            Move(NotiList.EquipWareHouse, cell, "存入物品");
    }

    void SelectHouse(BagItem cell) => Move(NotiList.EquipUseHouse, cell, "取出物品");

    void Move(string notification, BagItem cell, string toast)
    {
        SendNotification(notification, cell.Data);
        AlertDec.Show(toast);
        Show();
    }
}
