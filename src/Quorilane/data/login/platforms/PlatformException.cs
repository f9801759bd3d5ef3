namespace Quorilane;

/// <summary>A platform's login ended without a player.</summary>
public sealed class PlatformException(int code, string message) : Exception(message)
{
    public const int Refused = 2004;
    public const int Cancelled = 80002;

    public int Code => code;
}
