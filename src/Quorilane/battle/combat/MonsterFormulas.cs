namespace Quorilane;

/// <summary>The sums of monsters and bosses.</summary>
public static class MonsterFormulas
{
    public static bool UsesMagic(crtMaxHeroVO monster) => monster.Damage < monster.MagicAttack;

    /// <summary>One hit on a unit of the player's side. A monster's critical damage is its whole multiplier, not a bonus.</summary>
    public static Blow Strike(crtMaxHeroVO monster, crtMaxHeroVO victim, int buff)
    {
        int value = UsesMagic(monster)
            ? monster.MagicAttack - BattleDice.Range(victim.MagicDefMin, victim.MagicDef)
            : BattleDice.Range(monster.DamageMin, monster.Damage) - BattleDice.Range(victim.DefMin, victim.Def);
        float damage = (float)Math.Max(1, value) + buff;
        return BattleDice.Percent(monster.CritRate) ? new Blow(Math.Max(1, damage * monster.CritDamage / 100), true) : new Blow(damage, false);
    }

    /// <summary>What one of the four great beasts gains in the tower: it doubles for every 50,000 damage dealt to the world boss.</summary>
    public static (int Damage, int Def)? TowerBuff(int beast, long worldBossDamage)
    {
        if (beast is < 1 or > 4) return null;
        var (damage, armour) = beast switch { 1 => (80, 40), 4 => (40, 80), _ => (120, 40) };
        double factor = Math.Pow(2, worldBossDamage / 50000);
        return ((int)Math.Min(factor * damage, int.MaxValue), -(int)Math.Min(factor * armour, int.MaxValue));
    }
}
