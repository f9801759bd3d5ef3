using Microsoft.Extensions.Time.Testing;

namespace Quorilane.Tests;

/// <summary>
/// A world keeps its times in the zone that it records at its first play, so that a change of the device's zone or of the
/// server's neither pays nor takes away offline time, a daily, a world boss entry or a bounty day.
/// </summary>
public sealed class WorldZoneTests
{
    /// <summary>Late in the evening by universal time, so that eight hours more make it tomorrow.</summary>
    static readonly DateTime Evening = new(2026, 3, 4, 20, 0, 0);

    static readonly TimeSpan Away = TimeSpan.FromSeconds(330);

    [StoreTheory]
    [InlineData(8)]
    [InlineData(-8)]
    public void AWorldKeepsItsTimeAwayAndItsDaysWhenTheZoneChanges(StoreKind kind, int hours)
    {
        using var server = OwnServerIf(kind);
        using var game = new GameDriver(server?.World() ?? new ScratchStore(kind), start: Evening);
        game.RichPlayer();
        PlayADay(game);
        InZone(game, hours, () => game.Relogin(Away));
        AssertKept(game);
        Assert.Equal("0", RecordedZone(game));
    }

    /// <summary>An older game wrote the local time of the day, the server's session's or the device's, and recorded no zone.</summary>
    [StoreTheory]
    public void AnOlderWorldIsReadInTheZoneThatItWasWrittenInAndKeepsIt(StoreKind kind)
    {
        using var server = OwnServerIf(kind);
        using var game = new GameDriver(server?.World() ?? new ScratchStore(kind), start: Evening);
        InZone(game, 8, () =>
        {
            game.Restart();
            game.RichPlayer();
        });
        PlayADay(game);
        game.Quit();
        game.Store.Db.Delete(Schema.StoreInfoTable, "name", StoreLink.ZoneKey);

        InZone(game, 8, () => game.Relogin(Away));
        AssertKept(game);
        InZone(game, 0, () => game.Relogin());
        game.Open(Panels.Settings);
        Assert.Equal("已签到", game.TextOf("Settings/Function/SignIn/Text"));
        Assert.Equal("480", RecordedZone(game));
    }

    /// <summary>Rows that other players and operators read: a listing, a ledger line, a bounty's history and the login's stamp.</summary>
    [StoreTheory]
    public void WhatTheGameDatesIsDatedOnTheWorldsClockAndNotTheDevices(StoreKind kind)
    {
        using var server = OwnServerIf(kind);
        using var game = new GameDriver(server?.World() ?? new ScratchStore(kind), start: Evening).NewPlayer();
        InZone(game, 8, () => game.Relogin(Away));
        var uid = SumSave.UserBase.uid;
        game.Send(NotiList.Put_OnlinStore, new OnlinStoreVO { uid = uid, name = "书页", type = 1, number = 1, Price = 10 });
        game.Do(() => ((MySqlProxy)Facade.I.RetrieveProxy(MySqlProxy.NAME)!).RechargeDiamonds(10, Recharge.Market));
        game.Send(NotiList.QuitTask, new usermilitaryexploitstaskVO { target = "新手村", stateuid = uid });

        DbTable[] dated = [Schema.OnlineStores1, Schema.Journal, Schema.UserMilitaryExploitsTaskList];
        Assert.All(dated, table => Assert.StartsWith("2026-03-04 20:0", Assert.Single(game.Store.Db.ReadFullTable(table)).Text("time")));
        Assert.StartsWith("2026-03-04 20:0", Assert.Single(game.Store.Db.ReadFullTable(Schema.UserConsole)).Text("Nowdate"));
    }

    /// <summary>Both are open before either has looked at the time; the second reads what the first recorded.</summary>
    [StoreTheory]
    public void OfTwoGamesOnOneWorldTheFirstToRecordItsZoneSetsItForBoth(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var time = new FakeTimeProvider(new DateTimeOffset(Evening, TimeSpan.Zero));
        Clock.Source = time;
        try
        {
            using var first = StoreLink.Open(world.Config, world.Folder);
            using var second = StoreLink.Open(world.Config, world.Folder);
            Assert.Equal(Evening.AddHours(8), InZone(first, 8).Now());
            Assert.Equal(Evening.AddHours(8), InZone(second, -8).Now());
        }
        finally
        {
            Clock.Source = TimeProvider.System;
        }

        // A server's session can be put in a zone of its own; on the embedded store the zone is the device's.
        StoreLink InZone(StoreLink link, int hours)
        {
            if (kind == StoreKind.Server)
                link.Execute($"SET time_zone = '{Offset(hours)}'");
            else
                time.SetLocalTimeZone(DeviceZone(hours));
            return link;
        }
    }

    /// <summary>Fights, signs in, has entered the world boss twice and taken two bounties, and quits.</summary>
    static void PlayADay(GameDriver game)
    {
        game.EnterMap(1).Advance(6 * 60);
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
        Assert.Matches("离线时间 : 00:05:3[01]", game.TextOf("HangPanels/bg/Text"));
        Assert.Equal(2, SumSave.MilitaryExploits.taskNumber);
        game.ClaimOfflineEarnings().Open(Panels.Settings);
        Assert.Equal("已签到", game.TextOf("Settings/Function/SignIn/Text"));
        game.Close();
        game.OpenBossSheet();
        Assert.EndsWith("今日可进入2/3", game.TextOf("Function_boss/bg/info"));
        game.Close();
    }

    /// <summary>A server's zone is the whole server's: a test that changes it has a server of its own, which others cannot meet.</summary>
    static OwnServer? OwnServerIf(StoreKind kind) => kind == StoreKind.Server ? new OwnServer() : null;

    /// <summary>
    /// Quits, and starts the game with the device's zone so many hours east of universal time, and on a server the server's too. The
    /// device's stays; the server's is put back once the game's session is open, as an operator who tried a zone and undid it.
    /// </summary>
    static void InZone(GameDriver game, int hours, Action starting)
    {
        game.Quit();
        game.Time.SetLocalTimeZone(DeviceZone(hours));
        if (game.Store.Kind == StoreKind.Embedded)
        {
            starting();
            return;
        }
        game.Store.Db.Execute($"SET GLOBAL time_zone = '{Offset(hours)}'");
        try
        {
            starting();
        }
        finally
        {
            game.Store.Db.Execute($"SET GLOBAL time_zone = '{Offset(0)}'");
        }
    }

    static TimeZoneInfo DeviceZone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{Offset(hours)}", TimeSpan.FromHours(hours), $"UTC{Offset(hours)}", $"UTC{Offset(hours)}");

    static string Offset(int hours) => $"{(hours < 0 ? '-' : '+')}{Math.Abs(hours):00}:00";

    static string RecordedZone(GameDriver game) =>
        game.Store.Value<string>($"SELECT value FROM {Schema.StoreInfoTable} WHERE name = @p0", StoreLink.ZoneKey);
}
