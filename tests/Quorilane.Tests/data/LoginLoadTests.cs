/*
 * Checks what a login creates, finds and loads, mostly through StoreSession, which logs in without
 * screens. The usual path is to log in once so that the rows exist, change them or the clock, and
 * log in again, because the second login is what carries the change into SumSave. Stored results
 * are read back through the session's tables. One test holds a transaction open on a second
 * connection to make two first logins meet.
 */
namespace Quorilane.Tests;

public class LoginLoadTests
{
    [StoreTheory]
    public void AFirstLoginMakesTheRowsAndASecondFindsThem(StoreKind kind)
    {
        using var session = new StoreSession(kind);
        var uid = session.LogIn();
        Assert.Matches("^[0-9a-f]{32}$", uid);
        Assert.True(SumSave.OpenGame);
        Assert.Equal(Clock.Now, SumSave.nowTime);
        Assert.All<System.Collections.IEnumerable>([SumSave.AllDbStditems, SumSave.AllDbSkills, SumSave.monsters, SumSave.AllStore], Assert.NotEmpty);
        var rows = Rows(session);
        Assert.Contains($"{uid} | 100000 | 1 | 0 | 0 | 0 |  | 2 | 0", rows);
        Assert.All([Schema.UserTap, Schema.UserClaim, Schema.UserOffLineSetting, Schema.UserConsole, Schema.UserHangUp, Schema.UserMilitaryExploits, Schema.UserSignInInfo],
            table => Assert.Equal(1, session.Db.SelectCount(table)));

        // The same player gets the same uid and no row changes, so the first login's inserts are
        // not repeated; another player gets a uid of their own.
        Assert.Equal(uid, session.LogIn());
        Assert.Equal(rows, Rows(session));
        Assert.NotEqual(uid, session.LogIn("player-two"));

        // Each login takes the account with a token of its own.
        static string Rows(StoreSession session) => string.Join('\n', session.World.Dump().Split('\n').Where(row => !row.StartsWith($"{Schema.UserClaim}:")));
    }

    [ServerFact]
    public async Task OfTwoFirstLoginsAtOnceTheLoserJoinsTheWinnersAccount()
    {
        using var session = new StoreSession(StoreKind.Server);
        using var winner = ServerLink.Open(session.World.Config);
        // The winner's row stays uncommitted, so the loser cannot see it, yet its own insert for
        // the same player has to wait for it.
        winner.Begin();
        winner.InsertInto(Schema.UserTap, [0, "player-one", "winner", "r-one"]);

        var loser = Task.Run(() => session.LogIn());
        // Finds the loser's insert while it is waiting. Committing sooner could let the loser
        // simply read the finished row, and the collision would not be tested.
        const string waiting = "SELECT COUNT(*) FROM information_schema.processlist WHERE db = DATABASE() AND info LIKE 'INSERT INTO `user_tap`%'";
        // Also ends when the login is over, so that one which fails early does not leave the test
        // polling for ever.
        while (!loser.IsCompleted && session.World.Value<int>(waiting) == 0)
            await Task.Delay(5);
        winner.Commit();

        Assert.Equal("winner", await loser);
        Assert.Equal(1, session.Db.SelectCount(Schema.UserTap));
    }

