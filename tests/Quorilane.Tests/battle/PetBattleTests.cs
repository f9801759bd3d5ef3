/*
 * Checks that a pet fights beside the hero, by attacking or by healing. Field adds the pet to the
 * player's list and only then enters the battle, which gives the pet its unit. It also silences
 * the hero, so lost health can be put down to the pet. The tests then advance game time until
 * health changes and compare the exact amounts.
 */
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

public sealed class PetBattleTests : IDisposable
{
    readonly GameDriver game = new GameDriver().NewPlayer();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PetList.白虎, 1, 220), InlineData(PetList.青龙, 9, 40)]
    public void AFightingPetCastsItsSkillAfterTenSeconds(PetList kind, int targets, int damage)
    {
        var pet = Field(kind);
        // The wait comes before the monsters, so the skill is ready when they appear and must be
        // cast within a second.
        game.Advance(10.2);
        var monsters = Enumerable.Range(0, 10).Select(_ => game.Dummy(hp: 1000).target).ToList();
        game.AdvanceUntil(() => monsters.Exists(monster => monster.HP < 1000), withinSeconds: 1);

        // Compares both the number hit and the loss: 白虎 leaves one monster at 780, 青龙 leaves nine
        // of the ten at 960.
        Assert.Equal(Enumerable.Repeat(1000.0 - damage, targets), monsters.Select(monster => monster.HP).Where(health => health < 1000));
        // False means that the skill is cooling down.
        Assert.False(pet.skills[0].Data.isCoding);
    }

    [Fact]
    public void TheFoxHealsEveryoneByAShareOfTheirHealth()
    {
        Field(PetList.九尾狐);
        game.Dummy();
        var hero = Hero().target;
        hero.HP = 1;
        game.AdvanceUntil(() => hero.HP > 1, withinSeconds: 12);
        Assert.Equal(1 + hero.maxHP * 15 / 100, hero.HP, 0.01);
    }

    /// <summary>A pet of 100 attack and skill level 2, which alone deals any damage.</summary>
    playerBattleAttack Field(PetList kind)
    {
        SumSave.CrtAllPetMaxs.Add(new crtMaxHeroVO
        {
            monsterTypes = MonsterTypes.Pet,
            PetPos = (int)kind,
            ProfessionalMedalLv = 2,
            Type = 1,
            MaxHP = 100,
            Damage = 100,
            DamageMin = 100,
            attack_range = 999,
        });
        // With no damage and a long paralysis the hero cannot spoil the counts. The pet's unit is
        // the last one in battleHealths.
        game.EnterEmpty();
        (SumSave.Reference.Damage, Hero().paralysis) = (0, 1000);
        return (playerBattleAttack)SumSave.battleHealths[^1].Unit;
    }
}
