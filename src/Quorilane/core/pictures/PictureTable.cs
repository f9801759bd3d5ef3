namespace Quorilane;

/// <summary>The pictures of assets/pictures/*.tsv, by key and without case. They never change, so they outlive a restart.</summary>
public static class PictureTable
{
    static readonly Lazy<Dictionary<string, Lazy<Picture>>> pictures = new(Load);

    public static IReadOnlyCollection<string> Keys => pictures.Value.Keys;

    public static Picture? Find(string key) => pictures.Value.GetValueOrDefault(key)?.Value;

    static Dictionary<string, Lazy<Picture>> Load() =>
        Directory.GetFiles(AssetFiles.PathOf("pictures"), "*.tsv").Order(StringComparer.Ordinal).SelectMany(AssetFiles.Rows)
            .ToDictionary(row => row[0], row => new Lazy<Picture>(() => Build(row)), StringComparer.OrdinalIgnoreCase);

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
