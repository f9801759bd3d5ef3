namespace Quorilane;

public static class BagPages
{
    public const int PageSize = 60;

    /// <summary>The gem tab has a single page.</summary>
    public const int GemsShown = 55;

    /// <summary>VIP level 4 adds a page.</summary>
    public static int Count => Math.Max(1, SumSave.UserBase.BagPage + (SumSave.UserBase.EquityNumberLv > 3 ? 1 : 0));

    public static int Capacity => Count * PageSize;

    /// <summary>Battle loot is refused from this many pieces of equipment on, well before the pages are full.</summary>
    public static int LootRoom => SumSave.UserBase.EquityNumberLv >= 4 ? 110 : 55;

    /// <summary>Loot not yet settled counts too.</summary>
    public static bool TakesLoot => SumSave.AllDropBags.Count + SumSave.CrtAllBag.Count < LootRoom;

    public static IEnumerable<T> Page<T>(IEnumerable<T> list, int page) => list.Skip(page * PageSize).Take(PageSize);
}
