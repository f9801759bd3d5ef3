/*
 * Carries the mall's stock and the player's daily offers between the database and SumSave.
 * Crate_Store changes memory only, so its callers store the result: Read_vip_Store inserts a row
 * for a new player, and RestockMall updates the existing one through Refresh_Store_State.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Loads the catalogue's goods and the player's offers, which a new player gets now.</summary>
    public void Read_vip_Store()
    {
        using var _ = Connect();
        SumSave.vip_Store_s = [.. MysqlDb.ReadFullTable(Schema.VipStore).Select(row => ReadDb.Read(row, new vip_store_vo()))];
        var state = SumSave.crt_Store_State = new store_state_vo();
        if (MysqlDb.Select(Schema.UserStoreState, "useruid", PlayerUid).Last is { } stored)
        {
            ReadDb.Read(stored, state);
            state.values = stored.Parsed("store_value", StoredMall.DailyOffers);
            // The offers are parsed first, because their number sets how many counts the text must
            // hold: 5 books need 8 + 5 = 13.
            state.crt_states = stored.Parsed("store_crt_state", text => StoredMall.Bought(text, MallOffers.FixedSlots + state.values.Count));
        }
        else
        {
            Crate_Store();
            MysqlDb.InsertInto(Schema.UserStoreState, [0, PlayerUid, state.store_value, state.store_crt_state]);
        }
    }

    /// <summary>Draws the day's offers, and starts every limit afresh.</summary>
    public static void Crate_Store()
    {
        var state = SumSave.crt_Store_State!;
        state.values = MallOffers.RollDailyBooks();
        // A new array, not a cleared one: rows on show compare array references to tell that their
        // offer is gone.
        state.crt_states = new int[MallOffers.FixedSlots + state.values.Count];
        (state.store_value, state.store_crt_state) = (Instance_Wirte(state.values), ArrayHelper.TransIntforString(state.crt_states, " "));
    }

    void RestockMall()
    {
        // Crate_Store writes into the loaded state, so there must be one.
        if (SumSave.crt_Store_State == null)
            Read_vip_Store();
        Crate_Store();
        Refresh_Store_State();
    }

    public void Refresh_Store_State()
    {
        using var _ = Connect();
        var state = SumSave.crt_Store_State!;
        // Purchases change only the array, so its text is rebuilt before it is written.
        state.store_crt_state = ArrayHelper.TransIntforString(state.crt_states, " ");
        MysqlDb.UpdateInto(Schema.UserStoreState, state.GetUpdateCharacter(), state.SetUptadeString(), "useruid", PlayerUid);
    }
}
