/*
 * Plays a day on a server world, changes the server's global time zone and checks that the time
 * away, the sign-in and the day's counts survive the next login. PlayADay leaves the traces and
 * AssertKept looks for them through the panels. The zone belongs to the whole server, so each test
 * puts it back to SYSTEM in a finally block.
 */
namespace Quorilane.Tests;

public sealed class ServerZoneTests
{
    /// <summary>Late in the evening by universal time, so that eight hours more make it tomorrow.</summary>
    static readonly DateTime Evening = new(2026, 3, 4, 20, 0, 0);

    [ServerFact]
    public void ANewWorldKeepsItsTimeAwayAndItsDaysWhenTheServersZoneChanges()
    {
        using var game = new GameDriver(StoreKind.Server, start: Evening);
        try
        {
            PlayADay(game);
            SetZone(game, "'+08:00'");
            game.Relogin(TimeSpan.FromSeconds(330));
            AssertKept(game);
        }
        finally
        {
            SetZone(game, "SYSTEM");
        }
    }

    /// <summary>An older game wrote the session's local time, and recorded no zone.</summary>
    [ServerFact]
    public void AnOlderWorldIsReadInTheZoneThatItWasWrittenInAndKeepsIt()
    {
        using var game = new GameDriver(StoreKind.Server, start: Evening);
        try
        {
            SetZone(game, "'+08:00'");
            // MySQL gives a new global zone only to sessions opened afterwards, so the game starts
            // again before it writes any times.
            game.Restart();
            PlayADay(game);
            game.Quit();
            // Without this row the stored times no longer say which zone they are in, as in an
            // older world.
            game.Store.Db.Delete(Schema.StoreInfoTable, "name", ServerLink.ZoneKey);

            game.Relogin(TimeSpan.FromSeconds(330));
            AssertKept(game);
            SetZone(game, "SYSTEM");
            game.Relogin();
            game.Open(Panels.Settings);
            Assert.Equal("已签到", game.TextOf("Settings/Function/SignIn/Text"));
            // The login under +08:00 recorded 8 * 60 = 480 minutes, and the later one under SYSTEM
            // left that as it was.
            Assert.Equal("480", game.Store.Value<string>($"SELECT value FROM {Schema.StoreInfoTable} WHERE name = @p0", ServerLink.ZoneKey));
        }
        finally
        {
            SetZone(game, "SYSTEM");
        }
    }

    /// <summary>Fights, signs in, has entered the world boss twice and taken two bounties, and quits.</summary>
    static void PlayADay(GameDriver game)
    {
        game.RichPlayer().EnterMap(1).Advance(6 * 60);
        game.LeaveBattle();
        game.SignInForToday();
        game.OpenBossSheet();
        var uid = SumSave.UserBase.uid;
        game.Store.Db.InsertInto(Schema.BossList, [0, uid, SumSave.crtHero!.Name, 1000, StoredTime.Moment(SumSave.nowTime), 2]);
        game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", uid), ("taskNumber", 2));
        game.Close();
    }

    static void AssertKept(GameDriver game)
    {
        // 330 seconds away are 5:30, with one second's leeway; a zone shift would add or take
        // whole hours.
        Assert.Matches("离线时间 : 00:05:3[01]", game.TextOf("HangPanels/bg/Text"));
        Assert.Equal(2, SumSave.MilitaryExploits.taskNumber);
        game.ClaimOfflineEarnings().Open(Panels.Settings);
        Assert.Equal("已签到", game.TextOf("Settings/Function/SignIn/Text"));
        game.Close();
        game.OpenBossSheet();
        Assert.EndsWith("今日可进入2/3", game.TextOf("Function_boss/bg/info"));
        game.Close();
    }

    /// <summary>
    /// The zone goes into the statement as it stands, so an offset must bring its own quotes.
    /// </summary>
    static void SetZone(GameDriver game, string zone) => game.Store.Db.Execute($"SET GLOBAL time_zone = {zone}");
}
