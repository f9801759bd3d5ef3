namespace Quorilane;

// The pool is shared by all players, so each change is one of rows: a draw deletes the rows it takes, and a recycle inserts.
public partial class MySqlProxy
{
    /// <summary>Counts the fills of a pool that ran low, so that of players who find it low at once only one fills it.</summary>
    const string PoolFills = SharedCount.RareGoodsFills;

    public void SpecialGoods_Read_base()
    {
        using var _ = Connect();
        SumSave.Crt_Specials = new specialgoods_VO();
        SumSave.SpecialGoods_InfoVO = ReadDb.Read(MysqlDb.Select(Schema.SpecialGoodsInfo, "id", 1)[0], new SpecialGoods_InfoVO());
    }

    /// <summary>
    /// Draws a list's worth at random. An item is this player's only if deleting its row deleted it: one that another player took
    /// first is passed over, and a pool that runs low is filled again, once. Draws take their turns at the count's row.
    /// </summary>
    public void SpecialGoods_Draw()
    {
        using var _ = Connect();
        var drawn = new List<Bag_Base_VO>();
        SharedCount.Hold(MysqlDb, PoolFills);
        var (fills, pool) = ReadPool();
        while (drawn.Count < RareGoodsPool.ListSize)
        {
            if (pool.Count <= RareGoodsPool.ListSize)
            {
                if (SharedCount.Advance(MysqlDb, PoolFills, fills))
                    foreach (var item in RareGoodsPool.BaseGoods())
                        MysqlDb.InsertInto(Schema.RareGoods, [0, RecordList.Write([item])]);
                (fills, pool) = ReadPool();
                continue;
            }
            var place = Dice.Below(pool.Count);
            var (id, taken) = pool[place];
            pool.RemoveAt(place);
            if (MysqlDb.Delete(Schema.RareGoods, "id", id) == 1)
                drawn.Add(BagProxy.Machining(taken));
        }
        drawn.ForEach(item => item.HeroUid = PlayerUid);
        SumSave.Crt_Specials.specialgoods_list = drawn;
    }

    /// <summary>Adds the recycled items, unless the pool is already past full.</summary>
    public void SpecialGoods_Recycle(List<Bag_Base_VO> items)
    {
        using var _ = Connect();
        if (MysqlDb.SelectCount(Schema.RareGoods) > RareGoodsPool.FullSize)
            return;
        foreach (var item in RareGoodsPool.Remade(items))
            MysqlDb.InsertInto(Schema.RareGoods, [0, RecordList.Write([item])]);
    }

    /// <summary>The fills counted so far, read before the rows, and each row's item.</summary>
    (string Fills, List<(long Id, Bag_Base_VO Item)> Pool) ReadPool()
    {
        var fills = SharedCount.Read(MysqlDb, PoolFills);
        List<(long, Bag_Base_VO)> pool = [.. MysqlDb.ReadFullTable(Schema.RareGoods)
            .SelectMany(row => row.Parsed("value", RecordList.Read<Bag_Base_VO>).Select(item => (row.Long("id"), item)))];
        return (fills, pool);
    }
}
