/*
 * Adds a hero's worn items to a record that already holds the profession's base values. Apply
 * first takes each item by itself, through AddValues and AddFlatSuitEffect, then the bonuses that
 * depend on everything worn: luck, the two percentages and the suit sets. The percentages must
 * follow the loop, since they multiply the base and all item values together.
 */
using static Quorilane.EquipTypeList;

namespace Quorilane;

/// <summary>What one hero's worn items add to the combat record.</summary>
public static class EquipmentBonus
{
    const int MaxWeaponLuck = 7, MaxNecklaceLuck = 2;

    /// <summary>The suit effect that is a percentage on weapons and armour.</summary>
    const int PercentEffect = 3;

    public static void Apply(crtMaxHeroVO stats, List<Bag_Base_VO> worn)
    {
        foreach (var item in worn)
        {
            AddValues(stats, item);
            AddFlatSuitEffect(stats, item);
            // Protection takes the best item, while paralysis adds up.
            stats.protectionLv = Math.Max(stats.protectionLv, item.ProtectionLv);
            stats.paralysis += item.paralysis;
        }

        // Luck over the limit is dropped, not capped: a weapon with 7 gives 7, one with 8 gives
        // nothing.
        stats.Lucky += worn.Where(item => item.StdMode == nameof(Weapon) && item.Anicount <= MaxWeaponLuck).Sum(item => item.Anicount);
        // IfTopTier compares the last matching item's Shape with everything worn: a necklace of
        // Shape 6 beside a helmet of Shape 7 gives 0. When it passes, all matching items are
        // summed; with no match the result is 0.
        stats.Lucky += IfTopTier(worn, item => item.StdMode == nameof(Necklace) && item.Anicount <= MaxNecklaceLuck, item => item.Anicount);

        var attackPercent = IfTopTier(worn, item => item is { StdMode: nameof(Weapon), Suitequiptype: PercentEffect }, item => item.SuitValue);
        var healthPercent = worn.Where(item => IsArmour(item) && item.Suitequiptype == PercentEffect).Sum(item => item.SuitValue);
        // The lower bound of 0 keeps a negative SuitValue from cutting the stat.
        stats.RaiseAttacks(Math.Max(attackPercent, 0));
        stats.RaiseHealth(Math.Max(healthPercent, 0));

        // Runs last, so what it adds is not multiplied by the percentages above.
        SuitSetBonus.Apply(stats, worn);
    }

    static void AddValues(crtMaxHeroVO stats, Bag_Base_VO item)
    {
        stats.DamageMin += item.baseDc + item.Dc;
        stats.MagicAttackMin += item.baseMc + item.Mc;
        stats.TaoismMin += item.baseSc + item.Sc;
        stats.DefMin += item.baseAc + item.Ac;
        stats.MagicDefMin += item.baseMac + item.Mac;

        // Strengthening reaches only the upper values. Clothes gain no attack from it and weapons
        // no defence; other items gain both.
        var bonus = StrengthenBonus.Of(item);
        var attackBonus = item.StdMode == nameof(Clothes) ? 0 : bonus;
        var defenceBonus = item.StdMode == nameof(Weapon) ? 0 : bonus;
        stats.Damage += Strengthened(item.baseDc2 + item.Dc2, attackBonus);
        stats.MagicAttack += Strengthened(item.baseMc2 + item.Mc2, attackBonus);
        stats.Taoism += Strengthened(item.baseSc2 + item.Sc2, attackBonus);
        stats.Def += Strengthened(item.baseAc2 + item.Ac2, defenceBonus);
        stats.MagicDef += Strengthened(item.baseMac2 + item.Mac2, defenceBonus);
    }

    /// <summary>Strengthening raises only the stats that the item has.</summary>
    static int Strengthened(int value, int bonus) => value >= 1 ? value + bonus : value;

    /// <summary>
    /// Effect 3 on weapons and armour matches no case here, because Apply handles it as a
    /// percentage. AttackSpeed is an interval, so subtracting makes the hero faster.
    /// </summary>
    static void AddFlatSuitEffect(crtMaxHeroVO stats, Bag_Base_VO item)
    {
        var value = item.SuitValue;
        var isWeapon = item.StdMode == nameof(Weapon);
        switch (item.Suitequiptype)
        {
            case 1 when isWeapon || IsJewellery(item): stats.AddAttacks(value); break;
            case 1 when IsArmour(item): stats.AddDefences(value); break;
            case 2 when isWeapon: stats.AttackSpeed -= value; break;
            case 2 when IsJewellery(item): stats.Hit += value; break;
            case 2 when IsArmour(item): stats.Dodge += value; break;
            case 3 when IsJewellery(item): stats.CritDamage += value; break;
        }
    }

    /// <summary>Some bonuses count only while no other worn item outranks the one that gives them.</summary>
    static int IfTopTier(List<Bag_Base_VO> worn, Predicate<Bag_Base_VO> gives, Func<Bag_Base_VO, int> amount) =>
        worn.FindAll(gives) is [.., var last] givers && worn.TrueForAll(item => item.Shape <= last.Shape) ? givers.Sum(amount) : 0;

    /// <summary>
    /// Pants belong here and not with the armour, so their suit effects give attack, hit and
    /// critical damage.
    /// </summary>
    static bool IsJewellery(Bag_Base_VO item) => item.StdMode is nameof(Ring) or nameof(Pants) or nameof(Necklace);

    static bool IsArmour(Bag_Base_VO item) => item.StdMode is nameof(Clothes) or nameof(Helmet) or nameof(Shoes) or nameof(Belt);
}
