using System.Globalization;

namespace Quorilane;

/// <summary>The two forms in which times are stored: a moment and a day. Either is read wherever a time is expected.</summary>
public static class StoredTime
{
    const string MomentFormat = "yyyy-MM-dd HH:mm:ss";
    const string DayFormat = "yyyy-MM-dd";

    static readonly string[] Formats = [MomentFormat, DayFormat];

    public static string Moment(DateTime time) => time.ToString(MomentFormat, CultureInfo.InvariantCulture);

    public static string Day(DateTime time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out time);

    public static DateTime Parse(string text) =>
        TryParse(text, out var time) ? time : throw new FormatException($"\"{text}\" is neither \"{MomentFormat}\" nor \"{DayFormat}\".");
}
