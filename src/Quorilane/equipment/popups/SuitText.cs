/*
 * Describes the suit side of an item: its own effect, then the tiers of its suit with those
 * already reached highlighted. Of gathers the lines, taking the effect from the item's kind and
 * the tiers from SuitSetBonus, so the numbers shown follow the bonus function and only the wording
 * is kept here.
 */
namespace Quorilane;

/// <summary>An item's suit effect and the tiers of its suit, in words.</summary>
public static class SuitText
{
    /// <summary>
    /// The highest piece count that is listed, and the total shown after the slash in the suit's
    /// heading.
    /// </summary>
    const int FullSuit = 10;

    /// <summary>By suit type from 1. In a tier's line {0} is the number of pieces and {1} the value.</summary>
    static readonly (string Name, string Tier)[] Suits =
    [
        ("荼毒组件", "{0}件套 - {1}敌人抗性"),
        ("节能组件", "{0}件套 - 技能{1}%消耗"),
        ("神圣组件", "{0}件套 幸运 + {1}"),
        ("伤害组件", "{0}件套 +{1}%倍伤"),
        ("速度组件", "{0}件套 +{1}点攻击速度"),
        ("龙魂组件", "{0}件套 +{1}%爆率"),
        ("生命守则", "{0}件套 +{1}% 生命"),
        ("骑士守则", "{0}件套 + {1}% 防御"),
        ("精准守则", "{0}件套 + {1} 命中"),
    ];

    /// <summary>Empty for an item without suit values.</summary>
    public static string Of(Bag_Base_VO item, List<Bag_Base_VO> worn)
    {
        // With all three values at zero the item has no suit and the caller gets an empty text.
        if (item.Suitequiptype + item.SuitType + item.SuitValue <= 0)
            return "";
        List<string> lines = [Theme.Tinted("套装", Theme.Gold)];
        // An item of a lower Shape that has suit values gets the heading alone.
        if (item.Shape >= 3)
        {
            if (Effect(item) is { } effect)
                lines.Add($"特效 {ShowColor.Orange(effect)}");
            // Pieces count when they have the same HeroUid and suit type as the item, so suits of
            // different heroes are not added together.
            lines.AddRange(Tiers(item.SuitType, worn.Count(other => other.HeroUid == item.HeroUid && other.SuitType == item.SuitType)));
        }
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Suitequiptype counts from 1 into the three effects of the item's kind: a weapon with type 2
    /// and value 5 gives 攻速 + 5. A type outside 1 to 3, or a kind not listed, gives null and no
    /// effect line.
    /// </summary>
    static string? Effect(Bag_Base_VO item)
    {
        var value = item.SuitValue;
        string[] effects = item.StdMode switch
        {
            "Weapon" => [$"攻击 + {value}", $"攻速 + {value}", $"伤害 + {value} %"],
            "Ring" or "Pants" or "Necklace" => [$"攻击 + {value}", $"命中 + {value}", $"暴击伤害 + {value} %"],
            "Clothes" or "Helmet" or "Shoes" or "Belt" => [$"防御 + {value}", $"闪避 + {value}", $"生命 + {value} %"],
            _ => [],
        };
        return effects.ElementAtOrDefault(item.Suitequiptype - 1);
    }

    static IEnumerable<string> Tiers(int suitType, int piecesWorn)
    {
        // Suit types index the table from 1, so anything outside it yields no tiers instead of
        // failing on the lookup.
        if (suitType < 1 || suitType > Suits.Length)
            yield break;
        var (name, tier) = Suits[suitType - 1];
        yield return ShowColor.Green($"{name} {piecesWorn}/{FullSuit}");
        for (var pieces = 1; pieces <= FullSuit; pieces++)
        {
            var value = SuitSetBonus.Value(suitType, pieces);
            // A tier is listed only where the value changes. If two and three pieces both gave 5,
            // and one gave 0, only the line for two would appear.
            if (value == SuitSetBonus.Value(suitType, pieces - 1))
                continue;
            var line = string.Format(tier, pieces, value);
            // Tiers beyond the pieces worn are grey: with three worn, a tier of three is white and
            // one of four is grey.
            yield return piecesWorn < pieces ? ShowColor.Grey(line) : ShowColor.White(line);
        }
        if (suitType == 1)
            yield return "攻击 10% 概率触发";
    }
}
