using System.Globalization;

namespace Quorilane;

public static class DbValue
{
    /// <summary>The text in which a value is bound to a statement; a missing value is the empty text.</summary>
    public static string Text(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        DateTime moment => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
