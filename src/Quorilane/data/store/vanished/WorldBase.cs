using System.Buffers.Binary;
using System.Globalization;

namespace Quorilane;

/// <summary>
/// The world's file as the game last knew it, whole. A copy laid over the file keeps its identity, so only its bytes tell it:
/// while the game runs, the file changes only when a checkpoint moves pages out of the journal, and every page that a
/// checkpoint writes is in the journal just as it was written. After such a copy nothing else holds what the file held.
/// </summary>
sealed class WorldBase
{
    const int JournalHeader = 32;
    const int FrameHeader = 24;

    readonly string path;
    readonly Func<byte[]> read;
    byte[] bytes;
    (long Length, DateTime Written) seen;

    WorldBase(string path, Func<byte[]> read)
    {
        (this.path, this.read) = (path, read);
        seen = Look(path);
        bytes = read();
    }

    /// <summary>The journal beside the file, in the form in which its checkpoints leave the file.</summary>
    public static string JournalOf(string path) => path + "-wal";

    /// <summary>
    /// The size and time in which the last checkpoint of a game's left the file. Another window that finds the file so knows it
    /// as that checkpoint's: its next commit begins the journal anew, over the frames that would have shown it.
    /// </summary>
    public static string MarkOf(string path) => path + "-checkpoint";

    /// <param name="read">Reads the file as it is now, through the store's own handle.</param>
    public static WorldBase Take(string path, Func<byte[]> read) => new(path, read);

    /// <summary>
    /// Whether the file was rewritten by something other than a checkpoint. Costs one look at its size and time; only a change
    /// reads it, and a change that a checkpoint explains becomes the new base.
    /// </summary>
    public bool IsRewritten()
    {
        var now = Look(path);
        if (now == seen)
            return false;
        // Looked at before reading: a change made while it is read is looked at again next time.
        var file = ReadOrNull();
        if (file == null || (Mark() != now && !IsCheckpointOf(file, ReadShared(JournalOf(path)) ?? [])))
            return true;
        (bytes, seen) = (file, now);
        return false;
    }

    /// <summary>After the game's own checkpoint, which is the one change of the file that needs no proof.</summary>
    public void Checkpointed()
    {
        seen = Look(path);
        bytes = ReadOrNull() ?? bytes;
        try
        {
            AtomicFile.Write(MarkOf(path), $"{seen.Length} {seen.Written.Ticks}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another window then proves the change page by page, as long as the journal still shows it.
            Log.Info($"The checkpoint's mark could not be written: {error.Message}");
        }
    }

    (long, DateTime)? Mark()
    {
        try
        {
            return File.ReadAllText(MarkOf(path)).Split(' ') is [var length, var ticks] && long.TryParse(length, CultureInfo.InvariantCulture, out var size) &&
                long.TryParse(ticks, CultureInfo.InvariantCulture, out var time) && time >= 0 && time <= DateTime.MaxValue.Ticks
                ? (size, new DateTime(time, DateTimeKind.Utc))
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    byte[]? ReadOrNull()
    {
        try
        {
            return read();
        }
        catch (IOException error)
        {
            Log.Info($"The world's file could not be read back: {error.Message}");
            return null;
        }
    }

    /// <summary>The world as it was: these bytes and the journal that goes with them, read now.</summary>
    public WorldImage Image() => new(bytes, ReadShared(JournalOf(path)) ?? []);

    /// <summary>
    /// Every page that differs from the base is one that another game's checkpoint wrote: the last that the journal holds of
    /// it. The game's own checkpoints renew the base, so alone on the world any change fails this.
    /// </summary>
    bool IsCheckpointOf(byte[] file, byte[] journal)
    {
        var size = PageSize(bytes) ?? PageSize(file) ?? JournalPageSize(journal);
        if (size is not { } page || file.Length % page != 0)
            return false;
        var (latest, pages) = LastFrames(journal, page);
        // A checkpoint shrinks the file only to the size that the last commit gave the world.
        if (file.Length < bytes.Length && pages * (long)page != file.Length)
            return false;
        for (var offset = 0; offset < file.Length; offset += page)
        {
            if (offset + page <= bytes.Length && file.AsSpan(offset, page).SequenceEqual(bytes.AsSpan(offset, page)))
                continue;
            if (!latest.TryGetValue((uint)(offset / page + 1), out var frame) || !file.AsSpan(offset, page).SequenceEqual(journal.AsSpan(frame + FrameHeader, page)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where the last committed frame of each page begins, and the world's size in pages after the last commit. A frame counts
    /// when it bears the journal's salt, which frames of an earlier round do not, and is followed by a commit.
    /// </summary>
    static (Dictionary<uint, int> Latest, uint Pages) LastFrames(byte[] journal, int page)
    {
        Dictionary<uint, int> latest = [], pending = [];
        uint pages = 0;
        if (JournalPageSize(journal) != page)
            return (latest, pages);
        var salt = journal.AsSpan(16, 8);
        for (var offset = JournalHeader; offset + FrameHeader + page <= journal.Length; offset += FrameHeader + page)
        {
            var frame = journal.AsSpan(offset);
            if (!frame.Slice(8, 8).SequenceEqual(salt))
                break;
            pending[BinaryPrimitives.ReadUInt32BigEndian(frame)] = offset;
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[4..]) is var committed and > 0)
            {
                foreach (var (number, at) in pending)
                    latest[number] = at;
                (pending, pages) = ([], committed);
            }
        }
        return (latest, pages);
    }

    static int? PageSize(byte[] file)
    {
        if (file.Length < 100)
            return null;
        var size = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(16));
        return size == 1 ? 65536 : size >= 512 && (size & (size - 1)) == 0 ? size : null;
    }

    static int? JournalPageSize(byte[] journal) =>
        journal.Length >= JournalHeader && BinaryPrimitives.ReadUInt32BigEndian(journal.AsSpan(8)) is var size and >= 512 and <= 65536 && (size & (size - 1)) == 0
            ? (int)size
            : null;

    static (long, DateTime) Look(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
    }

    /// <summary>Null when it is not there. Read beside the store's own handles, which write to it; SQLite locks no byte of it.</summary>
    static byte[]? ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var data = new byte[stream.Length];
            stream.ReadExactly(data);
            return data;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
