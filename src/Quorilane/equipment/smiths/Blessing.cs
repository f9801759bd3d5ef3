/*
 * Sets the odds and the price of a blessing from the weapon's present luck, held in Anicount.
 */
namespace Quorilane;

/// <summary>Raising a weapon's luck.</summary>
public static class Blessing
{
    public const int TopLuck = 7;

    /// <summary>
    /// Indexed by present luck, with one entry for each value from 0 to 6, so raising TopLuck needs
    /// further entries.
    /// </summary>
    static readonly int[] needLuckySuccess = [100, 90, 70, 60, 30, 20, 15];

    public static bool IsTop(Bag_Base_VO weapon) => weapon.Anicount >= TopLuck;

    /// <summary>In percent, below the top.</summary>
    public static int Chance(Bag_Base_VO weapon) => needLuckySuccess[Math.Max(weapon.Anicount, 0)];

    public static SmithPrice Price(Bag_Base_VO weapon) => new("祝福水", 1, 10_000L * (weapon.Anicount + 1));
}
