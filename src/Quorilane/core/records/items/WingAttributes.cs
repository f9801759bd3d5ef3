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

    /// <summary>Always <see cref="Length"/> values; a piece that is missing gives 0.</summary>
    /// <exception cref="FormatException">A piece after the first is not a whole number, or is below zero.</exception>
    /// <exception cref="OverflowException">A piece is past what a stat holds.</exception>
    public static int[] Read(string text)
    {
        var pieces = text.Split(' ');
        var values = new int[Length];
        // Devouring writes the text back from these values, so a piece that cannot be read must stop the read, not count as 0.
        foreach (var (i, piece) in pieces.Index().Skip(1))
        {
            var value = int.Parse(piece, NumberStyles.None, CultureInfo.InvariantCulture);
            if (i < Length)
                values[i] = value;
        }
        return values;
    }

    /// <summary>The text itself, once <see cref="Read"/> has read it.</summary>
    public static string Checked(string text)
    {
        Read(text);
        return text;
    }

    public static string Write(int[] values) => string.Join(' ', values);

    /// <summary>The most that counts at a position.</summary>
    public static int Cap(int position) => position is Health or Mana ? 500 : 50;
}
