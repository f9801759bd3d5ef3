/*
 * Calls battle moves directly, since ordinary play rarely or never reaches them: pushes, taunts,
 * skill effects, bullets, floating text and reward tables. The constructor enters an empty battle,
 * turns the hero's bullets off and paralyses him, so a test sees just the move it starts. Moving
 * things need game time, which the tests pass with Advance or Watch before they look at places or
 * at what is still shown.
 */
using System.Numerics;
using static Quorilane.Tests.BattleFixture;

namespace Quorilane.Tests;

/// <summary>Parts of the battle that no screen sets off by itself.</summary>
public sealed class RareMovesTests : IDisposable
{
    readonly GameDriver game = new GameDriver().NewPlayer();
    readonly Panel_Battle battle;

    public RareMovesTests()
    {
        battle = game.EnterEmpty();
        (battle.arrow_bullet, Hero().paralysis) = (0, 1000);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 1, 1050), InlineData(2, -1, 1190), InlineData(100, 1, Stage.Height)]
    public void APushMovesTheMonsterAlongTheLineAndWrapsAtTheEdge(int force, int direction, float y)
    {
        var monster = game.Dummy().play_move;
        // The push changes y alone. A force of 5 moves the monster to 1050, while 100 would carry
        // it past the edge and ends at the stage's height.
        Hero().play_move.Battle_State(force, monster, direction);
        Assert.Equal(new Vector2(540, y), monster.Place);
    }

    [Fact]
    public void ATauntedUnitWalksRightUpToItsEnemy()
    {
        var monster = game.Dummy().play_move;
        Hero().play_move.Battle_taunt_State();
        game.Advance(3);
        Assert.Equal(monster.Place, Hero().play_move.Place);
    }

    [Fact]
    public void ASkillEffectFliesToItsMonsterAndIsReused()
    {
        var monster = game.Dummy();
        // The hero's node gets the launcher added here, as it is needed for this test.
        var launcher = Hero().Node.With<battle_skill_offect>().Require<battle_skill_offect>();
        game.Do(() => launcher.Show(12, monster));
        var effect = Assert.Single(game.All<Skill_Arrow>());
        game.Watch(0.5);
        Assert.Empty(game.All<Skill_Arrow>());
        // The effect is for show: it reaches the monster and takes no health.
        Assert.Equal(monster.target.maxHP, monster.target.HP);

        // So far away that the effect cannot arrive in time; WaitAndDestory has to end it.
        monster.play_move.Place = new Vector2(540, -9000);
        game.Do(() => launcher.Show(12, monster));
        // The same object comes back, so effects are pooled and must be reset when shown again.
        Assert.Same(effect, Assert.Single(game.All<Skill_Arrow>()));
        game.Do(() => effect.StartRoutine(effect.WaitAndDestory()));
        game.Advance(2.1);
        Assert.Empty(game.All<Skill_Arrow>());
    }

    [Fact]
    public void ABulletDestroyedInFlightLandsOnce()
    {
        var monster = game.Dummy(hp: 1000);
        battle.arrow_bullet = 1;
        game.Click(monster);
        // Clearing the pool destroys the bullet in mid-flight. The hit must still count, and just
        // once.
        game.Do(() => ObjectPoolManager.instance.Clear("bullet"));
        Assert.Equal(1000 - SumSave.Reference.Damage, monster.target.HP);
    }

    [Fact]
    public void TheLargeTextRisesAndIsGoneAfterASecond()
    {
        var text = battle.Node.Spawn<Hurt>();
        text.Show("12", 1);
        game.Watch(0.2);
        Assert.True(text.Node is { Position.Y: < 0, Alpha: > 0 and < 1 });
        // With the 0.2 seconds above this makes 1.1, just past the text's life of one second.
        game.Advance(0.9);
        Assert.False(text.Node.Active);
    }

    [Fact]
    public void ATabbedTableGivesOnlyItsGold()
    {
        // The tabbed line gives 300 and the one without an amount gives 1. The other item and the
        // broken line add no gold.
        ConfigBattle.ReadConfig("1/1 金币\t300\n\n1/1 半月\n1/1 金币\nbroken", ConfigBattle.Calculation);
        Assert.Equal(301, ConfigBattle.Money);
    }

    [Fact]
    public void AGemOfTheGivenLevelIsStored()
    {
        game.Do(() => TowerRewards.CrateGems(3));
        game.Relogin();
        Assert.Equal(3, Assert.Single(SumSave.CrtGems).lv);
    }
}
