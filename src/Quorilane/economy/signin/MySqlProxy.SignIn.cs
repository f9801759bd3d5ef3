/*
 * Stores the sign-in row and opens the player's new day: RefreshUserSignIn saves first, then
 * renews the mall, the advertising and the welfare tasks, while SaveUserSignIn writes the row
 * alone.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Stores the sign-in and begins the new day.</summary>
    public void RefreshUserSignIn()
    {
        SaveUserSignIn();
        RestockMall();
        RefillAdvertising();
        ResetWelfare();
    }

    /// <summary>Stores the row and nothing else.</summary>
    public void SaveUserSignIn()
    {
        using var _ = Connect();
        MysqlDb.UpdateInto(Schema.UserSignInInfo, SumSave.UserSignIn.GetUpdateCharacter(), SumSave.UserSignIn.SetUptadeString(), "useuid", PlayerUid);
    }

    void ResetWelfare()
    {
        if (SumSave.WelfareActivityTask_User == null)
            WelfareActivityTask_Read();
        var welfare = SumSave.WelfareActivityTask_User!;
        (welfare.Vitality_Day, welfare.DayStage) = (0, 0);
        // The weekly counters go back to zero only in a run on a Monday; on a Tuesday just the
        // day's values and the task progress do.
        if (SumSave.nowTime.DayOfWeek == DayOfWeek.Monday)
            (welfare.Vitality_Week, welfare.WeekStage) = (0, 0);
        (welfare.TaskProgress, welfare.tempbool) = (WelfareActivityTaskVO.NoProgress, true);
        WelfareActivityTask_Update();
        Log.Info("End ReFresh");
    }
}
