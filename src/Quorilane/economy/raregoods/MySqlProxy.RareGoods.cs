namespace Quorilane;

public partial class MySqlProxy
{
    const int RarePoolRow = 14;

    public void SpecialGoods_Read_base()
    {
        using var _ = Connect();
        var pool = new specialgoods_VO();
        foreach (var row in MysqlDb.ReadFullTable(Schema.VekSpecialGoodsBag))
        {
            pool.specialgoods_list.AddRange(row.Parsed("value", RecordList.Read<Bag_Base_VO>).Select(BagProxy.Machining));
            pool.need_value = row.Text("need_value");
        }
        pool.specialgoods_list.ForEach(item => item.HeroUid = PlayerUid);
        SumSave.Crt_Specials = pool;
        SumSave.SpecialGoods_InfoVO = ReadDb.Read(MysqlDb.Select(Schema.SpecialGoodsInfo, "id", 1)[0], new SpecialGoods_InfoVO());
    }

    /// <summary>Every player writes their own copy of the pool whole: the last write wins.</summary>
    public void SpecialGoods_Refresh()
    {
        using var _ = Connect();
        MysqlDb.Update(Schema.VekSpecialGoodsBag, Where.Is("id", RarePoolRow), ("value", RecordList.Write(SumSave.Crt_Specials.specialgoods_list)));
    }
}
