using SkiaSharp;

namespace Quorilane.PrepareDrawings;

/// <summary>The three tones of a row of palettes.tsv, which a drawing names as var(--light), var(--middle) and var(--dark).</summary>
public sealed record Palette(SKColor Light, SKColor Middle, SKColor Dark)
{
    public static Dictionary<string, Palette> ReadAll(string path) => Tables.Rows(path)
        .ToDictionary(row => row[0], row => new Palette(SKColor.Parse(row[1]), SKColor.Parse(row[2]), SKColor.Parse(row[3])));

    public string Colour(string svg) =>
        svg.Replace("var(--light)", Hex(Light)).Replace("var(--middle)", Hex(Middle)).Replace("var(--dark)", Hex(Dark));

    static string Hex(SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";
}
