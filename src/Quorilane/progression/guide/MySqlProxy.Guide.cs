namespace Quorilane;

public partial class MySqlProxy
{
    const string GuideChainTable = nameof(MySqlTableName.totalgreentaskbase);
    const string GuidePlaceTable = nameof(MySqlTableName.user_greentasknew);

    public void Guide_TotalTask()
    {
        using var _ = Connect();
        SumSave.GreenhandGuide_TotalTasks = MysqlDb.ReadFullTable(GuideChainTable)
            .Select(row => ReadDb.Read(row, new GreenhandGuide_TotalTaskVO()))
            .ToDictionary(task => task.taskid);
    }

    public void Guide_CurTaskProgress()
    {
        using var _ = Connect();
        EnsureGuideRow();
        SumSave.GreenhandGuide_User = ReadDb.Read(MysqlDb.Select(GuidePlaceTable, "useruid", PlayerUid)[^1], new GreenhandGuide_UserVO());
    }

    /// <summary>Stores the task to which a claim has moved the player.</summary>
    public void Guide_ComplateTask()
    {
        using var _ = Connect();
        var place = SumSave.GreenhandGuide_User;
        MysqlDb.Update(GuidePlaceTable, Where.Is("useruid", PlayerUid), ("taskid", place.taskid), ("progress", 0), ("taskorder", place.taskorder));
    }

    public void Guide_UpdateTaskProgress(int progress)
    {
        using var _ = Connect();
        MysqlDb.Update(GuidePlaceTable, Where.Is("useruid", PlayerUid), ("progress", progress));
    }

    void EnsureGuideRow() => MysqlDb.InsertIfMissing(GuidePlaceTable, [0, PlayerUid, (int)GuideTask.VisitExploitsHub, 0, 1]);
}
