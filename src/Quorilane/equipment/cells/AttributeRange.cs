namespace Quorilane;

/// <summary>One of an item's five attributes: its template's range and what was rolled on top.</summary>
public readonly record struct AttributeRange(string Label, bool IsDefence, int BaseLow, int BaseHigh, int RolledLow, int RolledHigh)
{
    public bool IsRolled => RolledLow != 0 || RolledHigh != 0;

    public bool IsEmpty => !IsRolled && BaseLow == 0 && BaseHigh == 0;

    public static AttributeRange[] Of(Bag_Base_VO item) =>
    [
        new("物理防御", true, item.baseAc, item.baseAc2, item.Ac, item.Ac2),
        new("魔法防御", true, item.baseMac, item.baseMac2, item.Mac, item.Mac2),
        new("物理攻击", false, item.baseDc, item.baseDc2, item.Dc, item.Dc2),
        new("魔法攻击", false, item.baseMc, item.baseMc2, item.Mc, item.Mc2),
        new("道术攻击", false, item.baseSc, item.baseSc2, item.Sc, item.Sc2),
    ];

    /// <summary>Strengthening adds neither defence to a weapon nor attack to clothes.</summary>
    public bool IsStrengthened(Bag_Base_VO item) =>
        item.strengthenLv > 0 && (BaseHigh != 0 || RolledHigh != 0) && item.StdMode != (IsDefence ? "Weapon" : "Clothes");
}
