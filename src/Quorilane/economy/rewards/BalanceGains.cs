namespace Quorilane;

/// <summary>What a claim adds to the counted balances, asked of their owners all at once before it is marked claimed.</summary>
public readonly record struct BalanceGains(long Silver = 0, long Exploits = 0, long Experience = 0)
{
    /// <summary>The owner's toast for the first balance that could not count its gain, or null. An owner is asked only of a gain.</summary>
    public string? Refusal =>
        Silver != 0 && !MySqlProxy.SilverFits(Silver) ? MySqlProxy.SilverFull
        : Exploits != 0 && !Quorilane.Exploits.Fits(Exploits) ? Quorilane.Exploits.Full
        : Experience != 0 && !HeroExperience.Fits(Experience) ? HeroExperience.Full
        : null;

    public static BalanceGains operator +(BalanceGains first, BalanceGains second) =>
        new(first.Silver + second.Silver, first.Exploits + second.Exploits, first.Experience + second.Experience);
}
