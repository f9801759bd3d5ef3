/*
 * Routes bag notifications to the BagProxy methods that carry them out. The constructor looks the
 * proxy up once and binds the handlers to that instance, so a proxy swapped in later would not
 * receive them.
 */
namespace Quorilane;

public class BagMediator : RoutingMediator
{
    public new const string NAME = "BagMediator";

    public BagMediator()
    {
        MediatorName = NAME;
        var bag = ProxyNamed<BagProxy>(BagProxy.NAME);
        On(NotiList.Bag_Instance, bag.UpdateData);
        On<Bag_Base_VO>(NotiList.Lock_On, bag.LockOnEquip);
        // Only removes the items, while Sale_Only_Equip also sends their gold.
        On<List<Bag_Base_VO>>(NotiList.Sale_Equips, bag.SaleEquip);
        On<Bag_Base_VO>(NotiList.Sale_Only_Equip, bag.SaleOnlyEquip);
        On<Bag_Base_VO>(NotiList.OnEquip, bag.OnEquip);
        On<Bag_Base_VO>(NotiList.TakeEquip, bag.TakeEquip);
        On<Bag_Consumables_VO>(NotiList.SaleOnlyConsume, bag.SaleOnlyConsume);
        On<Bag_Base_VO>(NotiList.CrateEquip, bag.CrateEquip);
        On<List<Bag_Base_VO>>(NotiList.CrateEquips, bag.CrateEquips);
        On<Bag_Base_VO>(NotiList.RefreshEquip, bag.RefreshEquip);
        // Carries no body: the changes are taken from SumSave.UserConsumables.
        On(NotiList.RefreshConsumables, bag.RefreshConsumable);
        On(NotiList.Read_House, bag.ReadHouse);
        On<Bag_Base_VO>(NotiList.EquipUseHouse, bag.EquipUseHouse);
        On<Bag_Base_VO>(NotiList.EquipWareHouse, bag.EquipWareHouse);
    }
}
