namespace Quorilane;

/// <summary>As a value of an update, adds to what the row holds, so that players writing at once lose nothing.</summary>
public sealed class Plus
{
    public Plus(long amount) => Amount = amount;

    public Plus(double amount) => Amount = amount;

    /// <summary>Bound as a number: a server adds a text in floating point, which would round 64-bit values.</summary>
    internal object Amount { get; }
}
