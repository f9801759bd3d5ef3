namespace Quorilane;

/// <summary>What the next level of a special ring costs in its own fragments.</summary>
public static class SpecialRingCosts
{
    static readonly int[] needLv = [10, 20, 90, 280, 650, 1260, 2160, 3440, 5130];

    public static bool IsTop(Bag_Base_VO ring) => ring.strengthenLv >= needLv.Length;

    /// <summary>Null at the top level, and for an item that is none of the three rings.</summary>
    public static MaterialCost? NextLevel(Bag_Base_VO ring) =>
        !IsTop(ring) && Fragment(ring) is { } fragment ? new MaterialCost($"{fragment}", needLv[ring.strengthenLv]) : null;

    static SpecialMaterial? Fragment(Bag_Base_VO ring) => ring.Name switch
    {
        "麻痹戒指" => SpecialMaterial.麻痹碎片,
        "护身戒指" => SpecialMaterial.护身碎片,
        "传送戒指" => SpecialMaterial.传送碎片,
        _ => null,
    };
}
