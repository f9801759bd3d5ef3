using System.Globalization;

namespace Quorilane;

/// <summary>The text in which a value is bound to a statement.</summary>
public static class ValueText
{
    public static string Of(object? value) => value switch
    {
        // The shortest text that reads back to the same number: fewer digits would round large balances.
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        DateTime time => StoredTime.Moment(time),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
