namespace Quorilane.Tests;

/// <summary>What a fight with the world boss tells, on its bar and in its summary, is what the hits took and what is stored.</summary>
public class WorldBossDamageTests
{
    const string Bar = "Panel_Battle/bg/info/Slider/Text";

    /// <summary>Hits that a float pool of hundreds of millions would round away (10) or up (57.9), and fractions that the
    /// shared boss does not take.</summary>
    static readonly double[][] Fights = [[10, 57.9, 2.5, 1_234.75], [10, 10, 10, 999.99, 33.4]];

    [StoreTheory]
    public void TwoFightsOfKnownHitsFellTheBarAndTheStoreByWhatTheSummariesSay(StoreKind kind)
    {
        using var game = new GameDriver(kind).RichPlayer().SetWaves(0);
        long shared = 0, listed = 0;
        foreach (var hits in Fights)
        {
            var dealt = hits.Sum(hit => (long)hit);
            var boss = Untouchable(game);
            foreach (var hit in hits)
                game.Do(() => boss.target.TakeDamage(hit, boss, DamageList.伤害, ""));
            Assert.Equal($"{boss.Data.Name}{boss.Data.MaxHP - dealt}/{boss.Data.MaxHP}", game.TextOf(Bar));

            shared = SumSave.WorldBoss.HP;
            game.AdvanceUntil(() => game.AlertTitle == "世界boss", withinSeconds: 301);
            Assert.StartsWith($"本次对世界boss造成 {dealt} 伤害\n", game.AlertText);
            game.Confirm();
            listed += dealt;
            Assert.Equal((shared - dealt, listed, dealt), (
                game.Store.Value<long>($"SELECT HP FROM {Schema.BossCopy1}"),
                game.Store.Value<long>($"SELECT damage FROM {Schema.BossList}"),
                game.Store.Value<long>($"SELECT damage FROM {Schema.BossListSum} ORDER BY id DESC LIMIT 1")));
        }

        game.Relogin().ClaimOfflineEarnings().OpenBossSheet();
        Assert.Contains($"累积伤害 {listed}\n今日可进入2/", game.TextOf("Function_boss/bg/info"));
    }

    [Fact]
    public void InTwoRealFightsInARowTheBarFallsByTheSummaryAndTheDiceGoOn()
    {
        using var game = new GameDriver().RichPlayer();
        var told = new List<long>();
        for (var fight = 0; fight < 2; fight++)
        {
            game.EnterWorldBoss();
            var bar = "";
            game.AdvanceUntil(() =>
            {
                if (game.IsShown("Panel_Battle/bg/info/Slider"))
                    bar = game.TextOf(Bar);
                return game.AlertTitle == "世界boss";
            }, withinSeconds: 301);
            var dealt = long.Parse(game.AlertText!.Split(' ')[1]);
            Assert.Equal($"{SumSave.WorldBoss.Name}{SumSave.WorldBoss.MaxHP - dealt}/{SumSave.WorldBoss.MaxHP}", bar);
            told.Add(dealt);
            game.Confirm();
        }

        Assert.NotEqual(told[0], told[1]);
        Assert.Equal(told.Sum(), game.Store.Value<long>($"SELECT damage FROM {Schema.BossList}"));
    }

    /// <summary>Enters the fight and calls the boss, whom neither the party nor the soul bullets can touch.</summary>
    static MonsterBattleAttack Untouchable(GameDriver game)
    {
        game.OpenBossSheet();
        // The click reads the stored boss, so it is made untouchable once it is read.
        game.Click("Function_boss/bg/GoBattle");
        (SumSave.WorldBoss.Hit, SumSave.WorldBoss.AttackSpeed) = (9999, int.MaxValue);
        SumSave.Reference.Damage = 0;
        return game.CallBoss(UIManager.Panel<Panel_Battle>());
    }
}
