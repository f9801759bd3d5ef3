namespace Quorilane.Engine;

/// <summary>Appends the log to a file, keeping one older file beside it so that days of play cannot fill the disk.</summary>
internal sealed class LogFile : IDisposable
{
    const long MaxBytes = 1 << 20;

    readonly string path;

    public LogFile(string path)
    {
        this.path = path;
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    void Append(LogLine line)
    {
        // A pipe at the log's name would hold the game until something read it.
        if (!Entry.IsFileOrNone(path))
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{Clock.Now:yyyy-MM-dd HH:mm:ss} {(line.IsError ? "error" : "info ")} {line.Text}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not stop the game, and there is nowhere left to say so.
        }
    }
}
