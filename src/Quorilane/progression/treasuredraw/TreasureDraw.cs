namespace Quorilane;

/// <summary>The odds of the treasure draw.</summary>
public static class TreasureDraw
{
    public const int Item = 1, Treasure = 2;
    public const int TenDraw = 10;
    public const int FullPayBack = 15;

    const int FirstBeginnerRow = 24, LastBeginnerRow = 29;

    // What a point of experience weighs in the collection's score, by grade from 1: rarer duplicates bring more of it.
    static readonly int[] ScoreDivisors = [1, 2, 5, 15];

    /// <summary>A beginner draws from six fixed rows. For anybody else a ten-draw holds a treasure, if the table has one.</summary>
    public static List<MilitaryExploitsExtractVO> Pick(List<MilitaryExploitsExtractVO> table, int count, bool beginner)
    {
        if (beginner && table.Count > LastBeginnerRow)
            return [.. Enumerable.Range(0, count).Select(_ => table[Dice.Between(FirstBeginnerRow, LastBeginnerRow)])];
        var picks = Enumerable.Range(0, count).Select(_ => PickOne(table)).ToList();
        if (count == TenDraw && !picks.Exists(IsTreasure) && table.FindAll(IsTreasure) is { Count: > 0 } treasures)
            picks[^1] = PickOne(treasures);
        return picks;
    }

    public static bool IsTreasure(MilitaryExploitsExtractVO prize) => prize.type == Treasure;

    public static int DuplicateExperience(MilitaryExploitsExtractVO prize) => prize.probability / 100;

    public static int Quality(MilitaryExploitsExtractVO prize) =>
        IsTreasure(prize) ? prize.probability switch { < 200 => 3, < 500 => 4, < 1500 => 5, _ => 6 } : prize.type + 1;

    /// <summary>The exploits paid back by a ten-draw for ingots, which fall as the collection grows.</summary>
    public static int PayBack(IEnumerable<UserExtractVO> owned) =>
        owned.Where(treasure => treasure.needLv is >= 1 and <= 4).Sum(Score) switch { > 200 => 5, > 100 => 10, _ => FullPayBack };

    // Counted in long: a treasure's experience may stand at the limit of an int.
    static long Score(UserExtractVO treasure) =>
        ((long)treasure.exp + SumSave.BaseMilitaryExtract.Take(treasure.lv).Sum(cost => (long)cost)) / ScoreDivisors[treasure.needLv - 1];

    /// <summary>A row is kept with a chance of 2 in its <c>probability</c>, so it weighs the inverse of that value.</summary>
    static MilitaryExploitsExtractVO PickOne(List<MilitaryExploitsExtractVO> rows)
    {
        while (true)
        {
            var row = Dice.Pick(rows);
            if (Dice.Below(row.probability) <= 1)
                return row;
        }
    }
}
