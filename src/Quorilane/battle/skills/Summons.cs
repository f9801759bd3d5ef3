/*
 * Turns a summoning skill and its caster into the record of the creature that fights. Creatures
 * holds the base values by the skill's show_name; Record adds a share of the owner's Taoism to
 * them and copies the owner's other combat values. IsSummon tests for a key in the same table, so
 * a new creature needs only a new entry.
 */
namespace Quorilane;

/// <summary>The creatures that a Taoist's three summoning skills call.</summary>
public static class Summons
{
    sealed record Creature(int Type, int DamageMin, int Damage, int[] HpByLevel);

    /// <summary>
    /// Health is indexed by skill level from 0 to 7, so each list needs eight entries.
    /// </summary>
    static readonly Dictionary<string, Creature> Creatures = new()
    {
        ["召唤骷髅"] = new(HeroFormulas.PhysicalSummon, 20, 40, [160, 160, 240, 336, 640, 960, 1200, 1680]),
        ["召唤神兽"] = new(HeroFormulas.MagicSummon, 40, 60, [840, 840, 1200, 1680, 2280, 3000, 3840, 4800]),
        ["召唤月灵"] = new(HeroFormulas.MagicSummon, 60, 500, [4200, 4200, 6000, 8400, 11400, 15000, 19200, 24000]),
    };

    public static bool IsSummon(SkillVO skill) => Creatures.ContainsKey(skill.show_name);

    /// <summary>
    /// Levels outside 0 to 7 take the last entry: 召唤神兽 has 1680 at level 3 and 4800 at level 9. An
    /// unknown name gives 200.
    /// </summary>
    public static int ObtainHp(string name, int expLv) =>
        Creatures.TryGetValue(name, out var creature) ? creature.HpByLevel[expLv is >= 0 and <= 7 ? expLv : 7] : 200;

    /// <summary>
    /// With no zodiac damage, skill damage 10 to 20, TaoismMin 100 and Taoism 200, 召唤骷髅 gets
    /// DamageMin 20 + 10 = 30, Damage 40 + 40 = 80, DefMin 25 and Def 30.
    /// </summary>
    public static crtMaxHeroVO Record(SkillVO skill, crtMaxHeroVO owner)
    {
        // An unknown skill still yields a record, with type and base damage 0.
        var creature = Creatures.GetValueOrDefault(skill.show_name);
        float low = skill.ZodiacDamage + skill.minDamage, high = skill.ZodiacDamage + skill.maxDamage;
        return new crtMaxHeroVO
        {
            monsterTypes = MonsterTypes.Call,
            Name = skill.MagName,
            show_name = skill.show_name,
            Lv = skill.ExpLv,
            Type = creature?.Type ?? 0,
            MaxHP = ObtainHp(skill.show_name, skill.ExpLv),
            Damage = (creature?.Damage ?? 0) + (int)(high * owner.Taoism / 100),
            DamageMin = (creature?.DamageMin ?? 0) + (int)(low * owner.TaoismMin / 100),
            Def = (int)(low * owner.Taoism / 200 + 20),
            DefMin = (int)(low * owner.TaoismMin / 200 + 20),
            Lucky = owner.Lucky,
            CritDamage = owner.CritDamage,
            CritRate = owner.CritRate,
            Hit = owner.Hit,
            Dodge = owner.Dodge,
            AttackSpeed = owner.AttackSpeed,
            move_speed = owner.move_speed,
            attack_range = owner.attack_range,
        };
    }
}
