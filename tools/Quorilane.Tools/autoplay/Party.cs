namespace Quorilane.Tools;

/// <summary>What the player sees of the heroes and the purse.</summary>
public static class Party
{
    public static HeroVO Leader => SumSave.CrtAllHero[0];

    public static int Gold => SumSave.UserBase.Money;

    public static crtMaxHeroVO Stats => SumSave.crtHeroMaxs[0];

    public static int Attack => Math.Max(Stats.Damage, Math.Max(Stats.MagicAttack, Stats.Taoism));

    /// <summary>A rough measure of the leader, to tell whether another try is worth it.</summary>
    public static int Strength => Attack + 2 * (Stats.Def + Stats.MagicDef);

    public static string Summary() =>
        $"evening: level {Leader.Lv}, rank {MilitaryRank.Level}, HP {Stats.MaxHP}, attack {Attack}, defence {Stats.Def}/{Stats.MagicDef}, "
        + $"power {SumSave.totalPower:0}, gold {Gold}, exploits {Exploits.Balance}, on map {SumSave.LoadScene}";
}
