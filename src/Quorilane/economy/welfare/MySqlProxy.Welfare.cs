namespace Quorilane;

public partial class MySqlProxy
{
    const string WelfareProgressTable = nameof(MySqlTableName.welfareactivitytask);

    public void WelfareActivityTaskInfo_Read()
    {
        using var _ = Connect();
        SumSave.welfareActivityTaskInfos = MysqlDb.ReadFullTable(nameof(MySqlTableName.welfareactivity_tasklist))
            .Select(row => ReadDb.Read(row, new WelfareActivityTaskVO_Info()))
            .ToDictionary(task => task.Taskid);
    }

    public void WelfareActivityTask_Read()
    {
        using var _ = Connect();
        EnsureWelfareRow();
        SumSave.WelfareActivityTask_User = ReadDb.Read(MysqlDb.Select(WelfareProgressTable, "useruid", PlayerUid)[^1], new WelfareActivityTaskVO());
    }

    public void WelfareActivityTask_Update()
    {
        using var _ = Connect();
        var progress = SumSave.WelfareActivityTask_User;
        MysqlDb.UpdateInto(WelfareProgressTable, progress.UpdateKey(), progress.UpdateValue(), "useruid", PlayerUid);
    }

    /// <summary>The guide's and the events' rows. Every login without a hero asks for them, so only the missing ones are made.</summary>
    public void CreateMySqlDataForNewAccount()
    {
        using var _ = Connect();
        EnsureGuideRow();
        EnsureSevenDayRow();
        EnsureWelfareRow();
        EnsureThreeDayRow();
    }

    void EnsureWelfareRow() => MysqlDb.InsertIfMissing(WelfareProgressTable, new WelfareActivityTaskVO().defaultValue());
}
