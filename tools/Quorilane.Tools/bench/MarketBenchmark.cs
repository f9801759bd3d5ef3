using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>The players' market with ten thousand listings of others, each step up to and including its frame; on the server too when one is set.</summary>
sealed class MarketBenchmark : IBenchmark
{
    const int Listings = 10_000;
    const double MostMs = 50;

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
        List(game.Store);

        List<(double Open, double Refresh)> turns = [];
        for (var turn = 0; turn < 5; turn++)
        {
            var open = Drawn(() => game.Open(Panels.OnlinStorePanels));
            turns.Add((open, Drawn(() => game.Click("Function/Refresh"))));
            game.Close();
        }
        Console.Error.WriteLine($"{prefix}market: {before} nodes before opening, {Nodes()} after closing");
        yield return new(prefix + "market_open_ms", Bench.Percentile([.. turns.Select(turn => turn.Open)], 0.5), MostMs);
        yield return new(prefix + "market_refresh_ms", Bench.Percentile([.. turns.Select(turn => turn.Refresh)], 0.5), MostMs);
        yield return new(prefix + "market_nodes_after_close", Nodes(), before);

        double Drawn(Action action) => Bench.Milliseconds(() =>
        {
            action();
            App.Stage.Draw(surface.Canvas);
        });
    }

    static int Nodes() => App.Stage.Root.SelfAndDescendants().Count();

    static void List(ScratchStore store)
    {
        string[] goods = ["金条", "火烈战法", "超级血药", "百年虎牙", "祝福油", "书页", "黑铁矿石"];
        store.Db.Begin();
        for (var i = 0; i < Listings; i++)
            store.Db.InsertInto(Schema.OnlineStores1, [0, $"seller{i % 97}", goods[i % goods.Length], i % 3 + 1, i % 100 + 1, i % 500 + 10, "", i % 9 == 0 ? "独孤雁" : "", $"侠客{i % 97}", i % 9 == 0 ? 1 : 0]);
        store.Db.Commit();
    }
}
