namespace Quorilane;

/// <summary>Something that holds a whole world and can write it into a new file.</summary>
interface IWorldCopy : IDisposable
{
    void CopyTo(string path);
}

/// <summary>
/// A world held as bytes: the file as the game last knew it, and the journal of what was stored since. Laid out beside each
/// other in a scratch file, SQLite reads them as one world, as it would have read them in place.
/// </summary>
sealed class WorldImage(byte[] file, byte[] journal) : IWorldCopy
{
    public void CopyTo(string path)
    {
        var scratch = $"{path}.image";
        try
        {
            File.WriteAllBytes(scratch, file);
            File.WriteAllBytes(WorldBase.JournalOf(scratch), journal);
            using var image = EmbeddedLink.OpenAsItIs($"Data Source={scratch}");
            image.CopyTo(path);
        }
        finally
        {
            foreach (var ending in WorldAside.Journals.Prepend(""))
                File.Delete(scratch + ending);
        }
    }

    public void Dispose()
    {
    }
}
