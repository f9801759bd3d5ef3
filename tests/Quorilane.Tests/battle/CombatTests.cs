/*
 * Pins the numbers of single blows and skills. The formula tests call HeroFormulas and Summons
 * directly with hand-made records, while the others stage a fight, set the units' stats and
 * trigger one action at a time. HeroWith prepares such a fight with a single known skill. The game
 * is created with a profession 3 hero, and its state is shared through SumSave until Dispose.
 */
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public sealed class CombatTests : IDisposable
{
    readonly GameDriver game = new GameDriver().NewPlayer(profession: 3);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Defence takes 10 off, so the least rolls are 100, 140, 200 and 150 from a range of 100 to
    /// 200. The magic defence of 99 must play no part against a warrior.
    /// </summary>
    [Theory]
    [InlineData(0, 90), InlineData(8, 130), InlineData(9, 190), InlineData(10, 140)]
    public void LuckRaisesTheLeastDamage(int luck, float least)
    {
        var hero = new crtMaxHeroVO { Type = HeroFormulas.Warrior, DamageMin = 100, Damage = 200, Lucky = luck };
        var monster = new crtMaxHeroVO { DefMin = 10, Def = 10, MagicDefMin = 99, MagicDef = 99 };
        // Three thousand strikes make it all but certain that the lowest roll comes up.
        Assert.Equal(least, Enumerable.Range(0, 3000).Min(_ => HeroFormulas.Strike(hero, monster, 0, null, false)!.Value.Damage));
    }

    [Fact]
    public void SkillsDebuffsCriticalsAndTheTowerMultiplyInOrderButNeverBeatAMiss()
    {
        var hero = new crtMaxHeroVO { Type = HeroFormulas.Mage, MagicAttackMin = 100, MagicAttack = 100, CritRate = 100, CritDamage = 150, Hit = 20 };
        (hero.Hit_Damage_Mc, hero.Hit_Damage_Mc2, hero.Hit_Damage_Damage, hero.Hit_Damage_SkillDamge, hero.Hit_Damage_CritDamge) = (20, 20, 100, 50, 50);
        var monster = new crtMaxHeroVO { MagicDefMin = 20, MagicDef = 20, Hit = 20 };
        var skill = new SkillVO { minDamage = 200, maxDamage = 200 };

        // Attack 100 less defence 20 leaves 80; with the 10 added, a skill of 200% and a critical
        // of 150% on top make 450. In the tower the Hit_Damage fields join in, and the same strike
        // makes 1890.
        Assert.Equal(new Blow((80 + 10) * 2 * 2.5f, true), HeroFormulas.Strike(hero, monster, 10, skill, inTower: false));
        Assert.Equal(new Blow(((80 + 20) * 2 + 10) * 2 * 1.5f * 3, true), HeroFormulas.Strike(hero, monster, 10, skill, inTower: true));
        // One point of Hit above the hero's 20 turns the same strike into a miss, which is null
        // rather than a blow of zero.
        monster.Hit++;
        Assert.Null(HeroFormulas.Strike(hero, monster, 10, skill, inTower: true));
    }

    [Fact]
    public void AProtectionRingPaysWithManaFirst()
    {
        game.EnterEmpty();
        var (hero, health) = (Hero(), Hero().target);
        (hero.Data.protectionLv, health.HP, health.MP) = (1, 90, 100);
        // This blow of 50 costs 90 mana and no health. The next finds only 10 mana, and the 80
        // still owed come out of health: 90 falls to 10.
        health.TakeDamage(50, hero, DamageList.伤害);
        Assert.Equal((90, 10), (health.HP, health.MP));
        health.TakeDamage(50, hero, DamageList.伤害);
        Assert.Equal((10, 0), (health.HP, health.MP));
    }

    /// <summary>
    /// SeveralTargets takes its count from Effect, zero included; NineTargets strikes nine with an
    /// Effect of 1.
    /// </summary>
    [Theory]
    [InlineData(SkillEffectType.SeveralTargets, 3, 3), InlineData(SkillEffectType.NineTargets, 1, 9), InlineData(SkillEffectType.SeveralTargets, 0, 0)]
    public void ASweepSkipsNobodyAfterAKill(SkillEffectType type, int targets, int slain)
    {
        var hero = HeroWith(type, targets);
        var monsters = Enumerable.Range(0, 12).Select(_ => game.Dummy(hp: 1).target).ToList();
        game.Do(hero.OnAuto);
        // Each kill shortens the list of monsters while the sweep is under way. The survivors must
        // be exactly those behind the first slain ones, in their old order.
        Assert.Equal(monsters.Skip(slain), SumSave.battleMonsterHealths);
    }

    [Fact]
    public void AHealGoesToTheWeakestAndADebuffSparesTheZodiac()
    {
        var hero = HeroWith(SkillEffectType.Heal, 1);
        (hero.Data.TaoismMin, hero.Data.Taoism, hero.target.HP) = (30, 30, 5);
        var (plain, zodiac) = (game.Dummy(), game.Dummy(change: boss => (boss.monsterTypes, boss.icon) = (MonsterTypes.Zodiac, "1")));
        game.Do(hero.OnAuto);
        // Both Taoism bounds are 30, so a heal of 100% adds 30 to the 5 that were left.
        Assert.Equal(35, hero.target.HP);

        // The heal left the skill cooling down, so isCoding is set by hand to make it ready for
        // the debuff.
        var skill = hero.skills[0].Data;
        (skill.EffectType, skill.Effect, skill.isCoding) = ((int)SkillEffectType.Debuff, 2, true);
        game.Do(hero.OnAuto);
        Assert.Equal((30, 0), (plain.Def, zodiac.Def));
    }

    [Fact]
    public void ASkillUsedAsItsButtonIsMadeStillWaitsItsWholeCooldown()
    {
        var button = HeroWith(SkillEffectType.SingleHit, 1).skills[0];
        game.Do(button.UseSkill);
        // A Delay of 30 is three seconds: still cooling at 2.7, ready again at 3.1.
        game.Advance(2.7);
        Assert.False(button.Data.isCoding);
        game.Advance(0.4);
        Assert.True(button.Data.isCoding);
    }

    [Fact]
    public void TheLastMapsBossParalysesAndMendsAndAReboundCanKill()
    {
        HeroWith(SkillEffectType.Heal, 1);
        game.EnterBattle(BattleScene.FireDragonCave);
        var boss = game.Dummy(200, monster => (monster.monsterTypes, monster.MagicAttack) = (MonsterTypes.Boss, 40));
        (boss.target.HP, Hero().paralysis) = (5, 3);
        // One attack mends 10 of the boss's health and adds one to the hero's paralysis.
        game.Do(boss.OnAuto);
        Assert.Equal((15, 4), (boss.target.HP, Hero().paralysis));

        // At 100 the whole blow comes back, and the dropped 经验球 shows that the boss died of it.
        SumSave.Reference.Rebound = 100;
        game.Do(boss.OnAuto);
        Assert.Contains(SumSave.BattleDrops, drop => drop.Name == "经验球");
    }

    // Small blows keep their fraction, large ones never read as an exponent.
    [Theory]
    [InlineData(30, 1, "反弹伤害0.3反射_魔 -0")]
    [InlineData(30, 100, "反弹伤害30反射_魔 -30")]
    [InlineData(2_000_000_000, 100, "反弹伤害2000000000反射_魔 -2000000000")]
    public void AReflectedBlowTellsItsAmount(int blow, int rebound, string text)
    {
        game.EnterEmpty();
        (Hero().Data.MagicDefMin, Hero().Data.MagicDef) = (0, 0);
        var monster = game.Dummy(change: monster => (monster.MagicAttack, monster.CritRate) = (blow, 0));
        // Rebound is a percentage: 1 on a blow of 30 gives 0.3, which the message keeps while the
        // number at its end reads 0.
        SumSave.Reference.Rebound = rebound;
        game.Watch(0.1);
        game.Do(monster.OnAuto);
        Assert.Contains(text, game.Texts());
    }

    [Fact]
    public void ASummonGrowsWithItsSkillAndItsOwner()
    {
        var skill = new SkillVO { show_name = "召唤骷髅", ExpLv = 3, minDamage = 50, maxDamage = 80 };
        var summon = Summons.Record(skill, new crtMaxHeroVO { Taoism = 200, TaoismMin = 100 });
        Assert.Equal((336, 200, 70, 45, 70), (summon.MaxHP, summon.Damage, summon.DamageMin, summon.DefMin, summon.Def));
        Assert.Equal(24000, Summons.ObtainHp("召唤月灵", 12));
    }

    /// <summary>Turns the hero's one skill into a free and ready one of 100%, with a cooldown of three seconds.</summary>
    playerBattleAttack HeroWith(SkillEffectType type, int effect)
    {
        // Single holds because the profession 3 hero starts with one skill. It is changed before
        // the battle is entered, so that the fight begins with the new values.
        var skill = SumSave.AllHeroSkills.Single();
        (skill.show_name, skill.EffectType, skill.Effect, skill.Delay, skill.isCoding) = ("火球术", (int)type, effect, 30, true);
        (skill.ExpLv, skill.Spell, skill.Power, skill.MaxPower) = (0, 0, 100, 100);
        game.EnterEmpty();
        return Hero();
    }
}
