namespace Quorilane.Tools;

/// <summary>
/// What asking whether the world's file is still at its path, and still holds what the game wrote, adds to a tick that writes:
/// ticks of one small write on the embedded store, committed with the question and without it, taken in turn in one run; and
/// the look at the file's size and time alone, which is the part that tells a file rewritten in place.
/// </summary>
sealed class VanishCheckBenchmark : IBenchmark
{
    const int Rounds = 20;
    const int TicksPerRound = 200;

    public IEnumerable<Figure> Measure()
    {
        using var store = new ScratchStore(StoreKind.Embedded);
        var link = EmbeddedLink.Open(Path.Combine(store.Folder, store.Config.StoreFile));
        using var _ = link;
        link.Execute("CREATE TABLE bench_ticks (n INTEGER NOT NULL)");
        link.Execute("INSERT INTO bench_ticks VALUES (0)");
        // A still copy, so that the look never finds a checkpoint of the ticks' own to read through.
        var still = Path.Combine(store.Folder, "still.db");
        File.Copy(Path.Combine(store.Folder, store.Config.StoreFile), still);
        var known = WorldBase.Take(still, () => File.ReadAllBytes(still));
        List<double> plain = [], asked = [], questions = [], looks = [];
        for (var round = 0; round < Rounds; round++)
        {
            plain.Add(Ticks(link, ask: false));
            asked.Add(Ticks(link, ask: true));
            questions.Add(Bench.Milliseconds(() =>
            {
                for (var i = 0; i < TicksPerRound; i++)
                    if (link.HasVanished())
                        throw new InvalidOperationException("The benchmark's world vanished.");
            }) * 1000 / TicksPerRound);
            looks.Add(Bench.Milliseconds(() =>
            {
                for (var i = 0; i < TicksPerRound; i++)
                    if (known.IsRewritten())
                        throw new InvalidOperationException("The benchmark's world was rewritten.");
            }) * 1000 / TicksPerRound);
        }
        var (without, with) = (Bench.Percentile(plain, 0.5), Bench.Percentile(asked, 0.5));
        Console.Error.WriteLine($"vanish check: a writing tick {without:0.#} us, asking first {with:0.#} us ({with / without:0.###}x)");
        yield return ("write_tick_us", without);
        yield return ("write_tick_asking_us", with);
        yield return ("vanish_check_us", Bench.Percentile(questions, 0.5));
        yield return ("rewrite_look_us", Bench.Percentile(looks, 0.5));
    }

    static double Ticks(EmbeddedLink link, bool ask) => Bench.Milliseconds(() =>
    {
        for (var i = 0; i < TicksPerRound; i++)
        {
            link.Begin();
            link.Execute("UPDATE bench_ticks SET n = n + 1");
            if (ask && link.HasVanished())
                throw new InvalidOperationException("The benchmark's world vanished.");
            link.Commit();
        }
    }) * 1000 / TicksPerRound;
}
