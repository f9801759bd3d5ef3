/*
 * Words a skill's kind and effects from its numbers. Describe puts together the sentence from
 * Effect, the bonus from LevelBonus, the cooldown and the ring's additions. EffectType picks the
 * sentence, and Effect is read differently under each type: a number of targets, a number of hits,
 * or the attribute that a passive raises.
 */
namespace Quorilane;

/// <summary>What a skill does, in words.</summary>
public static class SkillText
{
    /// <summary>Summons share the passives' effect type, but are cast.</summary>
    public static bool NeedsNoSlot(SkillVO skill) => skill is { EffectType: 5, Effect: > 2 };

    /// <summary>
    /// The guarded arm catches types 1 and 2 only when they hit more than one target; with a single
    /// target they fall through to the last arm, as type 3 does.
    /// </summary>
    public static string Kind(SkillVO skill) => skill.EffectType switch
    {
        4 => "治疗",
        5 => NeedsNoSlot(skill) ? "被动" : "召唤",
        6 => "削弱",
        7 => "群攻",
        1 or 2 when skill.Effect > 1 => "群攻",
        _ => "单体",
    };

    /// <summary>
    /// Delay is held in tenths of a second, so 25 is shown as 2.5 s. ZodiacCD is already in
    /// seconds.
    /// </summary>
    public static string Describe(SkillVO skill) =>
        $"{Effect(skill)}{LevelBonus(skill)}\nCD {skill.Delay / 10f:F1} s"
        + $"\n神环加成\n伤害+{ShowColor.Red($"{skill.ZodiacDamage}%")}\nCD {ShowColor.Yellow($"-{skill.ZodiacCD:F1}s")}";

    static string Effect(SkillVO skill)
    {
        // Both ends of the range rise by a fixed step per level: a Power of 100 with a DefPower of
        // 10 gives 130 at level 3. The mana cost grows in the same way.
        var (low, high) = (skill.Power + skill.ExpLv * skill.DefPower, skill.MaxPower + skill.ExpLv * skill.DefMaxPower);
        var cost = $"; \n消耗 {skill.Spell + skill.ExpLv * skill.DefSpell} 魔法。";
        var kind = skill.Job switch { 0 => ShowColor.Red("物理"), 1 => ShowColor.Yellow("魔法"), 2 => ShowColor.Orange("道术"), _ => "" };
        var targets = $"攻击 {skill.Effect}(+{skill.ZodiacNumber}) 个对象";
        var damage = $"造成 {low}% - {high}% {kind}伤害值{cost}";
        // For type 5 the summons, with an Effect of 1 or 2, must be matched before the general
        // arm, which would word them as passives.
        return skill.EffectType switch
        {
            1 or 2 => $"{targets},{damage}",
            3 => $"随机对目标攻击 {skill.Effect} 次,{damage}",
            4 => $"{(skill.Effect == 2 ? "恢复全体战斗伙伴" : "恢复自身")} {low}% - {high}% 道术值的生命{cost}",
            5 when skill.Effect is 1 or 2 => skill.MagName,
            5 => $"被动 增加自身 {low} - {high}{PassiveUnit(skill.Effect)}",
            6 => $"{targets},降低 {low}% - {high} %{kind}防御{cost}",
            7 => $"攻击敌方全体,{damage}",
            _ => "可能漏了点啥",
        };
    }

    /// <summary>
    /// Only passives get here, so the numbers start at 3; an unlisted one leaves the value without
    /// a unit.
    /// </summary>
    static string PassiveUnit(int effect) => effect switch
    {
        3 => " 点物御",
        4 => " 点魔防",
        5 => " 点道术",
        6 => " 点命中",
        7 => " 点闪避",
        8 => " 点魔攻",
        9 => " 点双防",
        10 => " 点攻击",
        11 => " 点免伤",
        12 => " %召唤兽全属性",
        _ => "",
    };

    static string LevelBonus(SkillVO skill)
    {
        if (skill.ExpLv < 4)
            return "";
        // Levels 4 to 6 give 20 and 1, levels 7 to 9 give 50 and 2, and 10 upwards 100 and 3. The
        // first skill below turns the percentage into a multiplier, so level 8 reads as 5 times
        // the damage. Skills are matched by show_name, and one not listed shows the percentage
        // alone.
        var (percent, targets) = skill.ExpLv switch { < 7 => (20, 1), < 10 => (50, 2), _ => (100, 3) };
        return $"\n等级加成 {percent} %\n" + skill.show_name switch
        {
            "开天斩" => $"{ShowColor.Red("5%")}概率造成{ShowColor.Red($"{percent / 10}倍")}伤害",
            "召唤月灵" => $"攻击个数额外增加{ShowColor.Red($"{percent / 100}个")}",
            "流星火雨" => $"攻击个数额外增加{ShowColor.Red($"{targets}个")}",
            _ => "",
        };
    }
}
