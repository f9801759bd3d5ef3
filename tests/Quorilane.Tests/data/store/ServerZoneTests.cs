namespace Quorilane.Tests;

public sealed class ServerZoneTests
{
    /// <summary>Late in the evening, so that eight hours more would make it tomorrow.</summary>
    static readonly DateTime Evening = new(2026, 3, 4, 20, 0, 0);

    [ServerFact]
    public void AWorldMadeUnderOneZoneAndPlayedUnderAnotherKeepsItsTimeAwayAndItsDays()
    {
        using var game = new GameDriver(StoreKind.Server, start: Evening).RichPlayer().EnterMap(1);
        game.Advance(6 * 60);
        game.LeaveBattle();
        game.SignInForToday();
        game.OpenBossSheet();
        var uid = SumSave.UserBase.uid;
        game.Store.Db.InsertInto(Schema.BossList, [0, uid, SumSave.crtHero!.Name, 1000, StoredTime.Moment(Clock.Now), 2]);
        game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", uid), ("taskNumber", 2));
        game.Close();

        try
        {
            game.Store.Db.Execute("SET GLOBAL time_zone = '+08:00'");
            game.Relogin(TimeSpan.FromSeconds(330));
            Assert.Matches("离线时间 : 00:05:3[01]", game.TextOf("HangPanels/bg/Text"));
            Assert.Equal(2, SumSave.MilitaryExploits.taskNumber);

            game.ClaimOfflineEarnings().Open(Panels.Settings);
            Assert.Equal("已签到", game.TextOf("Settings/Function/SignIn/Text"));
            game.Close();
            game.OpenBossSheet();
            Assert.EndsWith("今日可进入2/3", game.TextOf("Function_boss/bg/info"));
        }
        finally
        {
            game.Store.Db.Execute("SET GLOBAL time_zone = SYSTEM");
        }
    }
}
