/*
 * Carries the ring sums into skills, and passive skills into hero records.
 * SkillProxy.RefreshSkillMax first calls ApplyRings on each skill, then PassiveRecord for each
 * hero; the order matters because PassiveValue reads the ZodiacDamage that ApplyRings sets.
 * StatEngine.PassiveSkills later adds the records to the stats.
 */
namespace Quorilane;

/// <summary>What god rings add to a skill, and what passive skills add to a hero.</summary>
public static class SkillBonuses
{
    public static bool IsPassive(SkillVO skill) => skill.EffectType == 5;

    /// <summary>
    /// Clears the three bonuses first, so a repeated run replaces them and a removed ring stops
    /// counting. A skill matches by its hero and its MagName.
    /// </summary>
    public static void ApplyRings(SkillVO skill, IEnumerable<Reference> ringSums)
    {
        (skill.ZodiacDamage, skill.ZodiacCD, skill.ZodiacNumber) = (0, 0, 0);
        foreach (var sums in ringSums)
        {
            if (sums.uid != skill.HeroUid || !sums.keys.TryGetValue(skill.MagName, out var bonuses)) continue;
            skill.ZodiacDamage += bonuses.GetValueOrDefault(SkillBonusKey.DamagePercent);
            skill.ZodiacCD += bonuses.GetValueOrDefault(SkillBonusKey.CooldownSeconds);
            skill.ZodiacNumber += (int)bonuses.GetValueOrDefault(SkillBonusKey.ExtraTargets);
        }
    }

    /// <summary>
    /// With Power 10, ExpLv 3, DefMaxPower 5 and a ring bonus of 20, this is 120 * 25 / 100 = 30.
    /// </summary>
    public static int PassiveValue(SkillVO skill) => (int)((skill.ZodiacDamage + 100) * (skill.Power + skill.ExpLv * skill.DefMaxPower) / 100f);

    public static crtMaxHeroVO PassiveRecord(HeroVO hero, IEnumerable<SkillVO> learnt)
    {
        var record = new crtMaxHeroVO { uid = hero.HeroID };
        foreach (var skill in learnt.Where(skill => skill.HeroUid == hero.HeroID && IsPassive(skill)))
        {
            var value = PassiveValue(skill);
            // A passive with another Effect adds nothing. Effect 9 gives its full value to both
            // defences, not half to each.
            switch (skill.Effect)
            {
                case 3: record.Def += value; break;
                case 4: record.MagicDef += value; break;
                case 5: record.Taoism += value; break;
                case 6: record.Hit += value; break;
                case 8: record.MagicAttack += value; break;
                case 9: record.Def += value; record.MagicDef += value; break;
                case 10: record.Damage += value; break;
            }
        }
        return record;
    }
}
