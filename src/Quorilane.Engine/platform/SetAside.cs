namespace Quorilane.Engine;

/// <summary>No name beside the path was free: too many copies were set aside within one second.</summary>
public sealed class NoFreeNameException(string path) : IOException($"No free name is left beside {path}.");

/// <summary>
/// Keeps what stands at a path, a file or a folder, under a free name beside it, with its companions under the same name.
/// Nothing set aside is ever replaced, and a move that fails halfway is put back.
/// </summary>
public static class SetAside
{
    /// <summary>Enough for every copy set aside in one second.</summary>
    const int MostNumbers = 1000;

    /// <param name="endings">What moves: the path itself is "", a companion is its ending.</param>
    /// <param name="guarded">Every ending whose name must be free, moved or not, so that no companion is taken for another's.</param>
    /// <returns>The full name that the first of them now has, or null when none was there.</returns>
    public static string? Move(string path, string label, IReadOnlyList<string> endings, IReadOnlyList<string>? guarded = null)
    {
        var present = endings.Where(ending => Path.Exists(path + ending)).ToList();
        if (present.Count == 0)
            return null;
        guarded ??= endings;
        var stem = Stem(path, label);
        for (var number = 1; number <= MostNumbers; number++)
        {
            var aside = Numbered(stem, number);
            // A folder or a file of another's may hold the name too.
            if (guarded.Concat(present).Any(ending => Path.Exists(aside + ending)))
                continue;
            List<string> moved = [];
            try
            {
                foreach (var ending in present)
                {
                    Rename(path + ending, aside + ending);
                    moved.Add(ending);
                }
                return aside + present[0];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Info($"{Path.GetFileName(path)} cannot be set aside as {Path.GetFileName(aside)}: {error.Message}");
                PutBack(path, aside, moved);
                // Another window set something aside under this name in the meantime.
                if (present.Except(moved).Any(ending => Path.Exists(aside + ending)))
                    continue;
                throw;
            }
        }
        throw new NoFreeNameException(path);
    }

    /// <summary>Moves a file of one's own to a free name beside the path, as though it had stood there and been set aside.</summary>
    /// <param name="guarded">Every ending whose name must be free, so that nothing beside it is taken for its companion.</param>
    /// <returns>The full name that it now has.</returns>
    public static string Place(string file, string path, string label, IReadOnlyList<string> guarded)
    {
        var stem = Stem(path, label);
        for (var number = 1; number <= MostNumbers; number++)
        {
            var aside = Numbered(stem, number);
            if (guarded.Append("").Any(ending => Path.Exists(aside + ending)))
                continue;
            try
            {
                File.Move(file, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (Path.Exists(aside))
            {
                // Another window took the name in the meantime.
            }
        }
        throw new NoFreeNameException(path);
    }

    static string Stem(string path, string label) => $"{path}.{label}-{Clock.Now:yyyyMMdd-HHmmss}";

    static string Numbered(string stem, int number) => number == 1 ? stem : $"{stem}-{number}";

    /// <summary>A link, a pipe or a device is renamed itself, never what it leads to.</summary>
    static void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: false);
    }

    static void PutBack(string path, string aside, List<string> moved)
    {
        foreach (var ending in moved)
        {
            try
            {
                Rename(aside + ending, path + ending);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Info($"{Path.GetFileName(aside + ending)} stays set aside: {error.Message}");
            }
        }
    }
}
