namespace Quorilane;

/// <summary>The bonuses for wearing several items of one suit.</summary>
public static class SuitSetBonus
{
    /// <param name="Pieces">The items needed for each tier.</param>
    /// <param name="Values">The value of each tier.</param>
    /// <param name="Effect">Null where the battle applies the value itself.</param>
    sealed record Suit(int[] Pieces, int[] Values, Action<crtMaxHeroVO, int>? Effect = null);

    static readonly int[] FourTiers = [3, 6, 9, 10], TwoTiers = [5, 10];

    static readonly Suit[] Suits =
    [
        new(FourTiers, [20, 50, 90, 150]),
        new(FourTiers, [30, 40, 50, 70]),
        new(TwoTiers, [1, 2], (stats, value) => stats.Lucky += value),
        new(FourTiers, [10, 12, 15, 20], (stats, value) => stats.Double += value),
        new(TwoTiers, [5, 10], (stats, value) => stats.AttackSpeed -= value),
        new(TwoTiers, [10, 20], (stats, value) => stats.Drop += value),
        new(FourTiers, [30, 60, 80, 120], StatMath.RaiseHealth),
        new(FourTiers, [20, 30, 40, 60], StatMath.RaiseDefences),
        new(FourTiers, [15, 30, 45, 60], (stats, value) => stats.Hit += value),
    ];

    /// <summary>The value that so many items of a suit (1 to 9) give; 0 below its first tier.</summary>
    public static int Value(int suitType, int pieces)
    {
        var suit = Suits[suitType - 1];
        var tier = Array.FindLastIndex(suit.Pieces, needed => pieces >= needed);
        return tier < 0 ? 0 : suit.Values[tier];
    }

    public static void Apply(crtMaxHeroVO stats, List<Bag_Base_VO> worn)
    {
        foreach (var (index, suit) in Suits.Index())
        {
            var value = Value(index + 1, worn.Count(item => item.SuitType == index + 1));
            // The two-tier suits only change a stat, and keep no entry in the record.
            if (suit.Pieces == FourTiers)
                stats.Suits[index] = value;
            suit.Effect?.Invoke(stats, value);
        }
    }
}
