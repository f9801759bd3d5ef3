namespace Quorilane;

/// <summary>Identifying an item, which may give it a suit effect and a suit.</summary>
public static class Appraisal
{
    const int TopDiscountLevel = 7;

    public static bool Fits(Bag_Base_VO item) => item is { OverLap: >= ItemState.Unappraised, Shape: > 2 };

    public static bool RollsForSuit(Bag_Base_VO item) => item.OverLap == ItemState.Unappraised;

    /// <summary>In percent: the higher the item's grade, the rarer a suit.</summary>
    public static int SuitChance(Bag_Base_VO item) => Math.Max(10, 100 - 5 * item.Shape);

    public static int Fee(Bag_Base_VO item, int vipLevel)
    {
        var fee = (item.StdMode == "Weapon" ? 5_000_000 : 2_000_000) * (item.Shape > 5 ? 2 : 1);
        return vipLevel <= TopDiscountLevel ? fee - vipLevel * (fee / 10) : fee;
    }

    public static void RollEffect(Bag_Base_VO item)
    {
        if (item.StdMode != "Weapon" && item.Shape <= 3)
            return;
        (item.Suitequiptype, item.SuitValue) = Dice.Between(1, 99) switch
        {
            <= 80 => (1, Dice.Between(5, 20)),
            <= 95 => (2, Dice.Between(1, 5)),
            _ => (3, Dice.Between(10, 50)),
        };
    }

    /// <summary>Rolls for a suit, and tells whether the item gained one.</summary>
    public static bool InstaceBuit(Bag_Base_VO item)
    {
        var gained = Dice.Below(100) < SuitChance(item);
        if (gained)
            item.SuitType = Dice.Between(1, 9);
        return gained;
    }
}
