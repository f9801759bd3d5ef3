namespace Quorilane;

public partial class MySqlProxy
{
    const string SevenDayTable = nameof(MySqlTableName.sevendaysignactivity);
    const string ThreeDayTable = nameof(MySqlTableName.threedayluxurygift);

    public void ReadSevenDaySign()
    {
        using var _ = Connect();
        EnsureSevenDayRow();
        SumSave.SevenDaySignVO_User = ReadDb.Read(MysqlDb.Select(SevenDayTable, "useruid", PlayerUid)[^1], new SevenDaySignVO());
    }

    public void UpdataSeventDaySign()
    {
        using var _ = Connect();
        var sign = SumSave.SevenDaySignVO_User;
        MysqlDb.Update(SevenDayTable, Where.Is("useruid", PlayerUid), ("progress", sign.progress), ("lasttime", sign.lastTime));
    }

    public void TreeDayGift_Read()
    {
        using var _ = Connect();
        EnsureThreeDayRow();
        SumSave.ThreeDayLuxuryGIftData = ReadDb.Read(MysqlDb.Select(ThreeDayTable, "useruid", PlayerUid)[^1], new ThreeDayLuxuryGIftVO());
    }

    public void TreeDayGift_Update()
    {
        using var _ = Connect();
        var gift = SumSave.ThreeDayLuxuryGIftData;
        MysqlDb.UpdateInto(ThreeDayTable, gift.UpdateKey(), gift.UpdateValue(), "useruid", PlayerUid);
    }

    void EnsureSevenDayRow() => MysqlDb.InsertIfMissing(SevenDayTable, [0, PlayerUid, 0, ""]);

    void EnsureThreeDayRow() => MysqlDb.InsertIfMissing(ThreeDayTable, new ThreeDayLuxuryGIftVO().InitDefaultValue());
}
