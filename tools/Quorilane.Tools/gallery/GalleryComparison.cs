using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>Which pictures of two galleries differ, and in how many pixels.</summary>
static class GalleryComparison
{
    /// <summary>Prints a line for each picture that differs or stands in one folder only.</summary>
    /// <returns>How many do.</returns>
    public static int Print(string folder, string other)
    {
        var differences = Differences(folder, other);
        differences.ForEach(Console.WriteLine);
        Console.WriteLine($"{differences.Count} of {Pictures(folder).Union(Pictures(other)).Count()} pictures differ from {other}");
        return differences.Count;
    }

    /// <summary>"name.png: what differs", for each picture that is not the same in both folders, in name order.</summary>
    public static List<string> Differences(string folder, string other) =>
        [.. from name in Pictures(folder).Union(Pictures(other)).Order(StringComparer.Ordinal)
            let difference = Difference(Path.Combine(folder, name), Path.Combine(other, name))
            where difference != null
            select $"{name}: {difference}"];

    /// <summary>What tells the two pictures apart, or null when every pixel is the same.</summary>
    static string? Difference(string picture, string other)
    {
        if (!File.Exists(picture))
            return "only in the other gallery";
        if (!File.Exists(other))
            return "only in this gallery";
        using var mine = SKBitmap.Decode(picture);
        using var theirs = SKBitmap.Decode(other);
        if (mine is null || theirs is null)
            return "cannot be read";
        if (mine.Width != theirs.Width || mine.Height != theirs.Height)
            return $"{mine.Width}x{mine.Height} against {theirs.Width}x{theirs.Height}";
        var pixels = DifferingPixels(mine, theirs);
        return pixels == 0 ? null : $"{pixels} of {mine.Width * mine.Height} pixels differ";
    }

    static int DifferingPixels(SKBitmap mine, SKBitmap theirs)
    {
        var (left, right) = (mine.Pixels, theirs.Pixels);
        var count = 0;
        for (var i = 0; i < left.Length; i++)
            count += left[i] == right[i] ? 0 : 1;
        return count;
    }

    static IEnumerable<string> Pictures(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.png").Select(Path.GetFileName).OfType<string>() : [];
}
