namespace Quorilane;

public static class HeroExperience
{
    public const string Full = "经验已达上限";

    /// <summary>What each hero gets of an amount. The divisor grows with the party and with its top level, up to 5.</summary>
    public static long Share(long amount, IReadOnlyCollection<HeroVO> heroes) =>
        amount / Math.Min(Math.Max(heroes.Count, heroes.Max(hero => hero.Lv) / 20), 5);

    /// <summary>Whether every hero can count its share of a gain.</summary>
    public static bool Fits(long amount) =>
        SumSave.CrtAllHero is not { Count: > 0 } heroes || Share(amount, heroes) is var share && heroes.TrueForAll(hero => Counts.Fits(hero.Exp, share));

    /// <summary>Adds experience, carrying the rest over each level gained. True when the hero rose.</summary>
    public static bool Gain(HeroVO hero, long amount)
    {
        var before = hero.Lv;
        hero.Exp += amount;
        while (hero.Exp >= AddLv.LV(hero.Lv))
            hero.Exp -= AddLv.LV(hero.Lv++);
        return hero.Lv > before;
    }
}
