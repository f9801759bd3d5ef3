/*
 * Builds the text shown for a wing. ShowInfo and Preview both go through Stats, which writes one
 * line for each label from the values that WingAttributes reads out of the wing's attribute value,
 * and they differ in the suffix that they hand it. BestStat reads the same values but picks a
 * single one.
 */
namespace Quorilane;

/// <summary>The captions of a wing.</summary>
public static class WingText
{
    /// <summary>
    /// Labels[0] belongs to position 1 of the values read, so 物攻, at index 2, names position 3.
    /// Position 0 has no label, which is why BestStat skips it before it indexes.
    /// </summary>
    static readonly string[] Labels = ["生命", "魔法", "物攻", "魔攻", "道术", "命中", "躲避", "暴击伤害"];

    public static string ShowInfo(WingVO wing) =>
        $"{Theme.Tinted(wing.name, Theme.Gold)}\n{BaseBonus(wing.name)}{ShowColor.Grey("吞噬属性")}\n{Stats(wing, _ => "")}";

    /// <summary>The wing's stats, each with what the food may add to it.</summary>
    public static string Preview(WingVO wing, WingVO food)
    {
        var eaten = WingAttributes.Read(food.attributevalue);
        return Stats(wing, position => eaten[position] == 0 ? "" : ShowColor.Red($"(1-{eaten[position]})"));
    }

    /// <summary>The wing's highest devoured stat, which tells wings of one kind apart.</summary>
    public static string BestStat(WingVO wing)
    {
        var (index, value) = WingAttributes.Read(wing.attributevalue).Skip(1).Take(Labels.Length).Index().MaxBy(stat => stat.Item);
        return value > 0 ? $"{Labels[index]} + {value}" : "无吞噬属性";
    }

    static string Stats(WingVO wing, Func<int, string> suffix)
    {
        var values = WingAttributes.Read(wing.attributevalue);
        return string.Join('\n', Enumerable.Range(1, Labels.Length).Select(position =>
            $"{Labels[position - 1]} + {values[position]}/{WingAttributes.Cap(position)}{(position == WingAttributes.CritDamage ? "%" : "")}{suffix(position)}"));
    }

    static string BaseBonus(string name) => name switch
    {
        nameof(WingList.初级翅膀) => "HP + 50\n",
        nameof(WingList.流光羽) => "攻击速度 + 5\n",
        nameof(WingList.月神羽翼) => ShowColor.Orange("技能消耗 - 45%\n生命 + 30%\n攻击速度 + 5\n命中 + 10") + "\n",
        _ => "",
    };
}
