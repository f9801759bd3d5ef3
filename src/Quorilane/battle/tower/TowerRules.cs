namespace Quorilane;

/// <summary>The demon tower's daily entries, the conditions of its levels, and what its entry promises.</summary>
public static class TowerRules
{
    public const int TopLevel = 8;
    public const int PaidEntries = 5;

    const int TopVip = 7;
    const int Zodiacs = 12;

    public static int FreeEntries(bool hasMonthlyCard, int vipLevel) => (hasMonthlyCard ? 8 : 5) + (vipLevel <= TopVip ? vipLevel : 0);

    /// <summary>In ingots.</summary>
    public static int Price(int vipLevel) => vipLevel == TopVip ? 0 : 50;

    public static int HeroLevelToLeave(int level) => 10 * level;

    public static double SoulAgeToLeave(int level) => 0.9 * SumSave.ZodiacMaxAge[level];

    public static bool CanRise(int level, int heroLevel, int soulAge) => heroLevel >= HeroLevelToLeave(level) && soulAge >= SoulAgeToLeave(level);

    /// <summary>The zodiac's usual material at that level, then the rarer ones of the tiers below and above.</summary>
    public static List<ZodiacBaseMaterial> Materials(int level, int zodiac)
    {
        var usual = TowerRewards.ZodiacAgeType(SumSave.ZodiacMaxAge[level]);
        return [.. new[] { usual, usual - 1, usual + 1 }.Where(tier => tier is >= 1 and <= 5).Select(tier => (ZodiacBaseMaterial)(Zodiacs * (tier - 1) + zodiac))];
    }
}
