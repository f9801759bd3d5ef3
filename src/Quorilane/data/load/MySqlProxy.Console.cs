namespace Quorilane;

// The version gate and the account's state, which operators set. Neither stops the load.
public partial class MySqlProxy
{
    /// <summary>The preference that holds the last sign-in stamp this device wrote.</summary>
    public const string Validation = "验证是否回档";

    const int AccountFlagged = 1, AccountToDelete = 2, AccountCleared = 3;

    static readonly string[] AcceptedVersions = ["0.2022.15", "0.2022.13"];

    void ReadUser()
    {
        ReadVersion();
        var console = SumSave.UserConsole =
            MysqlDb.Select(Schema.UserConsole, "uid", PlayerUid).Last is { } row ? ReadDb.Read(row, new User_Console()) : CreateConsole();

        // A stamp other than ours means that the row was restored, or last used on another device.
        if (console.Cheating == AccountCleared)
            Preferences.SetInt(UserProxy.CheatFlag, 0);
        else if (Preferences.GetString(Validation) is not "" and var ours && ours != console.Nowdate)
            Preferences.SetInt(UserProxy.CheatFlag, 1);

        if (console.MonthlyCard != "")
            MonthlyCard(console.MonthlyCard);
        SignIn(console);
        AnnounceAccountState(console.Cheating);
    }

    void ReadVersion()
    {
        var version = new Dispose();
        if (MysqlDb.ReadFullTable(Schema.Versions).Last is { } row)
            (version.version, version.Activity) = (row.Text("Version"), row.Int("Activity"));
        SumSave.OpenGame = AcceptedVersions.Contains(version.version);
        SumSave.MysqlUser = new UserVO { Dispose = version };
    }

    User_Console CreateConsole()
    {
        var now = StoredTime.Moment(SumSave.nowTime);
        var console = new User_Console { uid = PlayerUid, RegisterDate = now, Nowdate = now };
        MysqlDb.InsertInto(Schema.UserConsole, console.SetMySqlInstaceString());
        Preferences.SetString(Validation, "");
        return console;
    }

    void SignIn(User_Console user)
    {
        // An unreadable stamp is replaced: it must not lock the player out. The login read the world's clock.
        var now = SumSave.nowTime;
        if (StoredTime.TryParse(user.Nowdate, out var last) && (now - last).TotalSeconds < 1)
            return;
        var stamp = StoredTime.Moment(now);
        MysqlDb.Update(Schema.UserConsole, Where.Is("uid", user.uid), ("Nowdate", stamp));
        // Were the login rolled back after all, a stamp kept here would look like a restored save.
        GameStore.Current.AfterCommit(() => Preferences.SetString(Validation, stamp));
    }

    /// <summary>Counts the days left of a card stored as its start, "+" and the number of cards.</summary>
    static void MonthlyCard(string monthlyCard)
    {
        const int CardDays = 30, PermanentCards = 24, PermanentDays = 999;
        if (StoredMonthlyCard.Read(monthlyCard) is not (_, var start, var cards))
            return;
        var now = SumSave.nowTime;
        var days = cards >= PermanentCards
            ? PermanentDays
            : start.DayOfYear + CardDays * cards - now.DayOfYear - 365 * Math.Max(0, now.Year - start.Year);
        if (days > 0)
            SumSave.MonthlyCard = days;
    }

    void AnnounceAccountState(int state)
    {
        switch (state)
        {
            case AccountFlagged:
                AlertDec.Show("你的账户存在异常,请联系作者");
                break;
            case AccountToDelete:
                SendNotification(NotiList.Delete);
                break;
            case AccountCleared:
                AlertDec.Show("解除限制");
                break;
        }
    }
}
