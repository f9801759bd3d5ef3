using System.Globalization;

namespace Quorilane;

/// <summary>
/// The text of a wing's stats: numbers between single blanks. Piece 0 is reserved, and is stored both as "0" and as nothing,
/// so the text is never trimmed and that piece never parsed.
/// </summary>
public static class WingAttributes
{
    // Positions in the text, and in the array that Read gives.
    public const int Health = 1, Mana = 2, Attack = 3, Magic = 4, Taoism = 5, Hit = 6, Dodge = 7, CritDamage = 8;

    public const int Length = 12;

    /// <summary>Always <see cref="Length"/> values; a piece that is missing or not a number gives 0.</summary>
    public static int[] Read(string text)
    {
        var pieces = text.Split(' ');
        var values = new int[Length];
        for (var i = 1; i < Math.Min(pieces.Length, Length); i++)
            values[i] = int.TryParse(pieces[i], CultureInfo.InvariantCulture, out var value) ? value : 0;
        return values;
    }

    public static string Write(int[] values) => string.Join(' ', values);

    /// <summary>The most that counts at a position.</summary>
    public static int Cap(int position) => position is Health or Mana ? 500 : 50;
}
