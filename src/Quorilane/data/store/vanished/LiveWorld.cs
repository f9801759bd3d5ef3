namespace Quorilane;

/// <summary>Whether another game plays on a world's file now.</summary>
static class LiveWorld
{
    // Every connection to a world in its journal's mode keeps a shared lock on this range of the file while it is open.
    const long SharedFirst = 0x40000002;
    const long SharedSize = 510;

    /// <summary>
    /// Never asked of a file that this process has open itself: the system keeps one set of locks a process, and the probe's
    /// closing would drop the connection's own.
    /// </summary>
    public static bool InUse(string path)
    {
        // The system's runtime takes no lock on a range there: the world at the path is taken for nobody's.
        if (OperatingSystem.IsMacOS())
            return false;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            try
            {
                file.Lock(SharedFirst, SharedSize);
            }
            catch (IOException)
            {
                return true;
            }
            file.Unlock(SharedFirst, SharedSize);
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not there, a folder, or not to be written: no game plays on it.
            return false;
        }
    }
}
