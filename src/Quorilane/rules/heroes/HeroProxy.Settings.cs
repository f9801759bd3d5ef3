/*
 * Loads and stores the player's battle, hidden-map and offline settings and the kill rates, with
 * PlayerUid as the owner. Reads put their result into SumSave, where other code picks it up.
 * Writes store a record as it is handed over, so the sender changes it first and notifies
 * afterwards.
 */
namespace Quorilane;

public partial class HeroProxy
{
    public void ReadBattleSetting() => SumSave.CrtBattleSetting = ReadOrInsert<BattleSettingVO>(Schema.BaseBattleSetting, "userid", ReadDb.Read);

    /// <summary>
    /// Leaves SumSave.CrtBattleSetting alone: a set that is not that same object is stored but does
    /// not become the current one.
    /// </summary>
    public void RefreshBattleSetting(BattleSettingVO set) => Write(Schema.BaseBattleSetting, set, Where.Is("userid", PlayerUid));

    public void ReadHideMapSetting() => SumSave.CrtHideMapSetting = ReadOrInsert<HideMapSettingVO>(Schema.HideMapSetting, "useuid", ReadDb.Read);

    public void RefreshHideMapSetting(HideMapSettingVO set) => Write(Schema.HideMapSetting, set, Where.Is("useuid", PlayerUid));

    public void RefreshOffLineSetting() => Write(Schema.UserOffLineSetting, SumSave.user_OffLine, Where.Is("uid", PlayerUid));

    /// <summary>Loads the player's kill rate on each map.</summary>
    public void ReadHang()
    {
        using var _ = Connect();
        SumSave.CrtHangs = [.. MysqlDb.Select(Schema.HangUp, "uid", PlayerUid).Select(row => ReadDb.ReadHangRate(row, new Hang_VO()))];
    }

    /// <summary>Stores a rate that the sender has already added to <see cref="SumSave.CrtHangs"/>.</summary>
    public void CrateHang(Hang_VO hang)
    {
        // Stamped before the row text is built, because ReadHang and RefreshHang look rows up by
        // this owner.
        hang.uid = PlayerUid;
        using var _ = Connect();
        MysqlDb.InsertInto(Schema.HangUp, hang.SetInstaceString());
    }

    /// <summary>
    /// The owner alone would match all the player's rates, so the second condition narrows the
    /// update.
    /// </summary>
    public void RefreshHang(Hang_VO hang) => Write(Schema.HangUp, hang, Where.Is("uid", PlayerUid).And("id", hang.id));

    /// <summary>The player's one row of a table, which is inserted with its defaults when missing.</summary>
    T ReadOrInsert<T>(DbTable table, string ownerColumn, Func<DbRow, T, T> read) where T : BaseVO, new()
    {
        using var _ = Connect();
        var record = new T();
        // Of several rows the last one counts. With no row, Last is null and the defaults are
        // stored.
        if (MysqlDb.Select(table, ownerColumn, PlayerUid).Last is { } row)
            return read(row, record);
        MysqlDb.InsertInto(table, record.SetInstaceString());
        return record;
    }

    void Write(DbTable table, BaseVO record, Where where)
    {
        using var _ = Connect();
        MysqlDb.UpdateInto(table, record.GetUpdateCharacter(), record.SetUptadeString(), where);
    }
}
