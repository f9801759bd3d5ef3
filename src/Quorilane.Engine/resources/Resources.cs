namespace Quorilane.Engine;

/// <summary>Pictures and templates by key, matched without case. Keys are never file paths: several come from stored text.</summary>
public static class Resources
{
    public const string FallbackPicture = "ui/unknown";

    /// <summary>Set by the game: the picture of a key, or null.</summary>
    public static Func<string, Picture?> PictureSource { get; set; } = _ => null;

    public static Dictionary<string, Func<Node>> Templates { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static bool HasPicture(string key) => PictureSource(key) != null;

    /// <summary>An unknown key logs an error and gives the neutral fallback.</summary>
    public static Picture? Picture(string key)
    {
        if (PictureSource(key) is { } picture)
            return picture;
        Log.Error($"No picture has the key {key}.");
        return PictureSource(FallbackPicture);
    }

    /// <summary>Builds the template under the parent, or at the root. Null when there is no such template.</summary>
    public static Node? Instantiate(string key, Node? parent) =>
        Templates.TryGetValue(key, out var template) ? (parent ?? App.Stage.Root).Add(template()) : null;
}
