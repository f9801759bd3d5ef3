namespace Quorilane;

/// <summary>How many heroes an account may have.</summary>
public static class HeroLimit
{
    /// <summary>The level from which the current hero may recruit others.</summary>
    public const int RecruitingLevel = 40;

    public static int Of(int vipLevel, int highestHeroLevel) => Math.Min(4, Math.Max(vipLevel < 5 ? 1 : 3, highestHeroLevel / 20));
}
