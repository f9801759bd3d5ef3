/*
 * Rolls, captions and applies the affixes of god rings. RandomAdditions writes an affix as three
 * numbers separated by spaces: kind, sub and value. Show turns that text into a caption, and Count
 * adds its effect to a Reference. Both switch on kind and sub, so a new affix that is to be seen
 * and to take effect needs an arm in each.
 */
namespace Quorilane;

// An affix is read by RingAffix.
public static partial class Addition
{
    /// <summary>
    /// Show finds the name from the sub of kind 1: odd subs use sub / 2, so 3 gives 1 and 9 gives
    /// 4, and even subs use sub / 2 - 1, so 4 gives 1 and 10 gives 4.
    /// </summary>
    static readonly string[] AffixStats = ["防御", "魔防", "物攻", "魔攻", "道术"];

    /// <summary>Rolls one affix for a god ring.</summary>
    public static string RandomAdditions() => Dice.Between(0, 999) switch
    {
        < 500 => $"1 {Dice.Between(1, 10)} {Dice.Between(1, 5)}",
        < 700 => $"2 {Dice.Between(1, 2)} {Dice.Between(1, 20)}",
        < 800 => $"3 {Dice.Between(1, 2)} {Dice.Between(1, 5)}",
        < 850 => $"4 1 {Dice.Between(5, 10)}",
        < 900 => $"5 1 {Dice.Between(5, 10)}",
        <= 950 => $"6 {Dice.Between(1, 24)} {Dice.Between(1, 5)}",
        <= 990 => $"8 {Dice.Between(1, 24)} {Dice.Between(15, 25)}",
        <= 998 => "7 1 1",
        _ => $"9 {Dice.Between(1, 24)} 1",
    };

    /// <summary>An affix's caption, which shows the rolled value whatever the ring's stable value. None for an unknown affix.</summary>
    public static string? Show(string info, int stableValue)
    {
        // Text that is not three parts, or that RingAffix cannot read, gives an empty caption,
        // while a readable affix without an arm below gives null.
        if (info.Split(' ').Length != 3 || RingAffix.Read(info) is not { } affix) return "";
        var (kind, sub, value) = affix;
        var shown = ShowColor.Orange(value);

        // For the rolled kinds, the number passed to Full or Inside is the highest value that
        // RandomAdditions can roll, so the two must change together.
        return (kind, sub) switch
        {
            (1, 1) => $"防御 {ShowColor.Orange(value + Full(5))}- 0",
            (1, 2) => $"防御  0 - {Inside(5)}",
            (1, 3 or 5 or 7 or 9) => $"{AffixStats[sub / 2]} {Inside(5)}- 0",
            (1, 4 or 6 or 8 or 10) => $"{AffixStats[sub / 2 - 1]} 0 - {Inside(5)}",
            (2, 1) => $"生命 {ShowColor.Orange(value + Full(20))}",
            (2, 2) => $"魔法 {Inside(20)}",
            (3, 1) => $"命中 {shown}{Full(5)}",
            (3, 2) => $"躲避 {shown}{Full(5)}",
            (4, _) => $"暴击 {shown} {Full(10)}",
            (5, _) => $"暴击伤害 {shown} %{Full(10)}",
            (6, _) => $"{Skill()} CD - 0.{shown} s{Full(5)}",
            (7, _) => "攻击速度 + 1 ",
            (8, _) => $"{Skill()} 伤害 + {shown} %{Full(25)}",
            (9, _) => $"{Skill()} 攻击个数 + 1",
            (10, 1) => $"技能优先级+ {shown} 满 ",
            (11, 1) => $"技能传说度+ {shown} 满 ",
            _ => null,
        };

        // Marks only an exact match: a value above max gets no mark.
        string Full(int max) => value == max ? " 满 " : "";
        // Puts the mark inside the coloured text, hence without its trailing blank.
        string Inside(int max) => ShowColor.Orange(value + Full(max).TrimEnd());
        string Skill() => "技能 " + ShowColor.Orange(affix.Skill);
    }

    /// <summary>
    /// Adds one affix to the running totals in reference. Unreadable text changes nothing.
    /// </summary>
    static void Count(Reference reference, string split, int stableValue)
    {
        if (RingAffix.Read(split) is not { } affix) return;
        // The stable value is a percentage: at 80, a rolled 5 counts as 4.
        var (sub, value) = (affix.Sub, stableValue * affix.Value / 100);

        switch (affix.Kind, sub)
        {
            // For kind 1, odd subs raise the lower bound and even subs the upper one, matching the
            // captions' order.
            case (1, 1): reference.Ac += value; break;
            case (1, 2): reference.Ac2 += value; break;
            case (1, 3): reference.Mac += value; break;
            case (1, 4): reference.Mac2 += value; break;
            case (1, 5): reference.Dc += value; break;
            case (1, 6): reference.Dc2 += value; break;
            case (1, 7): reference.Mc += value; break;
            case (1, 8): reference.Mc2 += value; break;
            case (1, 9): reference.Sc += value; break;
            case (1, 10): reference.Sc2 += value; break;
            case (2, 1): reference.HP += value; break;
            case (2, 2): reference.MP += value; break;
            case (3, 1): reference.Hit += value; break;
            case (3, 2): reference.Dodge += value; break;
            // Needs sub 1, which RandomAdditions writes for kinds 4 and 5.
            case (4, 1): reference.CritRate += value; break;
            case (5, 1): reference.CritDamage += value; break;
            // The value is in tenths of a second, so 3 shortens the cooldown by 0.3, as the
            // caption shows.
            case (6, _): Dictionarys(reference, affix.Skill, SkillBonusKey.CooldownSeconds, value / 10f); break;
            // One step per affix, whatever the stable value. Kind 9 likewise adds one target.
            case (7, _): reference.AttackSpeed++; break;
            case (8, _): Dictionarys(reference, affix.Skill, SkillBonusKey.DamagePercent, value); break;
            case (9, _): Dictionarys(reference, affix.Skill, SkillBonusKey.ExtraTargets, 1); break;
        }
    }
}
