/*
 * Loads the player's military rank row, or creates it for a new account. For an existing row it
 * also loads the current bounty and then lets SignInMilitaryExploits reset the daily count. That
 * order matters, because the reset changes and writes back the rank that was just put in SumSave.
 */
namespace Quorilane;

public partial class MySqlProxy
{
    /// <summary>Loads the rank and the bounty in hand. <paramref name="exist"/> is false on the caller's connection.</summary>
    public void ReadMilitaryExploits(bool exist)
    {
        // A using on null does nothing, so with false the caller's scope is neither doubled nor
        // closed here.
        using var _ = exist ? Connect() : (OperationScope?)null;
        if (MysqlDb.Select(Schema.UserMilitaryExploits, "uid", PlayerUid).Last is { } row)
        {
            SumSave.MilitaryExploits = ReadDb.Read(row, new MilitaryExploitsVO());
            ReadPlayerMilitaryExploitsTask();
            SignInMilitaryExploits();
        }
        else
        {
            // A new row already carries the current day, so it needs no reset.
            SumSave.MilitaryExploits = new MilitaryExploitsVO { uid = PlayerUid, taskTime = StoredTime.Day(SumSave.nowTime) };
            MysqlDb.InsertInto(Schema.UserMilitaryExploits, SumSave.MilitaryExploits.FillMySqlite());
        }
    }

    void ReadPlayerMilitaryExploitsTask()
    {
        if (MysqlDb.Select(Schema.UserMilitaryExploitsTask, "stateuid", PlayerUid).Last is { } row)
            SumSave.crtTask = ReadDb.Read(row, new usermilitaryexploitstaskVO());
    }

    /// <summary>Starts a new day's count of bounties, unless the clock has been turned back.</summary>
    void SignInMilitaryExploits()
    {
        var now = SumSave.nowTime;
        // With 12:00:05 last seen and 12:00:00 now, the difference is 5 seconds and the method
        // stops. A step back of less than one second is let through, and so is a missing or
        // unreadable stored time.
        if (StoredTime.TryParse(Preferences.GetString(KeyList.baseTime), out var seen) && (seen - now).TotalSeconds >= 1)
            return;
        Preferences.SetString(KeyList.baseTime, StoredTime.Moment(now));

        var rank = SumSave.MilitaryExploits;
        // Less than 24 hours since the stored day keeps the count; an unreadable taskTime falls
        // through to the reset.
        if (StoredTime.TryParse(rank.taskTime, out var lastReset) && (now - lastReset).TotalDays < 1)
            return;
        rank.taskTime = StoredTime.Day(now);
        rank.taskNumber = 0;
        MysqlDb.UpdateInto(Schema.UserMilitaryExploits, rank.GetUpdateCharacter(), rank.SetUptadeString(), "uid", PlayerUid);
    }
}
