namespace Quorilane;

/// <summary>The files that the build copies to assets/ beside the game.</summary>
internal static class AssetFiles
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    /// <summary>The cells of a tab-separated table, without its header, blank lines and comments.</summary>
    public static IEnumerable<string[]> Rows(string path) =>
        File.ReadLines(path).Skip(1).Where(line => !string.IsNullOrWhiteSpace(line) && line[0] != '#').Select(line => line.Split('\t'));
}
