using System.Numerics;

namespace Quorilane;

/// <summary>Adds to a count or a balance without wrapping past the range of its type.</summary>
public static class Counts
{
    /// <summary>Whether <paramref name="count"/> + <paramref name="amount"/> stays inside the range of <typeparamref name="T"/>.</summary>
    public static bool Fits<T>(T count, long amount) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        Sum(count, amount) is var sum && sum >= Int128.CreateTruncating(T.MinValue) && sum <= Int128.CreateTruncating(T.MaxValue);

    /// <summary>Adds when the sum fits; otherwise leaves the count as it is and returns false.</summary>
    public static bool TryAdd<T>(ref T count, long amount) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (!Fits(count, amount))
            return false;
        count = T.CreateTruncating(Sum(count, amount));
        return true;
    }

    static Int128 Sum<T>(T count, long amount) where T : IBinaryInteger<T> => Int128.CreateTruncating(count) + amount;
}
