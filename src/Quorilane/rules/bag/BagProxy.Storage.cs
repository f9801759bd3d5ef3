namespace Quorilane;

// Each list is one text in one row, rewritten whole at every change.
public partial class BagProxy
{
    const int OnlyPage = 1;

    // A list is read before its first use, so a write can never replace stored items that were not loaded.
    List<Bag_Base_VO> Worn => SumSave.CrtAllEquip ??= Read_Equip();

    List<Bag_Base_VO> Bag => SumSave.CrtAllBag ??= ReadOwnItems(Schema.VekBagEquip);

    List<Bag_Base_VO> House => SumSave.CrtAllHouse ??= ReadOwnItems(Schema.VekHouseEquip);

    List<Bag_Consumables_VO> Stacks => SumSave.CrtAllConsumables ??= ReadConsumables();

    /// <summary>Loads the worn items, the bag and the consumables, each unless it is loaded already.</summary>
    public override void UpdateData() => _ = (Worn, Bag, Stacks);

    /// <summary>Loads the warehouse unless it is loaded already.</summary>
    public void ReadHouse()
    {
        if (SumSave.CrtAllHouse is not null) return;

        using var _ = Connect();
        MysqlDb.InsertIfMissing(Schema.VekHouseEquip, [0, PlayerUid, OnlyPage, ""]);
        SumSave.CrtAllHouse = ReadOwnItems(Schema.VekHouseEquip);
    }

    /// <summary>Replaces the bag in memory with the last upload's.</summary>
    public void RefreshBag2() => SumSave.CrtAllBag = ReadUploaded(Schema.BagBase);

    /// <summary>Replaces the warehouse in memory with the last upload's.</summary>
    public void RefreshHouse() => SumSave.CrtAllHouse = ReadUploaded(Schema.BagHouse);

    List<Bag_Base_VO> ReadUploaded(DbTable table) =>
        [.. db.Select(table, SaveTable.Owner, PlayerUid).Select(row => Machining(ReadDb.Read(row, new Bag_Base_VO())))];

    List<Bag_Base_VO> Read_Equip() => [.. PlayerRows(Schema.VekHeroEquip).SelectMany(row => ItemsOf(row, row.Text("heroid")))];

    List<Bag_Base_VO> ReadOwnItems(DbTable table) => [.. PlayerRows(table).SelectMany(row => ItemsOf(row, PlayerUid))];

    List<Bag_Consumables_VO> ReadConsumables() =>
        [.. PlayerRows(Schema.VekBagConsumables).SelectMany(row => row.Parsed("value", StoredStacks))];

    /// <summary>The stored stacks. A list of changes takes negative counts; a stack never holds one.</summary>
    static List<Bag_Consumables_VO> StoredStacks(string text) =>
        RecordList.Read<Bag_Consumables_VO>(text) is var stacks && stacks.TrueForAll(stack => stack.Number >= 0) ? stacks : throw new FormatException("A stack's count is negative.");

    DbRows PlayerRows(DbTable table)
    {
        using var _ = Connect();
        return MysqlDb.Select(table, "userid", PlayerUid);
    }

    static List<Bag_Base_VO> ItemsOf(DbRow row, string owner)
    {
        var items = row.Parsed("value", RecordList.Read<Bag_Base_VO>);
        foreach (var item in items) Machining(item).HeroUid = owner;
        return items;
    }

    void Refresh_bag_equip() => WritePlayerList(Schema.VekBagEquip, Bag);

    void Refresh_House_equip() => WritePlayerList(Schema.VekHouseEquip, House);

    void Refresh_bag_Consumables() => WritePlayerList(Schema.VekBagConsumables, Stacks);

    /// <summary>Stores what the item's owner wears and has the stats recomputed.</summary>
    void Refresh_hero_equip(Bag_Base_VO item)
    {
        var hero = item.HeroUid;
        WriteList(Schema.VekHeroEquip, Where.Is("userid", PlayerUid).And("heroid", hero), hero, Worn.Where(worn => worn.HeroUid == hero));
        SendNotification(NotiList.Refresh);
    }

    void WritePlayerList(DbTable table, IEnumerable<BaseVO> records) => WriteList(table, Where.Is("userid", PlayerUid), OnlyPage, records);

    void WriteList(DbTable table, Where row, object pageOrHero, IEnumerable<BaseVO> records)
    {
        using var _ = Connect();
        var text = Instance_Wirte(records);
        if (MysqlDb.Update(table, row, ("value", text)) == 0) MysqlDb.InsertInto(table, [0, PlayerUid, pageOrHero, text]);
    }
}
