namespace Quorilane;

// The older form of a drop table: one text, with true odds and a tab before the amount.
public static partial class ConfigBattle
{
    static readonly PerRun<int> money = new();

    /// <summary>The gold won by <see cref="Calculation"/>.</summary>
    public static int Money => money.Value;

    /// <summary>Rolls a line such as "1/5 金币\t300" at one in five.</summary>
    public static void Calculation(string line)
    {
        var drop = DropChance.Parse(line.Replace('\t', ' '));
        if (drop.Denominator > 0 && Dice.Below(drop.Denominator) == 0 && drop.IsGold) money.Value += drop.Amount ?? 1;
    }

    /// <summary>The fields of a line; an empty one has none.</summary>
    public static string[] Read(string line) => line == "" ? [] : line.Split(' ');

    public static void ReadConfig(string content, Action<string> lineHandle)
    {
        using var reader = new StringReader(content);
        while (reader.ReadLine() is { } line) lineHandle(line);
    }
}
