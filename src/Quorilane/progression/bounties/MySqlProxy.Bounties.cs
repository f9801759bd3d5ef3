namespace Quorilane;

public partial class MySqlProxy
{
    public void ReadMilitaryExploitsTask()
    {
        using var _ = Connect();
        SumSave.TaskList = MysqlDb.Select(Schema.UserMilitaryExploitsTask, "complete", 0).ReadEach(row => ReadDb.Read(row, new usermilitaryexploitstaskVO()));
    }

    /// <summary>Counts the fills of an empty board, so that of players who found it empty at once only one fills it.</summary>
    const string BoardFills = SharedCount.BountyBoardFills;

    /// <summary>Puts the bounties that a player paid for on the board, and gives each its row's id.</summary>
    public void RefreshNewTaskList(List<usermilitaryexploitstaskVO> tasks)
    {
        using var _ = Connect();
        PutUp(tasks);
    }

    /// <summary>
    /// Fills the board with these bounties if it is still empty. The fill counts up only from the count that was read with the
    /// empty board: one that another player filled meanwhile, or emptied and filled again, is read afresh.
    /// </summary>
    public void FillEmptyBoard(List<usermilitaryexploitstaskVO> tasks)
    {
        using var _ = Connect();
        while (true)
        {
            var fills = SharedCount.Read(MysqlDb, BoardFills);
            ReadMilitaryExploitsTask();
            if (SumSave.TaskList.Count > 0)
                return;
            if (SharedCount.Advance(MysqlDb, BoardFills, fills))
            {
                PutUp(tasks);
                return;
            }
        }
    }

    void PutUp(List<usermilitaryexploitstaskVO> tasks)
    {
        foreach (var task in tasks)
            task.index = (int)MysqlDb.InsertInto(Schema.UserMilitaryExploitsTask, task.FillMySqlite());
        ReadMilitaryExploitsTask();
    }

    /// <summary>Makes the bounty the one in hand, unless another player was quicker. The tutorial's has no row to contend for.</summary>
    public void ReceiveTask(usermilitaryexploitstaskVO task)
    {
        using var _ = Connect();
        if (task.index != 0 && MysqlDb.Update(Schema.UserMilitaryExploitsTask, Where.Is("id", task.index).And("complete", 0), ("stateuid", PlayerUid), ("complete", 1)) == 0)
            return;
        (task.stateuid, task.complete, task.progressState) = (PlayerUid, 1, 0);
        SumSave.crtTask = task;
    }

    public void CompleteTaskSettlement(usermilitaryexploitstaskVO crt)
    {
        var counts = SumSave.MilitaryExploits;
        using var _ = Connect();
        MysqlDb.Delete(Schema.UserMilitaryExploitsTask, "stateuid", PlayerUid);
        MysqlDb.Update(Schema.UserMilitaryExploits, Where.Is("uid", PlayerUid), ("taskNumber", counts.taskNumber), ("taskMaxNumber", counts.taskMaxNumber));
        MysqlDb.InsertInto(Schema.UserMilitaryExploitsTaskList, crt.HistoryRow(MysqlDb.QueryTime()));
    }

    /// <summary>The row goes back without a holder, or the next login would load it as held. The history keeps who quit.</summary>
    public void QuitTask(usermilitaryexploitstaskVO crt)
    {
        using var _ = Connect();
        MysqlDb.Update(Schema.UserMilitaryExploitsTask, Where.Is("id", crt.index).And("stateuid", PlayerUid), ("stateuid", ""), ("complete", 0));
        crt.target += "放弃任务";
        MysqlDb.InsertInto(Schema.UserMilitaryExploitsTaskList, crt.HistoryRow(MysqlDb.QueryTime()));
    }
}
