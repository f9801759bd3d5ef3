/*
 * Computes the combat records that PetProxy rebuilds after a pet changes. CombatRecord sets the
 * values shared by all kinds, adds the kind's stats, which rise with Growth, then the pet's
 * training, and scales the result last. The pet itself is only read.
 */
namespace Quorilane;

/// <summary>A pet's combat record, from its kind, its level and its training.</summary>
public static class PetStats
{
    public const int MaxLevel = 15;

    public static crtMaxHeroVO CombatRecord(UserPetVO pet, IEnumerable<PetLvVO> training)
    {
        // PetPos holds the kind for the deployed pet and 0 for the others.
        var record = new crtMaxHeroVO { uid = pet.uid, PetPos = pet.IsSelect == 1 ? pet.type : 0, Name = ((PetList)pet.type).ToString() };
        // Above the top level the record carries only its uid, position and name, with the stats
        // left at their defaults.
        if (pet.Lv > MaxLevel) return record;

        (record.Lv, record.ProfessionalMedalLv, record.monsterTypes) = (pet.Lv, pet.SkillLv, MonsterTypes.Pet);
        (record.CritRate, record.CritDamage, record.Hit) = (40, 300, 60);
        SetKindStats(record, (PetList)pet.type, Growth(pet.Lv));
        foreach (var row in training.Where(row => row.uid == pet.uid)) AddTraining(record, row);
        Scale(record);
        return record;
    }

    /// <summary>
    /// Three straight pieces, each steeper than the one before: level 4 gives 4, level 5 gives 5,
    /// level 9 gives 29, level 10 gives 85 and level 15 gives 165.
    /// </summary>
    static int Growth(int level) => level switch { < 5 => level, < 10 => 6 * level - 25, _ => 16 * level - 75 };

    /// <summary>
    /// These are values before Scale. 白虎 at level 10 has growth 85, so MaxHP is 1350 and damage 295
    /// to 485, which end as 6750 and 590 to 970 without training. A kind with no arm gets zeros.
    /// </summary>
    static void SetKindStats(crtMaxHeroVO record, PetList kind, int growth)
    {
        (record.Type, record.MaxHP, (record.DamageMin, record.Damage)) = kind switch
        {
            PetList.九尾狐 => (2, 30 * growth + 800, (2 * growth + 40, 3 * growth + 60)),
            PetList.白虎 => (1, 10 * growth + 500, (3 * growth + 40, 5 * growth + 60)),
            PetList.青龙 => (2, 10 * growth + 500, (3 * growth + 40, 5 * growth + 60)),
            PetList.玄武 => (1, 50 * growth + 1000, (growth + 20, 2 * growth + 40)),
            _ => default,
        };
        ((record.DefMin, record.Def), (record.MagicDefMin, record.MagicDef)) = kind switch
        {
            PetList.九尾狐 => ((0, 0), (growth + 40, 2 * growth + 60)),
            PetList.白虎 => ((growth + 20, growth + 40), (0, 0)),
            PetList.青龙 => ((0, 0), (growth + 20, growth + 40)),
            PetList.玄武 => ((2 * growth + 60, 3 * growth + 100), (2 * growth + 60, 3 * growth + 100)),
            _ => default,
        };
        (record.AttackSpeed, record.move_speed, record.attack_range) = kind switch
        {
            PetList.九尾狐 => (180, 200, 700),
            PetList.白虎 => (120, 300, 300),
            PetList.青龙 or PetList.玄武 => (180, 200, 300),
            _ => default,
        };
    }

    /// <summary>
    /// Raises only the upper bounds, not the minimums. Scale follows, so one point of hp ends as 50
    /// MaxHP, while healHp counts once.
    /// </summary>
    static void AddTraining(crtMaxHeroVO record, PetLvVO row)
    {
        record.MaxHP += 10 * row.hp;
        record.HPHeal += row.healHp;
        record.Def += row.def;
        record.MagicDef += row.magicdef;
        record.Damage += row.damage;
    }

    /// <summary>
    /// Must run once and after the training, which it multiplies too.
    /// </summary>
    static void Scale(crtMaxHeroVO record)
    {
        record.MaxHP *= 5;
        record.Damage *= 2;
        record.DamageMin *= 2;
        record.Def *= 2;
        record.DefMin *= 2;
        record.MagicDef *= 2;
        record.MagicDefMin *= 2;
    }
}
