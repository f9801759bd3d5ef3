using System.Globalization;

namespace Quorilane;

/// <summary>The text in which a value is bound to a statement.</summary>
public static class ValueText
{
    public static string Of(object? value) => value switch
    {
        // The shortest text that reads back to the same float: seven digits would round balances above ten million.
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        DateTime time => StoredTime.Moment(time),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
