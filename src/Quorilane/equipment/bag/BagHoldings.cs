namespace Quorilane;

/// <summary>What the bag's tabs list, and a fingerprint of it all that changes whenever a tab would look different.</summary>
public static class BagHoldings
{
    /// <summary>Stacks that ran out stay in memory until they are stored, but are not held.</summary>
    public static IEnumerable<Bag_Consumables_VO> Stacks(bool zodiac) =>
        SumSave.CrtAllConsumables.Where(stack => stack.Number > 0 && stack.StdMode == nameof(ZodiacBaseMaterial) == zodiac);

    /// <summary>The account's gems that no hero wears, and its raw stones.</summary>
    public static IEnumerable<Gem_VO> LooseGems() => SumSave.CrtGems.Where(gem => gem.herouid == SumSave.UserBase.uid);

    public static int Signature()
    {
        var hash = new HashCode();
        hash.Add(BagPages.Count);
        hash.Add(BagPages.LootRoom);
        foreach (var item in SumSave.CrtAllBag)
        {
            hash.Add(item);
            hash.Add(item.OverLap);
        }
        hash.Add(StacksSignature());
        foreach (var gem in SumSave.CrtGems)
        {
            hash.Add(gem);
            hash.Add(gem.exp);
            hash.Add(gem.herouid);
        }
        return hash.ToHashCode();
    }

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
}
