using SkiaSharp;

namespace Quorilane;

/// <summary>The three tones that colour a glyph, from assets/palettes.tsv. The build puts them in the drawings.</summary>
internal sealed record PicturePalette(SKColor Light, SKColor Middle, SKColor Dark)
{
    public static readonly SKColor Outline = new(0x14, 0x11, 0x0F);

    static readonly Lazy<Dictionary<string, PicturePalette>> all = new(() => AssetFiles.Rows(AssetFiles.PathOf("palettes.tsv"))
        .ToDictionary(row => row[0], row => new PicturePalette(SKColor.Parse(row[1]), SKColor.Parse(row[2]), SKColor.Parse(row[3]))));

    public static PicturePalette Named(string name) => all.Value[name];
}
