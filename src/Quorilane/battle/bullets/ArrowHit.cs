using System.Numerics;

namespace Quorilane;

/// <summary>Fires soul bullets from the left edge of the field. They look like the profession on the first battle slot.</summary>
public sealed class ArrowHit : Component
{
    public int Profession { get; private set; }

    /// <summary>The aim of an automatic shot: a boss if one lives, else any monster.</summary>
    public static MonsterBattleAttack? ChooseTarget()
    {
        var monsters = SumSave.battleMonsterHealths;
        if (monsters.Count == 0) return null;
        return (MonsterBattleAttack)(monsters.Find(static monster => monster.Unit.Data.monsterTypes != MonsterTypes.Nothing) ?? Dice.Pick(monsters)).Unit;
    }

    public void Receive(MonsterBattleAttack monster) => OnArrow(monster);

    public void OnArrow(MonsterBattleAttack monster)
    {
        var color = BattleEffects.ColorOf(Profession);
        Projectile.Launch<Arrow>("bullet", PictureKeys.Bullet(Profession), color, new Vector2(0, monster.play_move.Place.Y), monster);
        monster.Arena.Effects.Aim(monster, color);
    }

    protected override void Setup() => Profession = SumSave.CrtAllHero.FindLast(hero => hero.SelectPos == 1)?.Type ?? HeroFormulas.Warrior;
}
