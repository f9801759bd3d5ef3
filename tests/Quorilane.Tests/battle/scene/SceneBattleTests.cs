/*
 * Plays the battle scene from entry to settlement, mostly as the world boss fight and once on a
 * map. Control goes through GameDriver clicks and simulated time, while the results are read from
 * the static SumSave lists, the purse and the alert text. The expected sums must be taken before
 * the step that settles, because settling moves the pending gains into the purse. Reported then
 * reads the boss back to show which damage and how many entries were counted.
 */
namespace Quorilane.Tests;

public sealed class SceneBattleTests
{
    /// <summary>
    /// Assigned to SumSave.arrowCd by tests that count on untouched monsters; those play at most
    /// 300 seconds.
    /// </summary>
    const float NoSoulBullets = 1000;
    const string HealthPotion = "大瓶血药", ManaPotion = "大瓶蓝药";

    static long Gold => SumSave.UserBase.Money;

    /// <summary>The purse as it will be after the next settlement.</summary>
    static long GoldWithGains => Gold + BattleSettlement.WithBonus(SumSave.Reference.moenyValue, SumSave.BattleState.moeny);

    /// <summary>
    /// The query runs anew at each use, so it follows the live list. The cast throws if a health in
    /// that list belongs to another kind of unit.
    /// </summary>
    static IEnumerable<MonsterBattleAttack> Monsters => SumSave.battleMonsterHealths.Select(health => (MonsterBattleAttack)health.Unit);

    [StoreTheory]
    public void AVisitFromARunningMapPaysOnceAndTheLiveBattleResumes(StoreKind kind)
    {
        using var game = new GameDriver(kind).RichPlayer().FieldTaoist().SetWaves(3).SlotPotion(HealthPotion, 0).EnterMap(1);
        var live = UIManager.Panel<Panel_Battle>();
        game.AdvanceUntil(() => live.Progress.KillNumber >= 5 && Monsters.Any());
        game.LeaveBattle();
        game.Open(Panels.WorldBossPanels);
        // Counting starts before the visit and must still give 0 after it, which shows that the
        // map battle stood still meanwhile.
        int liveKills = 0;
        live.MonsterKilled += () => liveKills++;
        // Taken before the click, since entering the boss scene settles the running map.
        // Afterwards the purse and the purse with gains both equal this sum: it was paid, and
        // nothing is left to pay again.
        long earned = GoldWithGains;
        Assert.True(earned > Gold);

        game.Click("WorldBossPanels/bg/GoBattle");
        Assert.True(game.IsShown("Loadings/Slider"));
        Assert.Equal((earned, earned), (Gold, GoldWithGains));
        game.AdvanceUntil(() => game.CanClick("BattleCanvas/CloseButton"), withinSeconds: 2);
        var summon = SumSave.battleHealths.Single(ally => ally.Unit.Data.monsterTypes == MonsterTypes.Call);
        Assert.Equal(("召唤骷髅", 160), (summon.Unit.Data.show_name, summon.maxHP));
        Assert.Equal((4, 2), (SumSave.battleHealths.Count, Monsters.Count()));

        var hero = BattleFixture.Hero().target;
        // Wounds the hero first, as a potion drunk at full health would show no rise.
        hero.HP = hero.maxHP - 200;
        game.Click("ReplyFunction/HP/BattleSettingItem");
        Assert.True(hero.HP > hero.maxHP - 200);
        game.AdvanceUntil(() => SumSave.WorldBossDamage > 0, withinSeconds: 280);
        (long damage, int ore, earned) = (SumSave.WorldBossDamage, game.Holds("初矿"), GoldWithGains);
        // The ore expected after closing is what the bag holds now, plus the reward for the
        // damage, plus the ore among drops not yet handed over.
        ore += WorldBossRewards.RandomGemNumber(damage) + SumSave.BattleDrops.Where(drop => drop.Name == "初矿").Sum(drop => drop.Number);

        game.Close();
        Assert.StartsWith($"本次对世界boss造成 {damage} 伤害\n攻击奖励", game.AlertText);
        game.Confirm();
        // Runs past the five minutes of the scene's clock, so that a second settlement at its end
        // would show in the sums below. The 199 potions are the stock less the one drunk by the
        // click.
        game.Advance(310);
        Assert.Equal((earned, ore, 199, 0, 0), (GoldWithGains, game.Holds("初矿"), game.Holds(HealthPotion), liveKills, SumSave.LoadScene));
        Assert.Equal((damage, 1), Reported(game));
        Assert.Empty(SumSave.battleHealths.Concat(SumSave.battleMonsterHealths));

        game.EnterMap(1).Watch(0.2);
        // Monsters standing plus monsters killed give the number that ever appeared, whatever the
        // party has slain. One wave of 3 is there at once, and five waiting times later it is 6 *
        // 3 = 18.
        Assert.Equal((3, 3), (SumSave.battleHealths.Count, Monsters.Count() + liveKills));
        game.Advance(5 * SumSave.WaitTime);
        Assert.Equal(6 * 3, Monsters.Count() + liveKills);
        Belongings.CheckAcrossRestart(game);
    }

    [StoreTheory]
    public void ClosingTheWindowInMidFightPaysLikeLeaving(StoreKind kind)
    {
        using var game = new GameDriver(kind).RichPlayer().SlotPotion(ManaPotion, 100).EnterMap(1);
        game.EnterSceneBattle().SkipToBoss();
        game.AdvanceUntil(() => SumSave.WorldBossDamage > 0);
        // Fixed just before the relogin, which ends the game in mid-fight. The fight must still be
        // settled and stored, with one more military exploit.
        var expected = (Gold: GoldWithGains, Potions: game.Holds(ManaPotion), Exploits: SumSave.UserBase.MilitaryExploits + 1);
        long damage = SumSave.WorldBossDamage;
        Assert.True(expected.Gold > Gold && expected.Potions < 200);

        game.Relogin();
        Assert.Equal(expected, (Gold, game.Holds(ManaPotion), SumSave.UserBase.MilitaryExploits));
        Assert.Equal((damage, 1), Reported(game));
    }

