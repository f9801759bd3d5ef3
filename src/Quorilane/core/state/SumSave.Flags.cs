namespace Quorilane;

public static partial class SumSave
{
    /// <summary>
    /// The store's time as last read, in the world's zone: the clock of every daily and elapsed-time rule. Until the first read it
    /// holds no time at all, for the device's clock is in a zone of its own.
    /// </summary>
    public static DateTime nowTime;

    /// <summary>The device's clock, in universal time, when <see cref="nowTime"/> was read.</summary>
    public static DateTimeOffset nowTimeReadAt;

    /// <summary>The store's latest day whose daily counts this run has made: the login's, or one begun since (<see cref="StoreDay"/>).</summary>
    public static DateTime DayBegun;

    /// <summary>True once the last read of <see cref="nowTime"/> succeeded.</summary>
    public static bool OpenDateTime;

    /// <summary>The server accepts this version of the game.</summary>
    public static bool OpenGame;

    /// <summary>While false, the start button refuses the account.</summary>
    public static bool RelieveVerificationDB = true;

    /// <summary>The latest ingot spend passed its checks.</summary>
    public static bool Network;

    /// <summary>False while a purchase is under way.</summary>
    public static bool VerificationBuy = true;

    public static int Verification = 25;
}
