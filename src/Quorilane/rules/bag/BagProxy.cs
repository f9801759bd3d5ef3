namespace Quorilane;

/// <summary>The bag, the worn items, the warehouse and the consumables. Capacities and locks are the screens' to check.</summary>
public partial class BagProxy : BaseProxy
{
    public new const string NAME = "BagProxy";

    public BagProxy() => ProxyName = NAME;

    public void CrateEquip(Bag_Base_VO item) => CrateEquips([item]);

    public void CrateEquips(List<Bag_Base_VO> items)
    {
        Bag.AddRange(items.Select(Machining));
        Refresh_bag_equip();
    }

    /// <summary>Puts the item on the hero that the sender has made its owner. What it displaces goes to the end of the bag.</summary>
    public void OnEquip(Bag_Base_VO item)
    {
        if (Worn.Contains(item)) return;

        Bag.Remove(item);
        if (EquipmentRules.Displaced(item, Worn) is { } old)
        {
            Worn.Remove(old);
            PutInBag(old);
        }
        Worn.Add(item);
        Refresh_bag_equip();
        Refresh_hero_equip(item);
        Guide.Equipped(item);
    }

    public void TakeEquip(Bag_Base_VO item)
    {
        if (!Worn.Remove(item)) return;

        Refresh_hero_equip(item);
        PutInBag(item);
        Refresh_bag_equip();
    }

    public void LockOnEquip(Bag_Base_VO item)
    {
        item.OverLap = item.OverLap == ItemState.Locked ? ItemState.Normal : ItemState.Locked;
        WriteListOf(item);
    }

    /// <summary>Stores an item that a feature has changed.</summary>
    public void RefreshEquip(Bag_Base_VO item)
    {
        if (item.StdMode == "Special") Machining(item);
        WriteListOf(item);
    }

    /// <summary>Sells one item of the bag and pays for it.</summary>
    public void SaleOnlyEquip(Bag_Base_VO item)
    {
        if (!Bag.Contains(item)) return;

        // The item stays when its exploits would not fit.
        var exploits = EquipmentRules.SaleExploits(item);
        if (exploits > 0 && !Exploits.Add(exploits))
            return;
        SaleEquip([item]);
        SendNotification(NotiList.Add_Money, EquipmentRules.SaleGold(item));
    }

    /// <summary>Removes items from the bag. The sender pays for them.</summary>
    public void SaleEquip(List<Bag_Base_VO> items)
    {
        Bag.RemoveAll(items.ToHashSet().Contains);
        Refresh_bag_equip();
    }

    /// <summary>Takes an item out of the warehouse.</summary>
    public void EquipUseHouse(Bag_Base_VO item) => MoveBetweenBagAndHouse(item, House, Bag);

    /// <summary>Puts an item into the warehouse.</summary>
    public void EquipWareHouse(Bag_Base_VO item) => MoveBetweenBagAndHouse(item, Bag, House);

    /// <summary>Merges the pending changes into the stacks. A gain that the stack cannot hold is refused, and the stack stays.</summary>
    public void RefreshConsumable()
    {
        var refused = ConsumableStacks.Merge(Stacks, SumSave.UserConsumables);
        SumSave.UserConsumables.Clear();
        Refresh_bag_Consumables();
        foreach (var change in refused) AlertDec.Show(PendingConsumables.Full(change));
    }

    /// <summary>Removes a whole stack. The sender pays for it.</summary>
    public void SaleOnlyConsume(Bag_Consumables_VO bag)
    {
        Stacks.Remove(bag);
        Refresh_bag_Consumables();
    }

    void MoveBetweenBagAndHouse(Bag_Base_VO item, List<Bag_Base_VO> from, List<Bag_Base_VO> to)
    {
        if (!from.Remove(item)) return;

        to.Add(item);
        Refresh_bag_equip();
        Refresh_House_equip();
    }

    void PutInBag(Bag_Base_VO item)
    {
        item.HeroUid = PlayerUid;
        Bag.Add(item);
    }

    void WriteListOf(Bag_Base_VO item)
    {
        if (item.HeroUid == PlayerUid || item.HeroUid == "") Refresh_bag_equip();
        else Refresh_hero_equip(item);
    }
}
