namespace Quorilane;

/// <summary>Asks the disk what stands in the way of a write, for an error that does not say, such as a failed open.</summary>
public static class DiskCheck
{
    /// <summary>Less than a page or two of a journal.</summary>
    const long MinimumFreeBytes = 64 * 1024;

    /// <param name="file">Also tried for writing, if it exists.</param>
    /// <returns>A full disk, a read-only folder or file, or <see cref="StoreFaultKind.Unknown"/> when all would take a write.</returns>
    public static StoreFaultKind Of(string folder, string? file = null)
    {
        if (FreeBytes(folder) is < MinimumFreeBytes)
            return StoreFaultKind.DiskFull;
        if (!Takes(() => new FileStream(Path.Combine(folder, $".write-test-{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)))
            return StoreFaultKind.FolderReadOnly;
        if (file != null && File.Exists(file) && !Takes(() => new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete)))
            return StoreFaultKind.FileReadOnly;
        return StoreFaultKind.Unknown;
    }

    static long? FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    static bool Takes(Func<FileStream> open)
    {
        try
        {
            open().Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
