namespace Quorilane;

/// <summary>Reads a whole number as the player types it, with ASCII or full-width digits and signs, as a Chinese input method gives them.</summary>
public static class TypedNumber
{
    /// <summary>The number, or null for text that is none. Blanks around it are left out; a number past the range of a long reads as its end.</summary>
    public static long? Read(string text)
    {
        var digits = text.Trim().AsSpan();
        var negative = digits.Length > 0 && digits[0] is '-' or '－';
        if (digits.Length > 0 && digits[0] is '+' or '-' or '＋' or '－')
            digits = digits[1..];
        if (digits.IsEmpty)
            return null;

        Int128 number = 0;
        foreach (var letter in digits)
        {
            if (Digit(letter) is not { } digit)
                return null;
            number = Int128.Min(number * 10 + digit, (Int128)long.MaxValue + 1);
        }
        return (long)Int128.Clamp(negative ? -number : number, long.MinValue, long.MaxValue);
    }

    static int? Digit(char letter) => letter switch
    {
        >= '0' and <= '9' => letter - '0',
        >= '０' and <= '９' => letter - '０',
        _ => null,
    };
}
