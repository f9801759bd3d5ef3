using SkiaSharp;

namespace Quorilane;

/// <summary>The three tones that colour a glyph or a drawing, from assets/palettes.tsv.</summary>
internal sealed record PicturePalette(SKColor Light, SKColor Middle, SKColor Dark)
{
    public static readonly SKColor Outline = new(0x14, 0x11, 0x0F);

    static readonly Lazy<Dictionary<string, PicturePalette>> all = new(() => AssetFiles.Rows(AssetFiles.PathOf("palettes.tsv"))
        .ToDictionary(row => row[0], row => new PicturePalette(SKColor.Parse(row[1]), SKColor.Parse(row[2]), SKColor.Parse(row[3]))));

    public static PicturePalette Named(string name) => all.Value[name];

    /// <summary>Puts the tones in place of a drawing's colour variables.</summary>
    public string Colour(string svg) =>
        svg.Replace("var(--light)", Hex(Light)).Replace("var(--middle)", Hex(Middle)).Replace("var(--dark)", Hex(Dark));

    static string Hex(SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";
}
