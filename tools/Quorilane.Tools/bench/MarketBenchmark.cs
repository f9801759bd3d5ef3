using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>
/// The players' market opened and refreshed with ten listings of others and then with ten thousand, in one run, each step up to
/// and including its frame; on the server too when one is set. The two should cost alike, since only the rows in sight are read.
/// </summary>
sealed class MarketBenchmark : IBenchmark
{
    const int Few = 10;
    const int Many = 10_000;
    const int Turns = 15;
    const double MostMs = 50;
    const double MostRatio = 1.5;

    public IEnumerable<Figure> Measure() => Measure(StoreKind.Embedded, "").Concat(ScratchServer.IsAvailable ? Measure(StoreKind.Server, "server_") : []);

    static IEnumerable<Figure> Measure(StoreKind kind, string prefix)
    {
        using var game = new GameDriver(kind).NewPlayer();
        using var surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));
        DrawingPreloader.WaitUntilDone();

        // As after a first look at an empty market: the screen itself is built and stays, as every screen does.
        game.Open(Panels.OnlinStorePanels);
        game.Close();
        var before = Nodes();

        List(game.Store, 0, Few);
        var few = Turn();
        List(game.Store, Few, Many);
        var many = Turn();

        Console.Error.WriteLine($"{prefix}market: {before} nodes before opening, {Nodes()} after closing");
        yield return new($"{prefix}market_open_ms_{Few}", few.Open);
        yield return new($"{prefix}market_open_ms_{Many}", many.Open, MostMs);
        yield return new($"{prefix}market_open_ratio", many.Open / few.Open, MostRatio);
        yield return new($"{prefix}market_refresh_ms_{Few}", few.Refresh);
        yield return new($"{prefix}market_refresh_ms_{Many}", many.Refresh, MostMs);
        yield return new($"{prefix}market_refresh_ratio", many.Refresh / few.Refresh, MostRatio);
        yield return new(prefix + "market_nodes_after_close", Nodes(), before);

        // The medians of opening, and of refreshing the open market, after one turn that warms up.
        (double Open, double Refresh) Turn()
        {
            List<(double Open, double Refresh)> turns = [];
            for (var turn = 0; turn <= Turns; turn++)
            {
                var open = Drawn(() => game.Open(Panels.OnlinStorePanels));
                turns.Add((open, Drawn(() => game.Click("Function/Refresh"))));
                game.Close();
            }
            turns.RemoveAt(0);
            return (Bench.Percentile([.. turns.Select(turn => turn.Open)], 0.5), Bench.Percentile([.. turns.Select(turn => turn.Refresh)], 0.5));
        }

        double Drawn(Action action) => Bench.Milliseconds(() =>
        {
            action();
            App.Stage.Draw(surface.Canvas);
        });
    }

    static int Nodes() => App.Stage.Root.SelfAndDescendants().Count();

    static void List(ScratchStore store, int from, int to)
    {
        string[] goods = ["金条", "火烈战法", "超级血药", "百年虎牙", "祝福油", "书页", "黑铁矿石"];
        store.Db.Begin();
        for (var i = from; i < to; i++)
            store.Db.InsertInto(Schema.OnlineStores1, [0, $"seller{i % 97}", goods[i % goods.Length], i % 3 + 1, i % 100 + 1, i % 500 + 10, "", i % 9 == 0 ? "独孤雁" : "", $"侠客{i % 97}", i % 9 == 0 ? 1 : 0]);
        store.Db.Commit();
    }
}
