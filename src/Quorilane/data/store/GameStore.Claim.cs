namespace Quorilane;

// One live window per account: the login takes the account, and every transaction checks that it still holds it.
public sealed partial class GameStore
{
    (string Uid, string Token)? claim;

    /// <summary>What the open transaction writes on the account's row, to be read back should its commit go unanswered.</summary>
    (string Uid, string Token, long Tick)? mark;

    /// <summary>The transactions begun since the login.</summary>
    long ticks;

    /// <summary>Takes the account for this window. One that held it is turned away at its next write.</summary>
    public void TakeOver(string uid)
    {
        var token = Write(link => AccountClaim.Take(link, uid));
        claim = (uid, token);
        (ticks, mark) = (0, (uid, token, 0));
        CopyFolder();
    }

    /// <summary>Before another login: the account of an earlier try is no longer this window's concern.</summary>
    public void LetGo() => claim = null;

    /// <summary>Runs first in each transaction, so a window that lost its account stores nothing more.</summary>
    bool StillHolds(StoreLink open)
    {
        mark = null;
        if (claim is not var (uid, token))
            return true;
        mark = (uid, token, ++ticks);
        return AccountClaim.Holds(open, uid, token, ticks);
    }

    /// <summary>Runs on the restarted scene.</summary>
    static void ReportTakeover() => Alert.Show("账号已在别处登录",
        "该账号已在另一台设备或另一个窗口登录，本窗口刚才的操作已撤回，此后不再保存。\n要在这里继续，请重新登录；另一处会随之退出。");
}
