namespace Quorilane;

/// <summary>The rare-goods pool as an older game kept it: the whole list in one row, which each player wrote back from a copy.</summary>
internal static class OldRarePool
{
    /// <summary>The schema version from which the pool is kept a row an item.</summary>
    public const int RowsSince = 3;

    const int Row = 14;

    /// <summary>
    /// Moves the items of the old row into rows of their own and empties it. Only the run that emptied it moves them, so two
    /// upgrades at once, or one run again, add no item twice.
    /// </summary>
    public static void Move(SqlStatements db)
    {
        if (db.Select(Schema.VekSpecialGoodsBag, "id", Row).Last is not { } row || row.Parsed("value", RecordList.Read<Bag_Base_VO>) is not { Count: > 0 } items)
            return;
        if (db.Update(Schema.VekSpecialGoodsBag, Where.Is("id", Row).And("value", row.Text("value")), ("value", "")) == 1)
            foreach (var item in items)
                db.InsertInto(Schema.RareGoods, [0, RecordList.Write([item])]);
    }
}
