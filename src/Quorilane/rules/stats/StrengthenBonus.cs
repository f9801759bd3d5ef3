namespace Quorilane;

public static class StrengthenBonus
{
    /// <summary>What strengthening adds to each upper value that the item has. Every level past 10 adds more than the one before.</summary>
    public static int Of(Bag_Base_VO item)
    {
        if (item.strengthenLv < 1)
            return 0;

        var bestRoll = new[] { item.Ac, item.Ac2, item.Mac, item.Mac2, item.Dc2, item.Mc2, item.Sc2 }.Max();
        var perLevel = item is { Shape: 7, Reserved: 1 } ? bestRoll / 5 + 1 : 1;
        perLevel += item.StdMode switch
        {
            nameof(EquipTypeList.Weapon) => bestRoll / 2,
            nameof(EquipTypeList.Clothes) => bestRoll / 3,
            _ => 0,
        };

        // Taken off the extra of each level past 10.
        var offset = 5;
        if (item.Shape >= 4)
        {
            if (item.Quality >= 7)
                (perLevel, offset) = (perLevel + item.Shape - 3, 8 - item.Shape);
            var suitMarks = (item.Suitequiptype > 0 ? 1 : 0) + (item.SuitType > 0 ? 1 : 0);
            perLevel += suitMarks;
            offset -= suitMarks;
        }

        var bonus = perLevel * item.strengthenLv;
        for (var level = 10; level < item.strengthenLv; level++)
            bonus += level - offset;
        return bonus;
    }
}
