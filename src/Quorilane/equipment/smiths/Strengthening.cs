namespace Quorilane;

/// <summary>The price of one attempt at a smith's.</summary>
public readonly record struct SmithPrice(string needName, int need, long money)
{
    public MaterialCost Material(int spare = 0) => new(needName, need + spare);
}

/// <summary>How one family of equipment is strengthened: what an attempt costs and how it turns out.</summary>
/// <param name="Spare">How many of the material must be left over after paying.</param>
public sealed record Strengthening(string[] Kinds, string Material, int GoldPerPoint, int TopLevel, int Spare, long GoldCap = 12_000_000)
{
    public const string Medal = "强化勋章";

    /// <summary>Medals take the place of the material from this level on.</summary>
    public const int MedalLevel = 9;

    /// <summary>A failure at or above this level falls back to it.</summary>
    public const int SafeLevel = 10;

    const long SpecialistsGoldCap = 8_000_000;

    public static readonly Strengthening Weapons = new(["Weapon"], "黑铁矿石", 500, TopLevel: 20, Spare: 0);
    public static readonly Strengthening Clothing = new(["Clothes", "Helmet", "Belt", "Shoes"], "兽皮", 300, TopLevel: 15, Spare: 1);
    public static readonly Strengthening Jewellery = new(["Ring", "Necklace", "Pants"], "银矿", 150, TopLevel: 15, Spare: 1);

    static readonly int[] needSuccess = [100, 100, 100, 100, 100, 90, 70, 60, 30, 20];

    /// <summary>The jeweller and the couturier undercut the blacksmith on the top levels.</summary>
    public Strengthening AtSpecialist => this with { GoldCap = SpecialistsGoldCap };

    /// <summary>In percent.</summary>
    public static int Chance(int level) => needSuccess[Math.Clamp(level, 0, needSuccess.Length - 1)];

    public static int AfterFailure(int level) => level >= SafeLevel ? SafeLevel : level - 1;

    public bool Fits(Bag_Base_VO item) => Kinds.Contains(item.StdMode);

    public bool IsTop(Bag_Base_VO item) => item.strengthenLv >= TopLevel;

    public SmithPrice Price(Bag_Base_VO item)
    {
        var level = item.strengthenLv;
        var gold = (level + 1) * Strength(item) * GoldPerPoint;
        if (level >= MedalLevel)
            return new(Medal, level - MedalLevel + 1, Math.Min(100 * gold, GoldCap));

        var count = item.StdMode == "Weapon"
            ? (level + 2) * (item.Dc2 + 2 * (item.Mc2 + item.Sc2) + 1)
            : (level + 1) * (item.Dc2 + item.Mc2 + item.Sc2 + 1);
        return new(Material, count, gold);
    }

    static long Strength(Bag_Base_VO item) =>
        (long)item.Ac + item.Ac2 + item.Mac + item.Mac2 + item.Dc + item.Dc2 + item.Mc + item.Mc2 + item.Sc + item.Sc2
        + item.baseDc + item.baseDc2 + 3L * (item.baseMc + item.baseMc2 + item.baseSc + item.baseSc2);
}
