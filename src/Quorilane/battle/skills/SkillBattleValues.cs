namespace Quorilane;

/// <summary>Works out what a learnt skill costs and does at its level.</summary>
public static class SkillBattleValues
{
    public static void Fill(SkillVO skill)
    {
        int level = skill.ExpLv;
        int percent = level switch { < 4 => 100, < 7 => 120, < 10 => 150, _ => 200 };
        skill.BattleSpell = skill.Spell + level * skill.DefSpell;
        skill.minDamage = skill.Power + level * skill.DefPower;
        skill.maxDamage = (skill.MaxPower + level * skill.DefMaxPower) * percent / 100 + (int)skill.ZodiacDamage;
        skill.CD = Cooldown(skill);
    }

    /// <summary>In seconds.</summary>
    public static float Cooldown(SkillVO skill) => Math.Max(0, skill.Delay / 10f - skill.ZodiacCD);
}
