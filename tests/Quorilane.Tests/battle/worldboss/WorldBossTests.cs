/*
 * Checks the world boss that all players share: daily entries, damage added up in the store, the
 * daily reroll, the revival after a kill, and which boss a late report counts on. Tests with one
 * player go through GameDriver and then query the store. The server tests let Race run several
 * contestants against one ScratchStore; Attacker and Onlooker prepare in GetReady, the store is
 * changed once all are ready, and Act is what competes. RollAnother plays the part of another
 * player who replaces the boss.
 */
namespace Quorilane.Tests;

public class WorldBossTests
{
    const string Entry = "Function_boss/bg/GoBattle";

    [StoreTheory]
    public void ThreeFightsADayWearDownTheSharedBossAndTomorrowBringsAnother(StoreKind kind)
    {
        using var game = new GameDriver(kind).RichPlayer();
        var (dealt, ore) = (0L, game.Holds("初矿"));
        for (var fight = 0; fight < 3; fight++)
        {
            game.EnterWorldBoss();
            game.AdvanceUntil(() => game.AlertTitle == "世界boss", withinSeconds: 301);
            // The summary puts the damage between blanks, so it is the second piece: "本次对世界boss造成
            // 5000 伤害" gives 5000.
            dealt += long.Parse(game.AlertText!.Split(' ')[1]);
            game.Confirm();
        }

        game.Relogin().ClaimOfflineEarnings().OpenBossSheet();
        Assert.True(dealt > 0 && game.Holds("初矿") > ore);
        // Holds only while three fights do not kill the boss, as a revival would reset its health.
        Assert.Equal(SumSave.WorldBoss!.MaxHP - dealt, game.Store.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"));
        Assert.EndsWith($"累积伤害 {dealt}\n今日可进入3/3", game.TextOf("Function_boss/bg/info"));
        Assert.False(game.CanClick(Entry));

        game.Close();
        // The day changes without a new login, so opening the sheet alone must bring the new boss.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.OpenBossSheet();
        Assert.True(game.CanClick(Entry));
        Assert.Equal((SumSave.WorldBoss.MaxHP, 0L), (SumSave.WorldBoss.HP, SumSave.WorldBoss.DamageWorldBoss));
        // One audit line for each day's boss. The three fights stay in BossListSum, although the
        // damage shown for the player is back to 0.
        Assert.Equal((2, 3), (AuditLines(game.Store, " 刷新世界boss"), game.Store.Value<int>($"SELECT COUNT(*) FROM {Schema.BossListSum}")));
    }

    [Fact]
    public void WithoutItsRowThereIsNoBossToEnter()
    {
        using var game = new GameDriver().NewPlayer();
        game.Store.Db.DeleteContents(Schema.BossCopy1);
        game.OpenBossSheet();
        Assert.False(game.CanClick(Entry));
    }

    [ServerFact]
    public void DamageReportedAtOnceAddsUpExactly()
    {
        using var world = new ScratchStore(StoreKind.Server);
        // The health is set once every contestant has opened the sheet and before any reports, so
        // it is a known start for the sum.
        Race.Run<Attacker>(world, 8, whenAllReady: () => world.Db.Update(Schema.BossCopy1, Where.Always, ("HP", 1_000_000)));

        // Seats 1 to 8 deal 1000 times their seat: 1000 * 36 = 36000 a round, and 108000 in three
        // rounds. A lost update would leave more health than this.
        Assert.Equal(1_000_000 - 3 * 36_000, world.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"));
        // Eight players, 108000 damage in all, and 8 * 3 = 24 entries.
        Assert.Equal("8 108000 24", world.Value<string>($"SELECT CONCAT_WS(' ', COUNT(*), SUM(damage), SUM(number)) FROM {Schema.BossList}"));
    }

    [ServerFact]
    public void ADayChangeRerollsTheBossOnce()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var results = Race.Run<Onlooker>(world, 8, whenAllReady: () =>
        {
            world.Db.Update(Schema.BossCopy1, Where.Always, ("time", "2020-01-01"));
            // Clears the audit lines of the preparation, so that those left afterwards come from
            // the race alone.
            world.Db.DeleteContents(Schema.Record);
        });

        // One distinct report means that all eight saw the same boss, kind included. The entries
        // made in GetReady must be gone, as they belonged to the day before.
        Assert.Single(results.Select(result => result.Report).Distinct());
        Assert.Equal((1, 0), (AuditLines(world, " 刷新世界boss"), world.Value<int>($"SELECT COUNT(*) FROM {Schema.BossList}")));
    }

    [ServerFact]
    public void AKillRevivesTheBossOnce()
    {
        using var world = new ScratchStore(StoreKind.Server);
        // Damage can carry the health below zero, so a negative value must count as a kill just as
        // zero would.
        var results = Race.Run<Onlooker>(world, 8, whenAllReady: () => world.Db.Update(Schema.BossCopy1, Where.Always, ("HP", -5)));

        Assert.EndsWith("level 2, unhurt True", Assert.Single(results.Select(result => result.Report).Distinct()));
        Assert.Equal(1, AuditLines(world, " boss死亡刷新世界boss"));
    }

    /// <summary>
    /// Sixteen players were fighting when another rolled the new day's boss: their fights count on no boss, neither on its
    /// health nor as its first entries of the day.
    /// </summary>
    [ServerFact]
    public void AFightReportedAfterTheNewDaysBossWasRolledCountsOnNoBoss()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var results = Race.Run<Attacker>(world, 16, whenAllReady: () => RollAnother(world, ("time", "2999-01-01")));

        // Shows that all sixteen ran to the end, so the empty tables below do not come from
        // players who never reported.
        Assert.Equal(16, results.Count);
        Assert.Equal(1_000_000, world.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"));
        Assert.Equal((0, 0), (world.Value<int>($"SELECT COUNT(*) FROM {Schema.BossList}"), world.Value<int>($"SELECT COUNT(*) FROM {Schema.BossListSum}")));
    }

    /// <summary>A boss revived a level higher is another boss too; the one that was fought still takes the damage.</summary>
    [StoreTheory]
    public void AFightCountsOnTheBossThatItFought(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        (string, object)[] replacements = [("lv", new Plus(1)), ("time", "2999-01-01")];
        // Each pass changes only the level or only the date, so either of them alone must make it
        // another boss.
        foreach (var replacement in replacements)
        {
            game.OpenBossSheet();
            // Replaced after the sheet was opened: the game still holds the old boss when it
            // reports.
            RollAnother(game.Store, replacement);
            game.Send(NotiList.Refresh_MySql_WorldBoss, 5000L);
            Assert.Equal((1_000_000, 0), (game.Store.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"), game.Store.Value<int>($"SELECT COUNT(*) FROM {Schema.BossList}")));
            game.Close();
        }

        // The counterpart: opened again, the sheet reads the present boss, and the same message
        // counts. 1000000 - 5000 = 995000, with one entry.
        game.OpenBossSheet();
        game.Send(NotiList.Refresh_MySql_WorldBoss, 5000L);
        Assert.Equal((995_000, "5000 1"), (game.Store.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"),
            game.Store.Value<string>($"SELECT {(kind == StoreKind.Server ? "CONCAT(damage, ' ', number)" : "damage || ' ' || number")} FROM {Schema.BossList}")));
    }

    /// <summary>The boss is read again while the battle goes on, after another player revived it: the fight counts on the one it took on.</summary>
    [StoreTheory]
    public void AFightCountsOnTheBossThatItTookOnThoughTheBossWasReadAgain(StoreKind kind)
    {
        using var game = new GameDriver(kind).RichPlayer();
        game.EnterWorldBoss();
        RollAnother(game.Store, ("lv", new Plus(1)));
        // This read puts the revived boss in memory in mid-fight, so the report has to go by the
        // boss noted on entry.
        game.Send(NotiList.Read_MySql_WorldBoss);
        game.AdvanceUntil(() => game.AlertTitle == "世界boss", withinSeconds: 301);

        // The player is still told of the damage dealt, though none of it reaches the new boss.
        Assert.True(long.Parse(game.AlertText!.Split(' ')[1]) > 0);
        Assert.Equal((1_000_000, 0), (game.Store.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"), game.Store.Value<int>($"SELECT COUNT(*) FROM {Schema.BossList}")));
    }

    /// <summary>What another player's game writes when it rolls a new boss or revives a fallen one.</summary>
    static void RollAnother(ScratchStore world, (string Column, object Value) change)
    {
        world.Db.DeleteContents(Schema.BossList);
        // The health is reset to 1000000 on each call, so callers can take that number as proof
        // that no damage was counted.
        world.Db.Update(Schema.BossCopy1, Where.Always, ("HP", 1_000_000), change);
    }

    /// <summary>
    /// The blank that starts the ending matters: " 刷新世界boss" does not match a line ending in "
    /// boss死亡刷新世界boss", so daily rerolls and revivals are counted apart.
    /// </summary>
    static int AuditLines(ScratchStore world, string ending) =>
        world.Db.ReadFullTable(Schema.Record).Count(row => $"{row[1]}".EndsWith(ending));

    sealed class Attacker : IContestant
    {
        /// <summary>
        /// Reads the boss before the start, so that the reports in Act refer to the one known at
        /// that time.
        /// </summary>
        public void GetReady(GameDriver game, int seat) => game.OpenBossSheet();

        public string Act(GameDriver game, int seat)
        {
            for (var fight = 0; fight < 3; fight++)
                game.Send(NotiList.Refresh_MySql_WorldBoss, 1000L * seat);
            return "";
        }
    }

    /// <summary>Has fought today, and looks at the boss.</summary>
    sealed class Onlooker : IContestant
    {
        public void GetReady(GameDriver game, int seat)
        {
            game.OpenBossSheet();
            game.Send(NotiList.Refresh_MySql_WorldBoss, 1L);
            // Closed again so that Act has to open the sheet anew and meets the changed boss.
            game.Close();
        }

        public string Act(GameDriver game, int seat)
        {
            game.OpenBossSheet();
            // The kind is part of the text because two separate rerolls could agree in level and
            // health and still differ in kind.
            return $"kind {SumSave.WorldBoss!.PetPos}, level {SumSave.WorldBoss.Lv}, unhurt {SumSave.WorldBoss.HP == SumSave.WorldBoss.MaxHP}";
        }
    }
}
