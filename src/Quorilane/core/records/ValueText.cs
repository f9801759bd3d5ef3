using System.Globalization;

namespace Quorilane;

/// <summary>The text in which a value is bound to a statement.</summary>
public static class ValueText
{
    public static string Of(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        DateTime time => StoredTime.Moment(time),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
