/*
 * Builds the caption of a ring, line by line, from its age, level, animal and affixes. ItemInfo
 * works out one percentage from age and level, scales the ring's two values by it, and has
 * FirstLine and SecondLine word them by animal. The same percentage goes with the affixes to
 * Addition.Show. A helper with nothing to say returns an empty string.
 */
namespace Quorilane;

/// <summary>The caption of a god ring.</summary>
public static class RingText
{
    // By ring level; the last serves every higher level.
    static readonly Dictionary<Zodiacs, string[]> SkillLines = new()
    {
        [Zodiacs.虎] = ["基础战技 伤害 + ", "杀伐战技 伤害 + ", "刺杀战技 伤害 + ", "半月斩 伤害 + ", "火烈战法 伤害 + "],
        [Zodiacs.兔] = ["基础战技 伤害 + ", "杀伐战技 CD - ", "刺杀战技 伤害 + ", "半月斩 CD - ", "火烈战法 CD - "],
        [Zodiacs.蛇] = ["火球 伤害 + ", "雷术 伤害 + ", "火海 伤害 + ", "雷光地狱 伤害 + ", "冰咆哮 伤害 + "],
        [Zodiacs.马] = ["火球 伤害 + ", "雷术 CD - ", "火海 CD - ", "地狱雷光 CD - ", "冰咆哮 CD - "],
        [Zodiacs.猴] = ["治疗 治疗效果 + ", "释毒 效果 + ", "火符 伤害 + ", "群疗咒 治疗效果 + ", "召唤系 伤害 + "],
        [Zodiacs.鸡] = ["治疗 CD - ", "释毒 CD -  ", "火符 CD -  ", "群疗咒 CD - ", "召唤系 CD - "],
    };

    /// <param name="affixes">Shown in place of the ring's own.</param>
    public static string ItemInfo(Animal_Ring_VO ring, string? affixes = null)
    {
        // The values below are multiplied by this before the division by 100, and fractions are
        // dropped: 15 at 50% gives 7. Dividing first would lose far more.
        var stable = Addition.StableValue(ring.InitialGrow, ring.lv);
        return string.Join('\n',
            Theme.Tinted($"{RingAges.ZodiacAgeType(ring.InitialGrow)} - {(ZodiacInfos)ring.type}", RingFigure.Light(ring)),
            $"魂龄{ring.InitialGrow}(Max{ShowColor.Red(SumSave.ZodiacMaxAge[ring.lv])})",
            $"属性发挥度( {stable} %)",
            ShowColor.Grey("基础属性"),
            ShowColor.White($"神环伤害 {ring.Damage}"),
            ShowColor.White(FirstLine(ring, ring.OneValue * stable / 100)),
            ShowColor.Grey("神环属性"),
            ShowColor.Blue(SecondLine(ring, ring.TwoValue * stable / 100)),
            ZodiacAttributes(affixes ?? ring.Attribute, stable)).TrimEnd('\n');
    }

    /// <summary>
    /// Affixes are joined by plus signs and get one line each. The empty string is caught first
    /// because Split would turn it into one empty affix; ItemInfo then trims the line break that is
    /// left over.
    /// </summary>
    static string ZodiacAttributes(string affixes, int stable) =>
        affixes == "" ? "" : ShowColor.Orange(string.Join('\n', affixes.Split('+').Select(affix => Addition.Show(affix, stable))));

    /// <summary>
    /// The value arrives already scaled. A number outside the listed animals gives an empty line.
    /// </summary>
    static string FirstLine(Animal_Ring_VO ring, int value) => (Zodiacs)ring.type switch
    {
        Zodiacs.鼠 => $"获取经验 + {value}%\n获取金币 + {value}%\n(唯一)",
        Zodiacs.牛 => $"生命 + {value}",
        Zodiacs.虎 => $"攻击上限 + {value}",
        Zodiacs.兔 => $"攻击下限 + {value}",
        Zodiacs.龙 => $"爆率 + {value} %(唯一)",
        Zodiacs.蛇 => $"魔攻上限 + {value}",
        Zodiacs.马 => $"魔攻下限 + {value}",
        Zodiacs.羊 => $"魔防 + {value}",
        Zodiacs.猴 => $"道术上限 + {value}",
        Zodiacs.鸡 => $"道术下限 + {value}",
        Zodiacs.狗 => $"魔法 + {value}",
        Zodiacs.猪 => $"物防 + {value}",
        _ => "",
    };

    /// <summary>
    /// Animals without an arm of their own take their wording from SkillLines by ring level: level
    /// 3 reads the third entry, level 8 the fifth and last, and a level outside 1 to 10 gives
    /// nothing. A shortened cooldown is counted in tenths of a second, so 15 reads 1.5s, where
    /// damage reads 15%. The table's wording and RingSkills.ShortensCooldown must therefore agree
    /// on which skills shorten.
    /// </summary>
    static string SecondLine(Animal_Ring_VO ring, int value) => (Zodiacs)ring.type switch
    {
        Zodiacs.鼠 => $"获取经验 + {value}%\n获取金币 + {value}%",
        Zodiacs.牛 => $"生命自动回复 + {value}",
        Zodiacs.龙 => $"爆率 + {value} %",
        Zodiacs.羊 => $"魔防 + {value}",
        Zodiacs.狗 => $"魔法自动回复 + {value}",
        Zodiacs.猪 => $"物防 + {value}",
        var sign when SkillLines.TryGetValue(sign, out var lines) && ring.lv is >= 1 and <= 10 =>
            lines[Math.Min(ring.lv, lines.Length) - 1] + (RingSkills.ShortensCooldown(ring.type, ring.lv) ? $"{value / 10f:F1}s" : $"{value}%"),
        _ => "",
    };
}
