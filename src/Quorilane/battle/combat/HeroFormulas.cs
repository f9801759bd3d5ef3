/*
 * Works out hits, mana costs and skill strength from the stats passed in, and keeps no state
 * between calls. Strike first settles whether the hit lands, then takes an attack roll less a
 * defence roll from BaseValue, adds weakness, applies the skill and tower percentages, and rolls
 * for a critical last.
 */
namespace Quorilane;

/// <summary>The sums of heroes, pets and summoned units.</summary>
public static class HeroFormulas
{
    public const int Warrior = 1, Mage = 2, Taoist = 3, PhysicalSummon = 11, MagicSummon = 12;

    /// <summary>One hit on a monster, or null for a miss. <paramref name="weakness"/> is what debuffs add to every hit it takes.</summary>
    public static Blow? Strike(crtMaxHeroVO hero, crtMaxHeroVO monster, int weakness, SkillVO? skill, bool inTower)
    {
        // No dice here: equal Hit values land, and one point less misses every time.
        if (hero.Hit < monster.Hit) return null;

        float damage = BaseValue(hero, monster, inTower) + weakness;
        if (skill != null) damage = damage * BattleDice.Range(skill.minDamage, skill.maxDamage) / 100;
        if (inTower) damage = damage * (hero.Hit_Damage_SkillDamge + 100) / 100;
        // Defence can outroll the attack and leave a negative value, so a landed hit is raised to
        // 1 before the critical is applied.
        damage = Math.Max(1, damage);

        if (!BattleDice.Percent(hero.CritRate)) return new Blow(damage, false);
        // A bonus on top of the hit, so CritDamage 50 turns 40 into 60.
        int bonus = hero.CritDamage + (inTower ? hero.Hit_Damage_CritDamge : 0);
        return new Blow(Math.Max(1, damage * (bonus + 100) / 100), true);
    }

    /// <summary>
    /// Whole-number division drops the fraction: discounts of 10 and 5 on a cost of 30 give 85 * 30
    /// / 100 = 25. The floor of 1 also holds when the discounts pass 100.
    /// </summary>
    public static int ManaCost(crtMaxHeroVO hero, SkillVO skill) =>
        Math.Max(1, (100 - hero.Suits[1] - hero.Hit_Point_Willpower) * skill.BattleSpell / 100);

    /// <summary>The strength of a heal or a debuff.</summary>
    public static float TaoistPower(crtMaxHeroVO hero, SkillVO skill) =>
        Dice.Between(skill.minDamage, skill.ZodiacDamage + skill.maxDamage) * Dice.Between(hero.TaoismMin, hero.Taoism) / 100;

    /// <summary>The mana that a protection ring asks for a hit. Level 5 pays one for one.</summary>
    public static float ShieldCost(int protectionLv, float damage) => (float)Math.Max(1, (2 - 0.2 * protectionLv) * damage);

    static float BaseValue(crtMaxHeroVO hero, crtMaxHeroVO monster, bool inTower)
    {
        bool isPet = hero.monsterTypes == MonsterTypes.Pet;
        // Local functions, so that only the defence the chosen case needs is rolled.
        int Armour() => BattleDice.Range(monster.DefMin, monster.Def);
        int Ward() => BattleDice.Range(monster.MagicDefMin, monster.MagicDef);

        float Trained(int low, int high, int defence, int towerLow, int towerHigh)
        {
            // Luck lifts the low end of the roll. With 10 to 20, Lucky 8 counts as 40 percent and
            // draws 14 to 19; Lucky 9 counts as 100 percent, so both ends are 20 and the roll is
            // 20.
            int luck = hero.Lucky == 9 ? 100 : hero.Lucky * 5;
            float value = BattleDice.Range(low + (high - low) * luck / 100, high) - defence;
            return inTower ? (value + BattleDice.Range(towerLow, towerHigh)) * (hero.Hit_Damage_Damage + 100) / 100 : value;
        }

        // The pet cases must come before the plain Warrior and Mage ones, or pets would get luck
        // and tower bonuses. A Taoist pet has no case of its own and takes the Taoist one.
        return (hero.Type, isPet) switch
        {
            (PhysicalSummon, _) or (Warrior, true) => BattleDice.Range(hero.DamageMin, hero.Damage) - Armour(),
            (MagicSummon, _) or (Mage, true) => BattleDice.Range(hero.DamageMin, hero.Damage) - Ward(),
            (Warrior, _) => Trained(hero.DamageMin, hero.Damage, Armour(), hero.Hit_Damage_Dc, hero.Hit_Damage_Dc2),
            (Mage, _) => Trained(hero.MagicAttackMin, hero.MagicAttack, Ward(), hero.Hit_Damage_Mc, hero.Hit_Damage_Mc2),
            (Taoist, _) => Trained(hero.TaoismMin, hero.Taoism, Ward(), hero.Hit_Damage_Sc, hero.Hit_Damage_Sc2),
            _ => 0,
        };
    }
}
