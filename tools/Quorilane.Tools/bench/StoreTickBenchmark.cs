namespace Quorilane.Tools;

/// <summary>
/// What a tick that reads and writes once costs through the game's own store, on the embedded store and, when one is set up,
/// on a server: the road every statement of the game takes, waiting sign included, with nothing holding it up.
/// </summary>
sealed class StoreTickBenchmark : IBenchmark
{
    const int Rounds = 15;
    const int TicksPerRound = 200;

    public IEnumerable<Figure> Measure()
    {
        yield return ("store_tick_embedded_us", Ticks(StoreKind.Embedded));
        if (ScratchServer.IsAvailable)
            yield return ("store_tick_server_us", Ticks(StoreKind.Server));
    }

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
