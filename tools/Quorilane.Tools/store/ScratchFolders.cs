namespace Quorilane.Tools;

/// <summary>
/// Where scratch worlds live: a new temporary folder each, or, for pictures that name their folder, numbered folders at one
/// fixed place, so that the same run draws the same path every time.
/// </summary>
static class ScratchFolders
{
    static string? fixedRoot;
    static string page = "";
    static int made;

    public static string Make()
    {
        if (fixedRoot == null)
            return Directory.CreateTempSubdirectory("quorilane-").FullName;
        // Named as a player's data folder is, so that the pictures read as the game does.
        return Directory.CreateDirectory(Path.Combine(fixedRoot, page, $"{Interlocked.Increment(ref made)}", "Quorilane")).FullName;
    }

    /// <summary>Numbers the later fixed folders anew under a folder of that name, so that one page's folders do not depend on how many the pages before it made.</summary>
    public static void StartPage(string name) => (page, made) = (name, 0);

    /// <summary>
    /// Makes every later folder a numbered one under a fixed root, emptied first. Another run that holds the root is waited
    /// for, since both would number the same folders.
    /// </summary>
    public static IDisposable Fixed(string name)
    {
        var root = Path.Combine(Path.GetTempPath(), name);
        Directory.CreateDirectory(root);
        var held = Hold(Path.Combine(Path.GetTempPath(), name + ".lock"));
        foreach (var folder in Directory.EnumerateDirectories(root))
            Directory.Delete(folder, recursive: true);
        (fixedRoot, page, made) = (root, "", 0);
        return new Release(() =>
        {
            fixedRoot = null;
            held.Dispose();
        });
    }

    sealed class Release(Action release) : IDisposable
    {
        public void Dispose() => release();
    }

    static FileStream Hold(string path)
    {
        for (var waited = 0; ; waited++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            }
            catch (IOException) when (waited < 1200)
            {
                if (waited == 0)
                    Console.Error.WriteLine($"Waiting for another run that holds {path}.");
                Thread.Sleep(500);
            }
        }
    }
}
