namespace Quorilane;

/// <summary>The kinds of ingot credit, and what each is worth.</summary>
public static class Recharge
{
    public const int Offline = 1;
    public const int Online = 2;
    public const int Market = 3;

    /// <summary>What a monthly card recharges each day.</summary>
    public const int MonthlyCardValue = 2;

    /// <summary>Market proceeds are ingots already; money buys them at a ratio that grows with the sum.</summary>
    public static Tenths Ingots(Tenths value, int kind) => kind == Market ? value : value * (value >= 1000 ? 12 : value >= 200 ? 11 : 10);

    public static string Reason(int kind) => kind switch
    {
        Offline => "线下充值",
        Online => "线上充值",
        Market => "坊市充值",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown kind of recharge."),
    };
}
