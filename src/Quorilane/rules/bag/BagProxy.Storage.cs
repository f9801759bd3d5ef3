namespace Quorilane;

// Each list is one text in one row, rewritten whole at every change.
public partial class BagProxy
{
    const string BagTable = "vek_bag_equip";
    const string HouseTable = "vek_house_equip";
    const string ConsumablesTable = "vek_bag_consumables";
    const string WornTable = "vek_hero_equip";
    const int OnlyPage = 1;

    // A list is read before its first use, so a write can never replace stored items that were not loaded.
    List<Bag_Base_VO> Worn => SumSave.CrtAllEquip ??= Read_Equip();

    List<Bag_Base_VO> Bag => SumSave.CrtAllBag ??= ReadOwnItems(BagTable);

    List<Bag_Base_VO> House => SumSave.CrtAllHouse ??= ReadOwnItems(HouseTable);

    List<Bag_Consumables_VO> Stacks => SumSave.CrtAllConsumables ??= ReadConsumables();

    /// <summary>Loads the worn items, the bag and the consumables, each unless it is loaded already.</summary>
    public override void UpdateData() => _ = (Worn, Bag, Stacks);

    /// <summary>Loads the warehouse unless it is loaded already.</summary>
    public void ReadHouse()
    {
        if (SumSave.CrtAllHouse is not null) return;

        using var _ = Connect();
        MysqlDb.InsertIfMissing(HouseTable, [0, PlayerUid, OnlyPage, ""]);
        SumSave.CrtAllHouse = ReadOwnItems(HouseTable);
    }

    /// <summary>Replaces the bag in memory with the last upload's.</summary>
    public void RefreshBag2() => SumSave.CrtAllBag = ReadUploaded("Bag_Base");

    /// <summary>Replaces the warehouse in memory with the last upload's.</summary>
    public void RefreshHouse() => SumSave.CrtAllHouse = ReadUploaded("Bag_House");

    List<Bag_Base_VO> ReadUploaded(string table) =>
        [.. db.Select(table, SaveTable.Owner, PlayerUid).Select(row => Machining(ReadDb.Read(row, new Bag_Base_VO())))];

    List<Bag_Base_VO> Read_Equip() => [.. PlayerRows(WornTable).SelectMany(row => ItemsOf(row, row.Text("heroid")))];

    List<Bag_Base_VO> ReadOwnItems(string table) => [.. PlayerRows(table).SelectMany(row => ItemsOf(row, PlayerUid))];

    List<Bag_Consumables_VO> ReadConsumables() =>
        [.. PlayerRows(ConsumablesTable).SelectMany(row => RecordList.Read<Bag_Consumables_VO>(row.Text("value")))];

    DbRows PlayerRows(string table)
    {
        using var _ = Connect();
        return MysqlDb.Select(table, "userid", PlayerUid);
    }

    static List<Bag_Base_VO> ItemsOf(DbRow row, string owner)
    {
        var items = RecordList.Read<Bag_Base_VO>(row.Text("value"));
        foreach (var item in items) Machining(item).HeroUid = owner;
        return items;
    }

    void Refresh_bag_equip() => WritePlayerList(BagTable, Bag);

    void Refresh_House_equip() => WritePlayerList(HouseTable, House);

    void Refresh_bag_Consumables() => WritePlayerList(ConsumablesTable, Stacks);

    /// <summary>Stores what the item's owner wears and has the stats recomputed.</summary>
    void Refresh_hero_equip(Bag_Base_VO item)
    {
        var hero = item.HeroUid;
        WriteList(WornTable, Where.Is("userid", PlayerUid).And("heroid", hero), hero, Worn.Where(worn => worn.HeroUid == hero));
        SendNotification(NotiList.Refresh);
    }

    void WritePlayerList(string table, IEnumerable<BaseVO> records) => WriteList(table, Where.Is("userid", PlayerUid), OnlyPage, records);

    void WriteList(string table, Where row, object pageOrHero, IEnumerable<BaseVO> records)
    {
        using var _ = Connect();
        var text = Instance_Wirte(records);
        if (MysqlDb.Update(table, row, ("value", text)) == 0) MysqlDb.InsertInto(table, [0, PlayerUid, pageOrHero, text]);
    }
}
