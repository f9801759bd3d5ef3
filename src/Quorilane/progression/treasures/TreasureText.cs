namespace Quorilane;

public static class TreasureText
{
    static readonly string[] AttackKinds = ["攻击", "魔攻", "道术"];

    public static string Experience(UserExtractVO treasure) => Treasures.LevelCost(treasure) is { } cost ? $"{treasure.exp}/{cost}" : "Max";

    /// <summary>Each bonus is the grade's own part, then in yellow what the levels add.</summary>
    public static string Bonus(UserExtractVO treasure)
    {
        var (grade, lv) = (treasure.needLv, treasure.lv);
        List<string> lines = [$"{treasure.name}({grade}阶)", $"Lv.{lv}({Experience(treasure)})", $"神魂伤害{5 * grade}{FromLevels($"+{3 * grade * lv}")}"];
        if (treasure.type is >= 1 and <= 6)
            lines.Add($"{AttackKinds[(treasure.type - 1) / 2]} + （{Range(15 * grade)}){FromLevels(Range(5 * grade * lv))}");
        AddPercentage(fromGrade: 2, "暴击伤害", 10);
        AddPercentage(fromGrade: 3, "技能伤害", 15);
        AddPercentage(fromGrade: 4, "伤害", 20);
        return string.Join('\n', [.. lines, "困魔塔战斗生效"]);

        // Even the first level adds its part, and the help under the detail says which numbers are the levels'.
        string FromLevels(string amount) => ShowColor.Yellow($"({amount})");

        // Odd types raise the top of the attack range, even ones its bottom.
        string Range(int amount) => treasure.type % 2 == 1 ? $"0 + {amount}" : $"{amount} + 0";

        void AddPercentage(int fromGrade, string name, int perLevel)
        {
            if (grade >= fromGrade)
                lines.Add($"{name} + {20 * (grade - 1)}%{FromLevels($"+{perLevel * (grade - 1) * lv}")}");
        }
    }
}
