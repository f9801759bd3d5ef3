namespace Quorilane;

/// <summary>Finds heroes by id. Screens keep the id, because the records are replaced whenever the list is reloaded.</summary>
public static class HeroRoster
{
    /// <summary>The hero of that id, or else the first.</summary>
    public static HeroVO ById(string heroId) => SumSave.CrtAllHero.Find(hero => hero.HeroID == heroId) ?? SumSave.CrtAllHero[0];

    /// <summary>The next hero; after the last comes the first.</summary>
    public static HeroVO After(string heroId) =>
        SumSave.CrtAllHero[(SumSave.CrtAllHero.FindIndex(hero => hero.HeroID == heroId) + 1) % SumSave.CrtAllHero.Count];
}
