namespace Quorilane.Tools;

/// <summary>
/// What a tick that reads and writes once costs through the game's own store, on the embedded store and, when one is set up,
/// on a server: the road every statement of the game takes, waiting sign included, with nothing holding it up.
/// </summary>
sealed class StoreTickBenchmark : IBenchmark
{
    const int Rounds = 15;
    const int TicksPerRound = 200;

    const int Statements = 20_000;

    public IEnumerable<Figure> Measure()
    {
        yield return ("store_tick_embedded_us", Ticks(StoreKind.Embedded));
        if (ScratchServer.IsAvailable)
            yield return ("store_tick_server_us", Ticks(StoreKind.Server));

        // What the wait adds to each statement, taken in turn with the statement called as it is, in one run.
        var worker = new StatementWorker();
        List<double> direct = [], inline = [], hopped = [];
        for (var round = 0; round < Rounds; round++)
        {
            direct.Add(PerStatement(() => Statement()));
            inline.Add(PerStatement(() => StoreWait.Run(null, writes: true, Statement)));
            hopped.Add(PerStatement(() => StoreWait.Run(worker, writes: true, Statement)));
        }
        var (alone, here, there) = (Bench.Percentile(direct, 0.5), Bench.Percentile(inline, 0.5), Bench.Percentile(hopped, 0.5));
        Console.Error.WriteLine($"store wait: a statement of nothing {alone:0.###} us, through the wait {here:0.###} us, on the server's thread {there:0.###} us");
        yield return ("store_wait_inline_us", here - alone);
        yield return ("store_wait_hop_us", there - alone);
    }

    static int Statement() => Environment.CurrentManagedThreadId;

    static double PerStatement(Action statement) => Bench.Milliseconds(() =>
    {
        for (var i = 0; i < Statements; i++)
            statement();
    }) * 1000 / Statements;

    static double Ticks(StoreKind kind)
    {
        using var scratch = new ScratchStore(kind);
        scratch.Db.Execute("CREATE TABLE bench_ticks (n INTEGER NOT NULL, PRIMARY KEY (n))");
        scratch.Db.Execute("INSERT INTO bench_ticks VALUES (0)");
        var store = GameStore.Attach(scratch.Folder);
        if (store.Check() is { } problem)
            throw new InvalidOperationException(problem);
        List<double> rounds = [];
        for (var round = 0; round < Rounds; round++)
            rounds.Add(Bench.Milliseconds(() =>
            {
                for (var i = 0; i < TicksPerRound; i++)
                {
                    store.Read(link => link.ExecuteQuery("SELECT n FROM bench_ticks"));
                    store.Write(link => link.Execute("UPDATE bench_ticks SET n = n + 1"));
                    store.Commit();
                }
            }) * 1000 / TicksPerRound);
        GameStore.Detach(scratch.Folder);
        var median = Bench.Percentile(rounds, 0.5);
        Console.Error.WriteLine($"store tick ({kind}): a read, a write and the commit, {median:0.#} us (rounds {Bench.Percentile(rounds, 0.1):0.#} to {Bench.Percentile(rounds, 0.9):0.#} us)");
        return median;
    }
}
