namespace Quorilane;

/// <summary>What a claim adds to the counted balances, asked of their owners all at once before it is marked claimed.</summary>
public readonly record struct BalanceGains(long Silver = 0, long Exploits = 0, long Experience = 0)
{
    /// <summary>The owner's toast for the first balance that could not count its gain, or null.</summary>
    public string? Refusal =>
        !MySqlProxy.SilverFits(Silver) ? MySqlProxy.SilverFull
        : !Quorilane.Exploits.Fits(Exploits) ? Quorilane.Exploits.Full
        : !HeroExperience.Fits(Experience) ? HeroExperience.Full
        : null;

    public static BalanceGains operator +(BalanceGains first, BalanceGains second) =>
        new(first.Silver + second.Silver, first.Exploits + second.Exploits, first.Experience + second.Experience);
}
