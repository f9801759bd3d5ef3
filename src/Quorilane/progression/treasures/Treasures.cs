namespace Quorilane;

/// <summary>The slots and levels of treasures.</summary>
public static class Treasures
{
    public const int TopLevel = 5;
    const int MostSlots = 6;

    public static int Slots => SlotsAt(MilitaryRank.Level, SumSave.UserBase.EquityNumberLv);

    public static int SlotsAt(int rank, int vip) => vip == 7 ? MostSlots : Math.Min(MostSlots, 2 + (vip >= 3 ? 1 : 0) + rank / 5);

    /// <summary>A treasure that no hero wears names its owner as the wearer.</summary>
    public static bool IsSpare(UserExtractVO treasure) => treasure.herouid == SumSave.UserBase.uid;

    public static List<UserExtractVO> WornBy(HeroVO hero) => SumSave.CrtAllExtracts.FindAll(treasure => treasure.herouid == hero.HeroID);

    /// <summary>The experience that the next level takes; null at the top.</summary>
    public static int? LevelCost(UserExtractVO treasure) => treasure.lv < TopLevel ? SumSave.BaseMilitaryExtract[treasure.lv] : null;

    public static bool CanLevel(UserExtractVO treasure) => treasure.exp >= LevelCost(treasure);

    public static int Quality(UserExtractVO treasure) => treasure.needLv + 2;
}
