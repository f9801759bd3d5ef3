namespace Quorilane;

/// <summary>
/// A world whose file vanished from the data folder while the game ran. The connection that still has the file open holds all
/// of it, so it is kept open, written to no more, until the player chooses to write the world back or to quit.
/// </summary>
sealed class HeldWorld(EmbeddedLink link, string path, FolderCopy files) : IDisposable
{
    EmbeddedLink? link = link;

    public string Path => path;

    /// <summary>The window's close button found it: only the close's own settlement was left unstored, nothing was undone.</summary>
    public bool FoundAtClose { get; set; }

    public string Folder => System.IO.Path.GetDirectoryName(path)!;

    /// <summary>False once the player let it go: it then lives nowhere, and its path is still not opened, so that nothing new is made there.</summary>
    public bool IsHeld => link != null;

    /// <summary>
    /// Puts the world back at its path, with the folder and the missing profiles and settings. A file found at the path is kept
    /// aside first, and so are journals: beside the world they would be taken for its own. Journals left at the path are most
    /// likely the held world's, which may not be laid beside a file that was put in its place, so they are kept apart.
    /// </summary>
    /// <returns>The name that a file found at the path now has, if there was one.</returns>
    public string? WriteBack()
    {
        var held = link ?? throw new InvalidOperationException("The world was let go.");
        Directory.CreateDirectory(Folder);
        WorldAside.Move(path, "journal", WorldAside.Journals);
        // A folder put at the world's name is kept aside like a file.
        var found = WorldAside.Move(path, "replaced", [""]);
        var draft = $"{path}.{Guid.NewGuid():N}.restoring";
        try
        {
            held.CopyTo(draft);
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
        return found;
    }

    public void Dispose()
    {
        link?.Dispose();
        link = null;
    }
}
