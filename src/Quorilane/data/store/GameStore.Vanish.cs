namespace Quorilane;

// A world whose file is deleted, moved or replaced while the game runs is still whole in the open connection, and one whose file
// is rewritten in place is whole in the bytes kept of it. Each commit asks the file first, so no tick is shown as stored that is
// not in the world's file, and nothing is written into a file that is not it.
public sealed partial class GameStore
{
    /// <summary>Outlives the run that found it: its connection holds the only copy of the world.</summary>
    static HeldWorld? held;

    FolderCopy? folderCopy;
    bool vanishedNow;

    /// <summary>Whether this folder's world vanished and has not been written back: its path is then not opened.</summary>
    public static bool HoldsVanished(string folder) => held?.Folder == Path.GetFullPath(folder);

    /// <summary>Whether the world is still in memory, to be written back.</summary>
    public static bool CanWriteBack(string folder) => HoldsVanished(folder) && held!.IsHeld;

    /// <summary>Whether the window's close found it, rather than a write that was then undone.</summary>
    public static bool VanishedAtClose(string folder) => HoldsVanished(folder) && held!.FoundAtClose;

    /// <summary>Puts the vanished world of the folder back at its path, or beside a world that another game plays on there. Afterwards the store opens the path as ever.</summary>
    public static WrittenBack WriteBack(string folder)
    {
        var aside = CanWriteBack(folder) ? held!.WriteBack() : throw new InvalidOperationException("No world of that folder is held.");
        held = null;
        Log.Info($"The world was written back to {Path.GetFileName(folder)}.");
        return aside;
    }

    /// <summary>The player quits without writing it back. Its path stays unopened until the game closes, so nothing is made there.</summary>
    public static void LetGoOfVanished(string folder)
    {
        if (HoldsVanished(folder))
            held!.Dispose();
    }

    string WorldPath => Path.GetFullPath(Path.Combine(Folder, Config.StoreFile));

    /// <summary>What the login needs beside the world, should it have to be written back.</summary>
    void CopyFolder()
    {
        if (!Config.UsesServer)
            folderCopy = FolderCopy.Take(Folder);
    }

    /// <summary>
    /// In place of closing a connection whose file is gone: it rolls back what the tick wrote and is kept, closed to every
    /// further statement. Asking costs the disk one look at the file's identity.
    /// </summary>
    bool HeldIfVanished()
    {
        if (link is not EmbeddedLink embedded || !embedded.HasVanished())
            return false;
        try
        {
            if (inTransaction)
                embedded.Execute("ROLLBACK");
        }
        catch (Exception error) when (IsStoreError(error))
        {
            Log.Info($"The vanished world's tick could not be rolled back: {error.Message}");
        }
        var rewritten = embedded.WasRewritten;
        held?.Dispose();
        held = new HeldWorld(embedded.Hold(), WorldPath, folderCopy ?? FolderCopy.Take(Folder));
        link = null;
        Disconnect();
        held.SetJournalsAside();
        vanishedNow = true;
        Log.Info($"The world's file {Config.StoreFile} is {(rewritten ? "rewritten in place" : "gone from the data folder")}; the game still holds it.");
        return true;
    }

    void RefuseVanished()
    {
        if (HoldsVanished(Folder))
            throw new StoreOpenException(VanishedWorldAlert.Fault(held!.Path));
    }

    /// <summary>
    /// Closing would store the window's last settlement in a file that is gone, and then close the only copy: the login screen
    /// asks first. Closing while it asks is quitting.
    /// </summary>
    public bool AsksBeforeClosing()
    {
        if (inTransaction || !HeldIfVanished())
            return false;
        held!.FoundAtClose = true;
        vanishedNow = false;
        App.Restart();
        return true;
    }

    /// <summary>The login screen tells it, on the run that this one restarts into.</summary>
    static void TellNothingMore()
    {
    }
}
