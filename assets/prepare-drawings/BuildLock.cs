namespace Quorilane.PrepareDrawings;

/// <summary>
/// Projects build in parallel, and two runs must not write the same files at once. The file is held open unshared, which
/// the system lets go of even when the process is killed.
/// </summary>
sealed class BuildLock(FileStream held) : IDisposable
{
    public static BuildLock Take(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        while (true)
        {
            try
            {
                return new BuildLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException)
            {
                Thread.Sleep(200);
            }
        }
    }

    public void Dispose() => held.Dispose();
}
