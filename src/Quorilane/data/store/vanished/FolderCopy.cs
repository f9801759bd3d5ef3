namespace Quorilane;

/// <summary>
/// The small files beside the world that the next login needs: the settings, which may name the world's file, and the profiles,
/// which hold the only key to each account. Taken at each login, so that a world written back can be opened again.
/// </summary>
sealed class FolderCopy(IReadOnlyDictionary<string, string> texts)
{
    public static FolderCopy Take(string folder)
    {
        var names = new List<string> { GameConfig.FileName };
        var profiles = Path.Combine(folder, LocalProfiles.FolderName);
        if (Directory.Exists(profiles))
            names.AddRange(Directory.EnumerateFiles(profiles, "*.json").Select(file => Path.GetRelativePath(folder, file)));
        Dictionary<string, string> texts = [];
        // A pipe under a profile's name would hold the login waiting; what is no file is the player's, and is told at start.
        foreach (var name in names.Where(name => Entry.KindOf(Path.Combine(folder, name)) == EntryKind.File))
        {
            try
            {
                texts[name] = File.ReadAllText(Path.Combine(folder, name));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Missing or unreadable now: the login tells of it, and nothing of it could be written back.
            }
        }
        return new FolderCopy(texts);
    }

    /// <summary>Writes back each file that is missing. One that is there again is the player's, and stays as it is.</summary>
    public void Restore(string folder)
    {
        foreach (var (name, text) in texts)
        {
            var path = Path.Combine(folder, name);
            if (Path.Exists(path))
                continue;
            var parent = Path.GetDirectoryName(path)!;
            // The profiles' folder is the player's alone, as the login makes it.
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(parent);
            else
                Directory.CreateDirectory(parent, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            AtomicFile.Write(path, text);
        }
    }
}
