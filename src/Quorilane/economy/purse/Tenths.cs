using System.Globalization;

namespace Quorilane;

/// <summary>
/// An amount of ingots, or of the ledger's money, held exactly in whole tenths: the market pays nine tenths of a price, and a binary
/// fraction would leave 17.999999999999996 where 18 was earned. Sums, comparisons, the stored text and the shown one are exact.
/// </summary>
public readonly struct Tenths : IEquatable<Tenths>, IComparable<Tenths>
{
    /// <summary>The most that a stored amount may be, in units; past it the count of tenths would not fit.</summary>
    public const long MostUnits = long.MaxValue / 10;

    readonly long tenths;

    Tenths(long tenths) => this.tenths = tenths;

    public static Tenths Zero => default;

    public static Tenths Of(long count) => new(count);

    /// <summary>The nearest tenth to a binary number, halves away from zero: how a value that an older game stored is read.</summary>
    /// <exception cref="OverflowException">The number is not finite, or not within <see cref="MostUnits"/> either way.</exception>
    public static Tenths Nearest(double value)
    {
        if (!double.IsFinite(value) || Math.Abs(value) >= MostUnits)
            throw new OverflowException($"{value} is past what an amount holds.");
        // The whole part apart, so that a large whole balance keeps its last unit.
        var whole = Math.Truncate(value);
        return new(checked((long)whole * 10 + (long)Math.Round((value - whole) * 10, MidpointRounding.AwayFromZero)));
    }

    public static implicit operator Tenths(long units) => new(checked(units * 10));

    /// <summary>The count of tenths.</summary>
    public long Count => tenths;

    /// <summary>The whole units, the tenth left out: what pays a price in whole ingots.</summary>
    public long Whole => tenths / 10;

    public static Tenths operator +(Tenths a, Tenths b) => new(checked(a.tenths + b.tenths));

    public static Tenths operator -(Tenths a, Tenths b) => new(checked(a.tenths - b.tenths));

    public static Tenths operator -(Tenths a) => new(checked(-a.tenths));

    public static Tenths operator *(Tenths a, long factor) => new(checked(a.tenths * factor));

    public static bool operator ==(Tenths a, Tenths b) => a.tenths == b.tenths;

    public static bool operator !=(Tenths a, Tenths b) => a.tenths != b.tenths;

    public static bool operator <(Tenths a, Tenths b) => a.tenths < b.tenths;

    public static bool operator >(Tenths a, Tenths b) => a.tenths > b.tenths;

    public static bool operator <=(Tenths a, Tenths b) => a.tenths <= b.tenths;

    public static bool operator >=(Tenths a, Tenths b) => a.tenths >= b.tenths;

    // Against whole units, such as a price times a count, without turning them into tenths, which a product past the range cannot be.
    public static bool operator <(Tenths a, long units) => Compare(a, units) < 0;

    public static bool operator >(Tenths a, long units) => Compare(a, units) > 0;

    public static bool operator <=(Tenths a, long units) => Compare(a, units) <= 0;

    public static bool operator >=(Tenths a, long units) => Compare(a, units) >= 0;

    public static bool operator <(long units, Tenths a) => Compare(a, units) > 0;

    public static bool operator >(long units, Tenths a) => Compare(a, units) < 0;

    public static bool operator <=(long units, Tenths a) => Compare(a, units) >= 0;

    public static bool operator >=(long units, Tenths a) => Compare(a, units) <= 0;

    static int Compare(Tenths a, long units) => ((Int128)a.tenths).CompareTo((Int128)units * 10);

    public bool Equals(Tenths other) => tenths == other.tenths;

    public override bool Equals(object? other) => other is Tenths amount && Equals(amount);

    public override int GetHashCode() => tenths.GetHashCode();

    public int CompareTo(Tenths other) => tenths.CompareTo(other.tenths);

    /// <summary>Plain digits, with the tenth where there is one: 18, 17.9, -0.5. It is the stored text as well as the shown one.</summary>
    public override string ToString()
    {
        var whole = Math.Abs(tenths / 10).ToString(CultureInfo.InvariantCulture);
        var tenth = Math.Abs(tenths % 10);
        return (tenths < 0 ? "-" : "") + whole + (tenth == 0 ? "" : $".{tenth}");
    }
}
