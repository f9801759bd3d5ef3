namespace Quorilane;

public static class EquipmentRules
{
    /// <summary>The worn item that must come off before its hero can wear <paramref name="item"/>; none while a slot is free.</summary>
    public static Bag_Base_VO? Displaced(Bag_Base_VO item, List<Bag_Base_VO> worn)
    {
        var sameKind = worn.FindAll(other => other.HeroUid == item.HeroUid && other.StdMode == item.StdMode);
        var full = item.StdMode switch
        {
            "Pants" or "Ring" => sameKind.Count == 2,
            "Special" => sameKind.Count == 3,
            _ => sameKind.Count > 0,
        };
        return full ? sameKind[0] : null;
    }

    /// <summary>Recycling spares only what is locked or carries a suit.</summary>
    public static bool IsRecycled(Bag_Base_VO item) => item is { OverLap: not ItemState.Locked, Suitequiptype: <= 0, SuitType: <= 0 };

    public static int SaleGold(Bag_Base_VO item) => item.Quality * 50;

    public static int SaleExploits(Bag_Base_VO item) => item.Shape > 4 && item.Quality > 6 ? item.Shape - 4 + Math.Max(0, item.strengthenLv - 9) : 0;
}
