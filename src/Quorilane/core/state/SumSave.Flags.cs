namespace Quorilane;

public static partial class SumSave
{
    /// <summary>The server time as last read: the clock of every daily and elapsed-time rule.</summary>
    public static DateTime nowTime = Clock.Now;

    /// <summary>True once <see cref="nowTime"/> holds the server's time and not the device's.</summary>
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
