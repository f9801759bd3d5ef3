namespace Quorilane;

public partial class MySqlProxy
{
    public void InstaceBagSuit(Bag_Base_VO item)
    {
        var suit = new BagSuitVO { uid = PlayerUid, heroid = item.uid, type = item.SuitType, value = item.SuitValue, equiptype = item.Suitequiptype };
        using var _ = Connect();
        MysqlDb.InsertInto(Schema.BagSuits, suit.FillMySqlite());
        SumSave.AllbagSuits.Add(suit);
    }

    /// <summary>Only the player's own rows: most items share the empty id, with every other player's.</summary>
    public void SaleOnlyEquipSuite(Bag_Base_VO item)
    {
        using var _ = Connect();
        MysqlDb.Delete(Schema.BagSuits, Where.Is("uid", PlayerUid).And("herouid", item.uid));
    }
}
