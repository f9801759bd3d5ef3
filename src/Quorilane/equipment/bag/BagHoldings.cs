namespace Quorilane;

/// <summary>What the bag's tabs list, and fingerprints of it that change whenever a tab would look different.</summary>
public static class BagHoldings
{
    public enum Part { Equipment, Stacks, Gems }

    /// <summary>Stacks that ran out stay in memory until they are stored, but are not held.</summary>
    public static IEnumerable<Bag_Consumables_VO> Stacks(bool zodiac) =>
        SumSave.CrtAllConsumables.Where(stack => stack.Number > 0 && stack.StdMode == nameof(ZodiacBaseMaterial) == zodiac);

    /// <summary>The account's gems that no hero wears, and its raw stones.</summary>
    public static IEnumerable<Gem_VO> LooseGems() => SumSave.CrtGems.Where(gem => gem.herouid == SumSave.UserBase.uid);

    /// <summary>For a screen that shows a part of the bag, once a tick. Loot that waits for its settlement is taken in at once, so
    /// that the counts are what the screen lists; then whether the part changed since the screen drew <paramref name="drawn"/>.</summary>
    public static bool ChangedSince(Part part, int drawn)
    {
        if (SumSave.AllDropBags.Count > 0)
            BattleSettlement.HandOverLoot();
        return Signature(part) != drawn;
    }

    public static int Signature(Part part) => part switch
    {
        Part.Equipment => EquipmentSignature(),
        Part.Stacks => StacksSignature(),
        _ => GemsSignature(),
    };

    /// <summary>Changes whenever a stack of potions, materials or books does.</summary>
    public static int StacksSignature()
    {
        var hash = new HashCode();
        foreach (var stack in SumSave.CrtAllConsumables ?? [])
        {
            hash.Add(stack);
            hash.Add(stack.Number);
        }
        return hash.ToHashCode();
    }

    /// <summary>The bag's and the warehouse's items, and the room and loot limit that their counts are shown against.</summary>
    static int EquipmentSignature()
    {
        var hash = new HashCode();
        hash.Add(BagPages.Count);
        hash.Add(BagPages.LootRoom);
        foreach (var item in SumSave.CrtAllBag)
        {
            hash.Add(item);
            hash.Add(item.OverLap);
        }
        foreach (var item in SumSave.CrtAllHouse ?? [])
            hash.Add(item);
        return hash.ToHashCode();
    }

    static int GemsSignature()
    {
        var hash = new HashCode();
        foreach (var gem in SumSave.CrtGems ?? [])
        {
            hash.Add(gem);
            hash.Add(gem.exp);
            hash.Add(gem.herouid);
        }
        return hash.ToHashCode();
    }
}
