namespace Quorilane;

/// <summary>The level table.</summary>
public static class AddLv
{
    const long Million = 1_000_000;

    /// <summary>Entry L takes a hero from level L to the next. From 59 on, each decade ends in a peak and the next starts lower.</summary>
    public static readonly long[] NeedLvExp =
    [
        100, 200, 300, 400, 600, 900, 1200, 1700, 2500, 6000,
        8000, 10_000, 15_000, 30_000, 40_000, 50_000, 70_000, 100_000, 120_000, 140_000,
        250_000, 300_000, 350_000, 400_000, 500_000, 700_000, 1_000_000, 1_400_000, 1_800_000, 2_000_000,
        2_400_000, 2_800_000, 3_200_000, 3_600_000, 4_000_000, 4_800_000, 5_600_000, 8_200_000, 9_000_000, 12_000_000,
        .. Millions(16, 30, 50, 80, 120, 240, 240, 240, 420, 430),
        .. Millions(440, 4600, 4800, 5000, 5200, 5500, 6000, 7000, 8000, 24_500),
        .. Millions(8000, 9000, 10_000, 11_000, 12_000, 13_000, 14_000, 15_000, 16_000, 29_500),
        .. Millions(9000, 10_000, 11_000, 12_000, 13_000, 14_000, 15_000, 16_000, 17_000, 36_500),
        .. Millions(10_000, 11_000, 12_000, 13_000, 14_000, 15_000, 16_000, 17_000, 18_000, 39_500),
    ];

    /// <summary>
    /// The highest level that a hero can reach: one from level 1 on all the experience that the game can count. A stored level
    /// above it was never the game's.
    /// </summary>
    public static readonly int TopLevel = Reachable(long.MaxValue);

    /// <summary>The experience needed to leave a level. Beyond the table the last entry holds.</summary>
    public static long LV(int lv) => NeedLvExp[Math.Min(lv, NeedLvExp.Length - 1)];

    static int Reachable(long experience)
    {
        var level = 1;
        for (; level < NeedLvExp.Length && experience >= NeedLvExp[level]; level++)
            experience -= NeedLvExp[level];
        return level < NeedLvExp.Length ? level : (int)Math.Min(int.MaxValue, level + experience / NeedLvExp[^1]);
    }

    static IEnumerable<long> Millions(params int[] amounts) => amounts.Select(amount => amount * Million);
}
