namespace Quorilane;

/// <summary>Parses the drawings on a thread of its own while the player logs in, so that a screen full of new pictures opens at once.</summary>
public static class DrawingPreloader
{
    static readonly Lazy<Thread> worker = new(Launch);
    static readonly CancellationTokenSource exiting = new();

    /// <summary>Only the first call of the process does anything.</summary>
    public static void Start() => _ = worker.Value;

    public static void WaitUntilDone() => worker.Value.Join();

    static Thread Launch()
    {
        var thread = new Thread(ParseAll) { IsBackground = true, Name = nameof(DrawingPreloader) };

        // The native library must not be unloaded under a drawing that is being parsed.
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            exiting.Cancel();
            thread.Join();
        };
        thread.Start();
        return thread;
    }

    static void ParseAll()
    {
        try
        {
            foreach (var picture in PictureTable.Keys.TakeWhile(_ => !exiting.IsCancellationRequested).Select(PictureTable.Find))
                ((picture is BadgedPicture badged ? badged.Main : picture) as DrawingPicture)?.Parse();

            // Parsing leaves megabytes of garbage, which a game that then stands still would never collect.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        }
        catch (Exception)
        {
            // The picture keeps its failure and throws it again when it is painted, on the thread that can report it.
        }
    }
}
