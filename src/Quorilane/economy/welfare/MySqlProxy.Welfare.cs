/*
 * Moves the daily tasks between the database and SumSave: the shared catalogue of tasks, and the
 * player's own row of counts, vitality and claimed chests. The login reads both through
 * WelfareActivityTaskControl.Start. After that the object in memory is changed first and
 * WelfareActivityTask_Update writes it back.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    public void WelfareActivityTaskInfo_Read()
    {
        using var _ = Connect();
        // ToDictionary throws on a repeated Taskid, so ids in the table have to be unique.
        SumSave.welfareActivityTaskInfos = MysqlDb.ReadFullTable(Schema.WelfareActivityTaskList)
            .Select(row => ReadDb.Read(row, new WelfareActivityTaskVO_Info()))
            .ToDictionary(task => task.Taskid);
    }

    public void WelfareActivityTask_Read()
    {
        using var _ = Connect();
        // The row must exist before the select, because [^1] throws on an empty result.
        EnsureWelfareRow();
        SumSave.WelfareActivityTask_User = ReadDb.Read(MysqlDb.Select(Schema.WelfareActivityTask, "useruid", PlayerUid)[^1], new WelfareActivityTaskVO());
    }

    public void WelfareActivityTask_Update()
    {
        using var _ = Connect();
        var progress = SumSave.WelfareActivityTask_User;
        MysqlDb.UpdateInto(Schema.WelfareActivityTask, progress.UpdateKey(), progress.UpdateValue(), "useruid", PlayerUid);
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

    void EnsureWelfareRow() => MysqlDb.InsertIfMissing(Schema.WelfareActivityTask, new WelfareActivityTaskVO().defaultValue());
}
