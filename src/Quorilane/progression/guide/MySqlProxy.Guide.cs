/*
 * Loads the guide's chain and the player's place in it into SumSave, and writes that place back.
 * Each public method opens its own connection for as long as it runs.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    public void Guide_TotalTask()
    {
        using var _ = Connect();
        // ToDictionary throws if two rows share a taskid.
        SumSave.GreenhandGuide_TotalTasks = MysqlDb.ReadFullTable(Schema.TotalGreenTaskBase)
            .Select(row => ReadDb.Read(row, new GreenhandGuide_TotalTaskVO()))
            .ToDictionary(task => task.taskid);
    }

    public void Guide_CurTaskProgress()
    {
        using var _ = Connect();
        // The row has to exist before the select, because taking the last element of an empty
        // result throws.
        EnsureGuideRow();
        SumSave.GreenhandGuide_User = ReadDb.Read(MysqlDb.Select(Schema.UserGreenTaskNew, "useruid", PlayerUid)[^1], new GreenhandGuide_UserVO());
    }

    /// <summary>Stores the task to which a claim has moved the player.</summary>
    public void Guide_ComplateTask()
    {
        using var _ = Connect();
        var place = SumSave.GreenhandGuide_User;
        MysqlDb.Update(Schema.UserGreenTaskNew, Where.Is("useruid", PlayerUid), ("taskid", place.taskid), ("progress", 0), ("taskorder", place.taskorder));
    }

    /// <summary>
    /// Writes the progress alone; the task and its order change only with a claim.
    /// </summary>
    public void Guide_UpdateTaskProgress(int progress)
    {
        using var _ = Connect();
        MysqlDb.Update(Schema.UserGreenTaskNew, Where.Is("useruid", PlayerUid), ("progress", progress));
    }

    /// <summary>
    /// A player without a row starts at VisitExploitsHub.
    /// </summary>
    void EnsureGuideRow() => MysqlDb.InsertIfMissing(Schema.UserGreenTaskNew, [0, PlayerUid, (int)GuideTask.VisitExploitsHub, 0, 1]);
}
