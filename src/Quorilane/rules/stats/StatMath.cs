/*
 * Gives the equipment and rank code shared ways to add to or raise a record in place. Each Raise
 * call works on the current value, so its place among the additions matters, and two calls
 * compound: 10 percent twice turns 100 into 121.
 */
namespace Quorilane;

/// <summary>Changes that several sources of strength make alike. Attacks and defences mean their upper values.</summary>
static class StatMath
{
    public static void AddAttacks(this crtMaxHeroVO stats, int amount)
    {
        stats.Damage += amount;
        stats.MagicAttack += amount;
        stats.Taoism += amount;
    }

    public static void AddDefences(this crtMaxHeroVO stats, int amount)
    {
        stats.Def += amount;
        stats.MagicDef += amount;
    }

    /// <summary>
    /// The lower values stay as they are.
    /// </summary>
    public static void RaiseAttacks(this crtMaxHeroVO stats, int percent) =>
        (stats.Damage, stats.MagicAttack, stats.Taoism) = (Raised(stats.Damage, percent), Raised(stats.MagicAttack, percent), Raised(stats.Taoism, percent));

    public static void RaiseDefences(this crtMaxHeroVO stats, int percent) =>
        (stats.Def, stats.MagicDef) = (Raised(stats.Def, percent), Raised(stats.MagicDef, percent));

    public static void RaiseHealth(this crtMaxHeroVO stats, int percent) => stats.MaxHP = stats.MaxHP * (100 + percent) / 100;

    public static void RaiseMana(this crtMaxHeroVO stats, int percent) => stats.MaxMP = Raised(stats.MaxMP, percent);

    /// <summary>
    /// Multiplying before dividing keeps the percentage from being truncated away: 155 raised by 10
    /// is 17,050 / 100 = 170.
    /// </summary>
    static int Raised(int value, int percent) => value * (100 + percent) / 100;
}
