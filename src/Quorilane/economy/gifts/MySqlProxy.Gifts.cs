/*
 * Loads and stores each player's progress in the seven-day and the three-day gifts. The read
 * methods make sure that the player's row exists and put it in SumSave, where the gift screens
 * change it; the update methods write that same object back, so a read must have come first.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadSevenDaySign()
    {
        using var _ = Connect();
        // The row must exist before the select, because [^1] throws on an empty result.
        EnsureSevenDayRow();
        SumSave.SevenDaySignVO_User = ReadDb.Read(MysqlDb.Select(Schema.SevenDaySignActivity, "useruid", PlayerUid)[^1], new SevenDaySignVO());
    }

    public void UpdataSeventDaySign()
    {
        using var _ = Connect();
        var sign = SumSave.SevenDaySignVO_User;
        // Writes the progress and the claim time together, so that the stored day and its date
        // stay in step.
        MysqlDb.Update(Schema.SevenDaySignActivity, Where.Is("useruid", PlayerUid), ("progress", sign.progress), ("lasttime", sign.lastTime));
    }

    public void TreeDayGift_Read()
    {
        using var _ = Connect();
        EnsureThreeDayRow();
        SumSave.ThreeDayLuxuryGIftData = ReadDb.Read(MysqlDb.Select(Schema.ThreeDayLuxuryGift, "useruid", PlayerUid)[^1], new ThreeDayLuxuryGIftVO());
    }

    public void TreeDayGift_Update()
    {
        using var _ = Connect();
        var gift = SumSave.ThreeDayLuxuryGIftData;
        MysqlDb.UpdateInto(Schema.ThreeDayLuxuryGift, gift.UpdateKey(), gift.UpdateValue(), "useruid", PlayerUid);
    }

    /// <summary>
    /// A new row starts with progress 0, which makes day 1 the next to claim.
    /// </summary>
    void EnsureSevenDayRow() => MysqlDb.InsertIfMissing(Schema.SevenDaySignActivity, [0, PlayerUid, 0, ""]);

    void EnsureThreeDayRow() => MysqlDb.InsertIfMissing(Schema.ThreeDayLuxuryGift, new ThreeDayLuxuryGIftVO().InitDefaultValue());
}