    [StoreTheory]
    public void TheLoadReadsThePlayersOwnRowsOnceAndWhole(StoreKind kind)
    {
        using var session = new StoreSession(kind);
        var (uid, db) = (session.LogIn(), session.Db);
        db.InsertInto(Schema.DbCollection, [0, "试炼石", 5, 3, "说明"]);
        // Each table gets one row for the player and one for a stranger, so every Assert.Single
        // below fails if the load takes both or reads its own twice.
        foreach (var owner in new[] { uid, "someone else" })
        {
            db.InsertInto(Schema.SumJournal, [0, owner, 60, 0, 60, 0, 1, owner == uid ? 6.5f : 0, 2]);
            db.InsertInto(Schema.BagSuits, [0, owner, "item", 1, 2, 3]);
            db.InsertInto(Schema.UserGem, new Gem_VO { useruid = owner, index = 7 }.FillMySqlite());
            db.InsertInto(Schema.Wing, new WingVO { uid = owner, attributevalue = " 1 2" }.SetMySqlInstaceString());
            db.InsertInto(Schema.PetUpLv, [0, owner, "pet", 9, 0, 0, 0, 0]);
            db.InsertInto(Schema.UserExtract, [0, owner, "hero", "id", "试炼石", 2, 30, ""]);
            db.InsertInto(Schema.UserMilitaryExploitsTask, [0, 1, "骷髅洞", 0, 0, "强化勋章", owner, 1]);
        }

        session.LogIn();
        new MySqlProxy().DayOpen();

        Assert.Equal((Tenths.Nearest(6.5), 1, 2), (SumSave.UserBase.SumRecharge, SumSave.UserBase.SumRechargeLv, SumSave.UserBase.EquityNumberLv));
        Assert.Equal("item", Assert.Single(SumSave.AllbagSuits).heroid);
        Assert.Equal(7, Assert.Single(SumSave.CrtGems).index);
        Assert.Equal(" 1 2", Assert.Single(SumSave.CrtAllWing).attributevalue);
        Assert.Equal(9, Assert.Single(SumSave.crtPetUpLvList).hp);
        // Level 2 and exp 30 come from the player's row, while type 5, needLv 3 and the text come
        // from the collection row of the same name, so this checks that the two were joined.
        Assert.True(Assert.Single(SumSave.CrtAllExtracts) is { lv: 2, exp: 30, type: 5, needLv: 3, dec: "说明" });
        Assert.Equal(uid, SumSave.crtTask?.stateuid);
    }

    /// <summary>
    /// The first two starts lie 14 days apart, and so do their counts, 14 and 0. The value that
    /// ends in +24 counts 999 although it began in 2020.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20 08:00:00+1", 14)]
    [InlineData("2026-12-06 08:00:00+1", 0)]
    [InlineData("2020-01-01 08:00:00+24", 999)]
    public void TheMonthlyCardsDaysAreCounted(string stored, int days)
    {
        using var session = new StoreSession(StoreKind.Embedded);
        session.LogIn();
        session.Db.Update(Schema.UserConsole, Where.Always, ("MonthlyCard", stored));
        session.LogIn();
        Assert.Equal(days, SumSave.MonthlyCard);
    }

    /// <summary>
    /// The clock stands 11, 12 and 18 hours after the start at the three counts, as the steps add
    /// up. The first is still on the same day and keeps the 5.
    /// </summary>
    [StoreTheory]
    public void ANewDayResetsTheBountyCountUnlessTheClockWasTurnedBack(StoreKind kind)
    {
        using var session = new StoreSession(kind);
        session.LogIn();
        session.Db.Update(Schema.UserMilitaryExploits, Where.Always, ("taskNumber", 5));
        Assert.Equal(5, CountAfter(hours: 11));

        // Puts the time kept on the device ahead of the clock. One hour on, the clock is still
        // behind it and the count stays; after six more it has caught up and the new day resets
        // the count.
        Preferences.SetString(KeyList.baseTime, "2027-01-06 06:00:00");
        Assert.Equal(5, CountAfter(hours: 1));
        Assert.Equal(0, CountAfter(hours: 6));

        int CountAfter(int hours)
        {
            session.Time.Advance(TimeSpan.FromHours(hours));
            session.LogIn();
            // Reads the column in the table, so a reset made just in memory would not count.
            return session.World.Value<int>($"SELECT taskNumber FROM {Schema.UserMilitaryExploits}");
        }
    }

    [Fact]
    public void ARestoredRowMarksTheDeviceAndAnUnknownVersionClosesTheGate()
    {
        using var session = new StoreSession(StoreKind.Embedded);
        // Ordinary logins, each a minute after the last, must leave the device unmarked; otherwise
        // the mark checked below would prove nothing.
        for (var login = 0; login < 3; login++)
        {
            session.Time.Advance(TimeSpan.FromMinutes(1));
            session.LogIn();
        }
        Assert.False(Preferences.Has(UserProxy.CheatFlag));

        // Sets the stored time back before the last login, as a row from an older backup would
        // have it.
        session.Db.Update(Schema.UserConsole, Where.Always, ("Nowdate", "2027-01-01 00:00:00"));
        session.Db.InsertInto(Schema.Versions, [0, "0.2023.1", 0]);
        session.LogIn();
        Assert.Equal(1, Preferences.GetInt(UserProxy.CheatFlag));
        Assert.False(SumSave.OpenGame);
    }
}