    [Fact]
    public void AFallenPartyWaitsOutTheClockAndNoDamageEarnsNothing()
    {
        using var game = new GameDriver().NewPlayer();
        SumSave.arrowCd = NoSoulBullets;
        game.EnterSceneBattle();
        Assert.Equal("00:05:00", game.TextOf("BattlePanel/info/showtime"));
        // With the hero cleared and the soul bullets held off, nothing wears down the boss while
        // the clock runs.
        game.Do(BattleFixture.Hero().target.Clear);
        game.Advance(299);
        // Compared as sets: every place must be taken, while the order and number of the monsters
        // do not matter.
        Assert.Equal(SceneSlots.MonsterPos.ToHashSet(), Monsters.Select(monster => monster.play_move.Place).ToHashSet());

        // 299 + 1 seconds reach the 00:05:00 shown at the start. Without damage there is no
        // summary to confirm, and no entry is counted.
        game.Advance(1);
        Assert.Null(game.AlertTitle);
        Assert.True(game.CanClick("MainPanel/More"));
        Assert.Equal((0, 0), Reported(game));
    }

    [Fact]
    public void KillingTheBossPaysAndUnloadsTheScene()
    {
        using var game = new GameDriver().RichPlayer();
        var battle = game.EnterSceneBattle();
        battle.SkipToBoss();
        // The boss must be on the field once the flag drops, since Single throws when it finds
        // none or several. One health point leaves the kill to the next hit.
        game.AdvanceUntil(() => !battle.Progress.BossBatttle);
        Monsters.Single(monster => monster.Data.monsterTypes == MonsterTypes.WorldBoss).target.HP = 1;
        game.AdvanceUntil(() => game.AlertTitle != null, withinSeconds: 30);
        Assert.Contains("击杀奖励", game.AlertText);
        Assert.Empty(game.All<BattleCanvas>());

        // Outlasts the 300 seconds of the fight, so a timeout that reported the killed boss again
        // would make two entries.
        game.Advance(301);
        Assert.Equal(1, Reported(game).Entries);
        Belongings.CheckAcrossRestart(game);
    }

    /// <summary>
    /// The options ask for waves of 7 and a refresh time of 8. Without card or vip the level
    /// decides: 19 gives 2 monsters and 99 gives 5, both after 5 seconds. The vip row gains only
    /// the longer wait of 9, and the card row only the size of 7.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 5, 2, 5), InlineData(40, 0, 6, 4, 9), InlineData(99, 0, 0, 5, 5), InlineData(1, 30, 0, 7, 5)]
    public void WavesFollowTheLevelUnlessPrivilegesAllowTheOptions(int level, int cardDays, int vip, int size, int seconds)
    {
        using var game = new GameDriver().NewPlayer().SetWaves(7);
        SumSave.arrowCd = NoSoulBullets;
        (SumSave.crtHero!.Lv, SumSave.MonthlyCard, SumSave.UserBase.EquityNumberLv, SumSave.user_OffLine.RefreshTime) = (level, cardDays, vip, 8);
        game.EnterSceneBattle();
        game.Do(BattleFixture.Hero().target.Clear);
        // Looks half a second before and half a second after the wave is due: first only the 2
        // monsters from the start, then those plus one wave.
        game.Advance(seconds - 0.5);
        Assert.Equal(2, Monsters.Count());
        game.Advance(1);
        Assert.Equal(2 + size, Monsters.Count());
    }

    [Fact]
    public void OnAMapTheBossComesOnlyOnce()
    {
        using var game = new GameDriver().RichPlayer();
        // With a map as the current scene, the same canvas runs an ordinary map battle instead of
        // the world boss fight.
        SumSave.LoadScene = 2;
        game.Send(NotiList.PLAY_LEVEL, BattleCanvas.Scene);
        game.Advance(1);
        var battle = game.All<BattleCanvas>().Single();
        game.Slay(game.CallBoss(battle));
        // Kills go on well after the boss fell, so a second one would have had its chance; the
        // counter stays at 6/6 and no boss battle begins.
        game.AdvanceUntil(() => battle.Progress.KillNumber > SumSave.baseMapNumber + 5);
        Assert.Contains("(6/6)", game.TextOf("BattlePanel/info/info/Text"));
        Assert.False(battle.Progress.BossBatttle);
    }

    [Fact]
    public void TheLogFollowsPotionsAndClosingItRemovesItsRows()
    {
        using var game = new GameDriver().RichPlayer().SlotPotion(HealthPotion, 0);
        game.EnterSceneBattle();
        game.Click("Log/battleInfo");
        game.Click("ReplyFunction/HP/BattleSettingItem");
        Assert.Equal($"慕容天行使用{HealthPotion}回复100", game.TextOf("Show_Battle_Info/crtInfo"));

        game.Click("Log/replyInfo");
        Assert.False(game.IsShown("Show_Battle_Info"));
        game.Click("Log/battleInfo");
        // The log is opened anew and must be blank, since closing it dropped the earlier row.
        Assert.Equal("", game.TextOf("Show_Battle_Info/crtInfo"));
    }

    static (long Damage, int Entries) Reported(GameDriver game)
    {
        // The message reads the boss again, so that the numbers are not merely those left in
        // memory by the fight.
        game.Send(NotiList.Read_MySql_WorldBoss);
        return (SumSave.WorldBoss!.DamageWorldBoss, SumSave.WorldBoss.GoWorldBossNumber);
    }
}
