namespace Quorilane;

/// <summary>What time away is worth.</summary>
public static class OfflineEarnings
{
    /// <summary>A kill rate is the kills of this many seconds.</summary>
    public const int Period = 300;

    public const int HighestRate = 1000;

    const int Hour = 3600;

    public static int LongestSpan(int vipLevel) => (6 + vipLevel) * Hour;

    /// <summary>The cap as the player reads it: the hours of a VIP level are already in it.</summary>
    public static string CapLine(int vipLevel) => vipLevel == 0
        ? $"最多累计 {LongestSpan(0) / Hour} 小时,VIP 每级再加 1 小时"
        : $"最多累计 {LongestSpan(vipLevel) / Hour} 小时(含 VIP{vipLevel} 的 {vipLevel} 小时)";

    public static int Kills(int seconds, int rate) => (int)((long)seconds * rate / Period);

    /// <summary>In ingots.</summary>
    public static int DoublingPrice(int seconds) => Math.Max(10, seconds / 360);

    public static int DropRolls(int kills) => kills / 3;

    public static int RollGoldOfKill(int map) => Dice.Between(5 * map, 10 * map - 1);

    public static int Gold(int kills, int goldOfKill, int bonusPercent) =>
        (int)Math.Min((long)kills * goldOfKill / 2 * (bonusPercent + 100) / 100, int.MaxValue);

    public static long Experience(int kills, long expOfKill, int bonusPercent) => (bonusPercent + 100) * (kills * expOfKill / 2) / 100;
}
