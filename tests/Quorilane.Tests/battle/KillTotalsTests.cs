/*
 * Runs four kinds of fight from the same rich player and packs what they earn into one string,
 * which must match the expected text exactly. Each case steers the game by fixed times, so a
 * change in the order or number of random rolls can shift the totals even when no rule of payment
 * has changed. Kills are taken from four counters at once, to show which reports a fight sends.
 */
namespace Quorilane.Tests;

/// <summary>What a seeded spell of fighting earns, to the last coin and line: a kill pays the same whichever way it is reported.</summary>
public sealed class KillTotalsTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The four kill figures are the screen's own progress, the MonsterKilled reports, the guide's
    /// count and the daily count.
    /// </summary>
    [Theory]
    [InlineData("map", "kills 38/81/30/81 bounty 1 zodiac 0 gathered 0/0 purse 50000791 hero 45/144001831 skills 0 drops  stock 15138 gear 0/100 log 0/5")]
    [InlineData("tower", "kills 10/61/0/61 bounty 0 zodiac 61 gathered 0/0 purse 50055711 hero 45/144006353 skills 0 drops  stock 15158 gear 0/100 log 0/6")]
    [InlineData("world boss", "kills 2/13/0/13 bounty 0 zodiac 0 gathered 288/0 purse 50010669 hero 45/144000403 skills 0 drops  stock 15195 gear 0/100 log 0/5")]
    [InlineData("scene", "kills 17/6/6/6 bounty 0 zodiac 0 gathered 0/0 purse 50092868 hero 45/144004043 skills 0 drops  stock 15135 gear 0/100 log 0/1")]
    public void ASeededFightEarnsWhatItAlwaysHas(string fight, string totals)
    {
        game.RichPlayer();
        var control = SumSave.GreenhandGuideControl!;
        (control.userTask.taskid, control.userTask.progress, control.crtTask!.progress) = ((int)GuideTask.KillOnFirstMap, 0, 10_000);
        SumSave.crtTask = new usermilitaryexploitstaskVO { target = "新手村" };
        // Reports are counted on this panel in all four cases, while battle is the screen whose
        // progress is read; only the scene fight replaces it.
        var live = UIManager.Panel<Panel_Battle>();
        int reported = 0;
        live.MonsterKilled += () => reported++;
        BattleScreen battle = live;
        switch (fight)
        {
            case "map":
                game.EnterMap(1).Advance(40);
                // The jump brings the boss into the second 40 seconds, hence the one bounty kill.
                // Progress starts over after a boss, so it reads 38 against 81 reports.
                live.SkipToBoss();
                game.Advance(40);
                break;
            case "tower":
                game.AskForTower();
                game.Advance(60);
                break;
            case "world boss":
                game.EnterWorldBoss();
                game.Advance(10);
                live.SkipToBoss();
                // The world boss takes a while to appear after the skip, and is then slain
                // outright instead of being fought down.
                game.AdvanceUntil(() => WorldBoss() != null, withinSeconds: 60);
                game.Slay(WorldBoss()!);
                game.Advance(5);
                break;
            case "scene":
                game.EnterMap(1).Advance(5);
                // The panel's 6 kills stay as they were while the scene counts 17 of its own, so
                // those reach neither the guide nor the daily task.
                battle = game.EnterSceneBattle();
                game.Advance(60);
                break;
        }

        var reference = SumSave.Reference;
        string drops = string.Join(",", SumSave.BattleDrops.Concat(SumSave.UserConsumables).Select(drop => $"{drop.Name}*{drop.Number}"));
        // A single string lets a failure show all the totals side by side.
        string earned = $"kills {battle.Progress.KillNumber}/{reported}/{control.ShownProgress}/{Counted(WelfareTask.KillMonster)} bounty {SumSave.crtTask.progressState} " +
            $"zodiac {SumSave.ZodiacMaxNumber} gathered {reference.expValue}/{reference.moenyValue} purse {SumSave.UserBase.Money} hero {SumSave.crtHero!.Lv}/{SumSave.crtHero.Exp} " +
            $"skills {SumSave.AllHeroSkills.Sum(skill => skill.Exp)} drops {drops} stock {SumSave.CrtAllConsumables.Sum(stack => stack.Number)} gear {SumSave.AllDropBags.Count}/{SumSave.CrtAllBag.Count} " +
            $"log {SumSave.BattleInfo.Count}/{game.Texts().Count(text => text.Contains("掉落") || text.Contains("获取"))}";
        Assert.Equal(totals, earned);
    }

    /// <summary>
    /// Null until the world boss stands on the field.
    /// </summary>
    static BattleAttack? WorldBoss() => SumSave.battleMonsterHealths.Find(monster => monster.Unit.Data.monsterTypes == MonsterTypes.WorldBoss)?.Unit;

    static int Counted(WelfareTask task) => SumSave.WelfareActivityTaskControl!.CurTaskProgress[task - WelfareTask.SignIn];
}
