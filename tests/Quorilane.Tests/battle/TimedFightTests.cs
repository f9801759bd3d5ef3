/*
 * Checks fights with a limit: the world boss with its five-minute clock, and the tower with its
 * kill cap and zodiac bosses. The constructor sets the world boss after the driver has made a rich
 * player and before a test enters the battle. Damage to the boss adds up in
 * SumSave.WorldBossDamage and is turned into rewards when time runs out. The clock is read from
 * the screen, where an empty text means that no timed fight is on.
 */
namespace Quorilane.Tests;

public sealed class TimedFightTests : IDisposable
{
    readonly GameDriver game = new GameDriver().RichPlayer();

    public TimedFightTests() => SumSave.WorldBoss = new crtMaxHeroVO
    {
        Name = "世界Boss 白虎",
        monsterTypes = MonsterTypes.WorldBoss,
        PetPos = 2,
        MaxHP = 1_000_000,
        Hit = 9999,
    };

    string Countdown => game.TextOf("info/showtime");

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhenTimeRunsOutTheDamageIsPaidOnceAndTheFirstMapFollows()
    {
        game.EnterEmpty(BattleScene.WorldBoss);
        Assert.Equal(("西林虎穴(2/4) (0/50)", "剩余时间 00:05:00"), (game.Caption(), Countdown));
        // Taken before the payout, since the rich player already owns some of these.
        var before = (Ore: game.Holds("初矿"), Fragments: game.Holds("白虎碎片"), Exploits: SumSave.UserBase.MilitaryExploits);
        SumSave.WorldBossDamage = 75_000;
        // One second short of the 300, so nothing may be announced yet.
        game.Advance(299);
        Assert.Null(game.AlertTitle);

        game.Advance(1);
        Assert.StartsWith("本次对世界boss造成 75000 伤害\n攻击奖励", game.AlertText);
        Assert.Equal((1, ""), (SumSave.LoadScene, Countdown));
        // Passes more than another full clock on the first map. A second payout would show in the
        // sums below, which are read back after a login.
        game.Advance(301);
        game.Relogin();
        Assert.Equal((before.Ore + 40, before.Fragments + 1, before.Exploits + 4), (game.Holds("初矿"), game.Holds("白虎碎片"), SumSave.UserBase.MilitaryExploits));
    }

    [Fact]
    public void KillingTheWorldBossPaysDoubleAndEndsTheFight()
    {
        int fragments = game.Holds("白虎碎片");
        var boss = game.CallBoss(game.EnterEmpty(BattleScene.WorldBoss));
        Assert.Equal("世界Boss 白虎Lv.0", game.Texts(boss.Node)[0]);
        game.Watch(0.2);
        game.Slay(boss);
        Assert.Contains("击杀奖励", game.AlertText);
        // The kill leads to scene 0, not to the first map as running out of time does.
        Assert.Equal((0, "", fragments + 20), (SumSave.LoadScene, Countdown, game.Holds("白虎碎片")));
    }

    [Theory]
    [InlineData(77, 77, "剩余时间 00:03:20", 500)]
    [InlineData(77, 88, "剩余时间 00:05:00", 0)]
    [InlineData(88, 88, "剩余时间 00:05:00", 0)]
    [InlineData(88, 77, "剩余时间 00:05:00", 0)]
    [InlineData(88, 3, "", 500)]
    public void OnlyAReturnToTheWorldBossKeepsTheClock(int first, int second, string countdown, long damage)
    {
        game.EnterEmpty(first);
        SumSave.WorldBossDamage = 500;
        // Of 300 seconds 200 remain, which is the 00:03:20 of the first row. The rows with a full
        // clock also reset the damage, while map 3 shows no clock and leaves the damage alone.
        game.Advance(100);
        game.EnterBattle(second);
        Assert.Equal((countdown, damage), (Countdown, SumSave.WorldBossDamage));
    }

    [Fact]
    public void TheKillCapEndsATowerRunButNoOtherMap()
    {
        game.SetWaves(2).EnterBattle(BattleScene.Tower);
        // Set after entering, with the run already under way, so the battle must notice the cap
        // and stop.
        SumSave.ZodiacMaxNumber = BattleScene.TowerKillCap;
        game.Advance(20);
        Assert.Empty(SumSave.battleMonsterHealths);
        Assert.True(game.CanClick("MainPanel/More"));

        var battle = game.EnterBattle(1);
        game.Advance(20);
        // The counter still stands at the cap, yet the first map goes on killing.
        Assert.True(battle.Progress.KillNumber > 2);
    }

    [Fact]
    public void AZodiacLeavesARingWhileTheBagHasRoomAndTrainsRareSkills()
    {
        // The settings must be loaded before the next line can change them.
        game.Send(NotiList.Read_HideMap_Setting);
        (SumSave.CrtHideMapSetting.pos, SumSave.CrtHideMapSetting.type) = (8, 5);
        var skill = SumSave.AllHeroSkills.First(skill => skill.isSelet > 0);
        var (rings, exp) = (SumSave.BagAnimalRings.Count, skill.Exp);
        (skill.L1Train, SumSave.MaxAnimals) = (5000, rings + 1);
        // The bag limit was set to one ring more than the player has, so the first boss's ring
        // fits and the second's is refused.
        var battle = game.EnterEmpty(BattleScene.Tower);
        Assert.Equal("炼妖洞八层(8/8) (0/50)", game.Caption());

        game.Slay(game.CallBoss(battle));
        Assert.Contains("[生肖] 辰龙 掉落 神环", game.LogLines());
        game.Slay(game.CallBoss(battle));
        // Zodiac lines are skipped because they may follow the refusal in the log.
        Assert.Equal(ConfigBattle.BagFull, game.LogLines().Last(line => !line.StartsWith("[生肖]")));

        game.Relogin();
        // Training pays for both kills, 64 in all, even though the second ring was lost. The skill
        // is found by uid in the reloaded list.
        Assert.Equal((rings + 1, exp + 64), (SumSave.BagAnimalRings.Count, SumSave.AllHeroSkills.Single(stored => stored.uid == skill.uid).Exp));
    }

    [Theory]
    [InlineData(0, 0), InlineData(1, 1), InlineData(665_900, 59), InlineData(665_901, 60), InlineData(1_000_000, 69), InlineData(long.MaxValue, 297)]
    public void OreFollowsTheDamage(long damage, int ore) => Assert.Equal(ore, WorldBossRewards.RandomGemNumber(damage));
}
