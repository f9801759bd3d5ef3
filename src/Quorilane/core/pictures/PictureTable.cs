/*
 * Reads the picture rows on first use, but builds each picture only when it is first asked for.
 * Find goes through the table of lazy pictures, where Build turns a row into a drawing, a glyph or
 * the picture of another key, with an optional badge on top. Tone follows the raw rows instead, so
 * it gets a colour without building anything.
 */
using SkiaSharp;

namespace Quorilane;

/// <summary>The pictures of assets/pictures/*.tsv, by key and without case. They never change, so they outlive a restart.</summary>
public static class PictureTable
{
    static readonly Lazy<Dictionary<string, Lazy<Picture>>> pictures = new(Load);

    static readonly Lazy<Dictionary<string, string[]>> rows = new(() => Rows().ToDictionary(row => row[0], StringComparer.OrdinalIgnoreCase));

    public static IReadOnlyCollection<string> Keys => pictures.Value.Keys;

    public static Picture? Find(string key) => pictures.Value.GetValueOrDefault(key)?.Value;

    /// <summary>The middle tone of the palette that the key's row, or the row it repeats, is drawn with; null without one.</summary>
    public static SKColor? Tone(string key)
    {
        // The count ends a ring of "as:" rows with null: a chain that repeats no row cannot be
        // longer than the table.
        for (var seen = 0; rows.Value.GetValueOrDefault(key) is { } row && seen < rows.Value.Count; seen++)
        {
            if (row[1].StartsWith("as:", StringComparison.Ordinal))
                key = row[1][3..];
            else
                return row.ElementAtOrDefault(2) is { Length: > 0 } palette ? PicturePalette.Named(palette).Middle : null;
        }
        return null;
    }

    static IEnumerable<string[]> Rows() =>
        Directory.GetFiles(AssetFiles.PathOf("pictures"), "*.tsv").Order(StringComparer.Ordinal).SelectMany(AssetFiles.Rows);

    static Dictionary<string, Lazy<Picture>> Load() =>
        Rows().ToDictionary(row => row[0], row => new Lazy<Picture>(() => Build(row)), StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Runs only once the whole table is loaded, so an "as:" row may stand before the row it
    /// repeats.
    /// </summary>
    static Picture Build(string[] row)
    {
        string palette = row.ElementAtOrDefault(2) ?? "", badge = row.ElementAtOrDefault(3) ?? "";
        Picture main = row[1].Split(':', 2) switch
        {
            ["as", var key] => pictures.Value[key].Value,
            ["draw", var name] => new DrawingPicture(name, palette),
            _ => new GlyphPicture(row[1], PicturePalette.Named(palette)),
        };
        return badge == "" ? main : new BadgedPicture(main, Badge(badge.Split(':')));
    }

    static GlyphPicture Badge(string[] parts) => new(parts[0], PicturePalette.Named(parts.ElementAtOrDefault(1) ?? "gold"));
}
