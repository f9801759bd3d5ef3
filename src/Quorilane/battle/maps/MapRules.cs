namespace Quorilane;

/// <summary>Which maps are open, and what the journey costs.</summary>
public static class MapRules
{
    public const int Count = 16;

    const int AlwaysOpen = 6, FeeStep = 500;

    public static int Fee(int map) => Math.Max(0, FeeStep * (map - 1));

    /// <summary>The level that the highest hero needs.</summary>
    public static int OpeningLevel(int map) => map <= AlwaysOpen ? 0 : 2 * map + 11;

    public static bool IsOpen(int map, int level) => level >= OpeningLevel(map);
}
