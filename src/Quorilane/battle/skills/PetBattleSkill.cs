namespace Quorilane;

/// <summary>The one skill that each kind of pet brings to battle.</summary>
public static class PetBattleSkill
{
    const int Tortoise = 4;

    /// <summary>Seconds between two casts; the tortoise's thorns are never cast.</summary>
    public const int Cooldown = 10;

    /// <summary>The fox heals every ally by this percentage of the ally's health.</summary>
    public static int HealShare(int level) => 5 * level + 5;

    /// <summary>What a pet mends by itself at each of its turns: its own training, and the best of the heroes' god rings.</summary>
    public static int HealPerTurn(crtMaxHeroVO pet) => SumSave.crtHeroMaxs.Select(hero => hero.HPHeal).DefaultIfEmpty().Max() + pet.HPHeal;

    public static SkillVO Of(crtMaxHeroVO pet)
    {
        int level = pet.ProfessionalMedalLv;
        int seconds = pet.PetPos == Tortoise ? 0 : Cooldown;
        string name = ((PetSkillList)pet.PetPos).ToString();
        var skill = new SkillVO { MagName = name, show_name = name, ExpLv = level, CD = seconds, cd = seconds, Delay = seconds * 10 };
        (skill.EffectType, skill.Effect, skill.minDamage, skill.maxDamage) = pet.PetPos switch
        {
            1 => ((int)SkillEffectType.Heal, 2, 0, HealShare(level)),
            2 => ((int)SkillEffectType.SingleHit, 1, 20 * level + 180, 20 * level + 180),
            3 => ((int)SkillEffectType.NineTargets, 1, 4 * level + 32, 4 * level + 32),
            _ => (0, 0, 0, 0),
        };
        return skill;
    }

    /// <summary>The percentage of every monster's hit that the pet throws back.</summary>
    public static int Rebound(crtMaxHeroVO pet) => pet.PetPos == Tortoise ? 10 * pet.ProfessionalMedalLv + 20 : 0;
}
