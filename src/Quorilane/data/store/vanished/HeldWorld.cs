namespace Quorilane;

/// <summary>What writing a held world back did: the name of what was found at its path, or the name the world was kept under.</summary>
public readonly record struct WrittenBack(string? FoundAside, string? KeptAside);

/// <summary>
/// A world whose file vanished from the data folder, or was rewritten under it, while the game ran. What holds it (the
/// connection that still has the file open, or the file's last bytes and its journal) is kept, written to no more, until the
/// player chooses to write the world back or to quit.
/// </summary>
sealed class HeldWorld(IWorldCopy world, string path, FolderCopy files) : IDisposable
{
    IWorldCopy? world = world;

    public string Path => path;

    /// <summary>The window's close button found it: only the close's own settlement was left unstored, nothing was undone.</summary>
    public bool FoundAtClose { get; set; }

    public string Folder => System.IO.Path.GetDirectoryName(path)!;

    /// <summary>False once the player let it go: it then lives nowhere, and its path is still not opened, so that nothing new is made there.</summary>
    public bool IsHeld => world != null;

    /// <summary>
    /// The held world's journals are still at its path: beside the file that stands there now, the next game to open it would
    /// take them in. They are kept aside at once, unless another game plays on that file, whose journals they then are.
    /// </summary>
    public void SetJournalsAside()
    {
        try
        {
            if (!LiveWorld.InUse(path))
                WorldAside.Move(path, "journal", WorldAside.Journals);
        }
        catch (WorldAsideException error)
        {
            Log.Info($"The vanished world's journals stay at its path: {error.Message}");
        }
    }

    /// <summary>
    /// Puts the world back at its path, with the folder and the missing profiles and settings. A file found at the path is kept
    /// aside first, with its own journals. A world that another game plays on at the path is left as it is, and this one is
    /// kept beside it under a name of its own: two windows never set each other's world aside in turn.
    /// </summary>
    public WrittenBack WriteBack()
    {
        var held = world ?? throw new InvalidOperationException("The world was let go.");
        Directory.CreateDirectory(Folder);
        var live = LiveWorld.InUse(path);
        var found = live ? null : WorldAside.Move(path, "replaced");
        var draft = $"{path}.{Guid.NewGuid():N}.restoring";
        string? kept = null;
        try
        {
            held.CopyTo(draft);
            if (live)
                kept = System.IO.Path.GetFileName(SetAside.Place(draft, path, "held", WorldAside.Journals));
            else
                File.Move(draft, path, overwrite: false);
        }
        finally
        {
            File.Delete(draft);
            File.Delete(draft + "-journal");
        }
        files.Restore(Folder);
        Preferences.Rewrite();
        Dispose();
        return new WrittenBack(found, kept);
    }

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }
}
