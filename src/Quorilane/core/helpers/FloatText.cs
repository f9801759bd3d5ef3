using System.Globalization;

namespace Quorilane;

/// <summary>Writes a float as few digits as read back as it, the fraction of a small one kept, and never with an exponent: a battle
/// text of 1E+09 or 1E-05 says nothing to a player.</summary>
public static class FloatText
{
    public static string Plain(float value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        var e = text.IndexOf('E');
        if (e < 0)
            return text;

        var sign = text[0] == '-' ? "-" : "";
        var mantissa = text[sign.Length..e];
        var digits = mantissa.Replace(".", "");
        // Where the point falls among the digits once the exponent is spent.
        var point = (mantissa.IndexOf('.') is var dot and >= 0 ? dot : mantissa.Length) + int.Parse(text[(e + 1)..], CultureInfo.InvariantCulture);
        return sign + (point <= 0 ? $"0.{new string('0', -point)}{digits}"
            : point >= digits.Length ? digits + new string('0', point - digits.Length)
            : $"{digits[..point]}.{digits[point..]}");
    }
}
