using System.Globalization;

namespace Quorilane;

/// <summary>Reads a notification's data. A number may travel boxed or as its text.</summary>
public static class NotificationData
{
    public static string Text(object? data) => Convert.ToString(data, CultureInfo.InvariantCulture) ?? "";

    public static int Int(object? data) => int.Parse(Text(data), CultureInfo.InvariantCulture);

    public static long Long(object? data) => long.Parse(Text(data), CultureInfo.InvariantCulture);

    public static float Float(object? data) => float.Parse(Text(data), CultureInfo.InvariantCulture);
}
