namespace Quorilane;

/// <summary>
/// A count in the world's store information that only the player who read its latest value can advance: the version of a
/// shared state that each player would otherwise renew from their own stale read, such as filling an empty board.
/// </summary>
internal static class SharedCount
{
    public const string BountyBoardFills = "bounty_board_fills";
    public const string RareGoodsFills = "rare_goods_fills";

    /// <summary>
    /// Made with the world's tables: players who made one at once would each hold the other's insert, and neither could then
    /// advance it.
    /// </summary>
    public static readonly string[] All = [BountyBoardFills, RareGoodsFills];

    public static void Make(SqlStatements db, string name) => db.InsertIfMissing(Schema.StoreInfoTable, [name, "0"]);

    /// <summary>The count as stored; a new one is made at 0.</summary>
    public static string Read(SqlStatements db, string name)
    {
        Make(db, name);
        return db.Select(Schema.StoreInfoTable, "name", name)[^1].Text("value");
    }

    /// <summary>
    /// The count, read once its row is locked until the transaction ends: players who change many rows of one shared state
    /// then do so one after another, rather than each locking some of them and waiting for the rest.
    /// </summary>
    public static string Hold(SqlStatements db, string name)
    {
        Make(db, name);
        db.Update(Schema.StoreInfoTable, Where.Is("name", name), ("name", name));
        return Read(db, name);
    }

    /// <summary>Advances the count from the value that was read, and tells whether it did: false when another player advanced it first.</summary>
    public static bool Advance(SqlStatements db, string name, string read) =>
        db.Update(Schema.StoreInfoTable, Where.Is("name", name).And("value", read), ("value", $"{(long.TryParse(read, out var count) ? count : 0) + 1}")) == 1;
}
