using System.Globalization;

namespace Quorilane;

/// <summary>A monthly card as the console row keeps it: the day it began, "+" and the number of cards; empty for none.</summary>
public static class StoredMonthlyCard
{
    /// <summary>Null for no card.</summary>
    /// <exception cref="FormatException">The text is not a start and a count of cards.</exception>
    public static (string Start, DateTime Began, int Cards)? Read(string text) =>
        text == "" ? null
        : text.Split('+') is [var start, var count] && StoredTime.TryParse(start, out var began)
            && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var cards)
            ? (start, began, cards)
            : throw new FormatException($"\"{text}\" is not a start, \"+\" and a number of cards.");

    /// <summary>The text itself, once <see cref="Read"/> has read it.</summary>
    public static string Checked(string text)
    {
        Read(text);
        return text;
    }
}
