namespace Quorilane;

/// <summary>The monsters' drop tables. A line reads "1/16 半月", or "1/100 金币 30000" for gold.</summary>
public static class Config_Battle_VO
{
    /// <summary>The lines of each group. The arrays are shared: only read them.</summary>
    public static IReadOnlyDictionary<string, string[]> Groups { get; } = ContentFiles.Rows("drops/lines.tsv")
        .GroupBy(row => row["group"])
        .ToDictionary(group => group.Key, group => group.SelectMany(Lines).ToArray());

    public static IReadOnlyDictionary<string, string> GroupByMonster { get; } = ContentFiles.Rows("drops/monsters.tsv")
        .SelectMany(row => row.Words("monsters").Select(monster => (monster, row["group"])))
        .ToDictionary();

    /// <summary>The drop lines of a monster. One without a group leaves a little gold.</summary>
    public static string[] ConfigBattle(string name) => GroupByMonster.TryGetValue(name, out var group) ? Groups[group] : ["1/1 金币 10"];

    static IEnumerable<string> Lines(ContentRow row) => row.Words("items").Select(item => $"1/{row["N"]} {item.Replace('*', ' ')}");
}
