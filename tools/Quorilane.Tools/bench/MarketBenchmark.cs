using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>
/// The players' market opened and refreshed with ten listings of others and with ten thousand, in turns of one run so that the
/// load of a shared machine falls on both alike, each step up to and including its frame; on the server too when one is set.
/// The two should cost alike, since only the rows in sight are read.
/// </summary>
sealed class MarketBenchmark : IBenchmark
{
    const int Few = 10;
    const int Many = 10_000;
    const int Turns = 15;
    const double MostMs = 50;
    const double MostRatio = 1.5;

    /// <summary>The other market of the two, which trades places with the game's table between turns.</summary>
    const string Other = "market_bench_other";

    public IEnumerable<Figure> Measure() => Measure(StoreKind.Embedded, "").Concat(ScratchServer.IsAvailable ? Measure(StoreKind.Server, "server_") : []);

    static IEnumerable<Figure> Measure(StoreKind kind, string prefix)
    {
        using var game = new GameDriver(kind).NewPlayer();
        using var surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));

        // As after a first look at an empty market: the screen itself is built and stays, as every screen does.
        game.Open(Panels.OnlinStorePanels);
        game.Close();
        var before = Nodes();

        // Both markets are whole tables with the game's indexes, so that neither carries rows deleted from it.
        var db = game.Store.Db;
        List(game.Store, 0, Few);
        MakeOther(db, kind);
        db.Execute($"INSERT INTO {Other} SELECT * FROM {Schema.OnlineStores1}");
        List(game.Store, Few, Many);

        List<(double Open, double Refresh)> few = [], many = [];
        for (var turn = 0; turn <= Turns; turn++)
        {
            Swap(db, kind);
            few.Add(Turn());
            Swap(db, kind);
            many.Add(Turn());
        }
        db.Execute($"DROP TABLE {Other}");
        var (fewOpen, fewRefresh) = Medians(few);
        var (manyOpen, manyRefresh) = Medians(many);

        Console.Error.WriteLine($"{prefix}market: {before} nodes before opening, {Nodes()} after closing");
        yield return new($"{prefix}market_open_ms_{Few}", fewOpen);
        yield return new($"{prefix}market_open_ms_{Many}", manyOpen, MostMs);
        yield return new($"{prefix}market_open_ratio", manyOpen / fewOpen, MostRatio);
        yield return new($"{prefix}market_refresh_ms_{Few}", fewRefresh);
        yield return new($"{prefix}market_refresh_ms_{Many}", manyRefresh, MostMs);
        yield return new($"{prefix}market_refresh_ratio", manyRefresh / fewRefresh, MostRatio);
        yield return new(prefix + "market_nodes_after_close", Nodes(), before);

        (double Open, double Refresh) Turn()
        {
            var open = Drawn(() => game.Open(Panels.OnlinStorePanels));
            var refresh = Drawn(() => game.Click("Function/Refresh"));
            game.Close();
            return (open, refresh);
        }

        double Drawn(Action action) => Bench.Milliseconds(() =>
        {
            action();
            App.Stage.Draw(surface.Canvas);
        });
    }

    /// <summary>An empty table like the market's, with its indexes.</summary>
    static void MakeOther(StoreLink db, StoreKind kind)
    {
        db.Execute($"DROP TABLE IF EXISTS {Other}");
        if (kind == StoreKind.Server)
            db.Execute($"CREATE TABLE {Other} LIKE {Schema.OnlineStores1}");
        else
            foreach (var definition in db.ExecuteQuery("SELECT sql FROM sqlite_schema WHERE tbl_name = @p0 AND sql IS NOT NULL", Schema.OnlineStores1.Name).ToList())
                db.Execute(definition.Text("sql").Replace(Schema.OnlineStores1.Name, Other));
    }

    static void Swap(StoreLink db, StoreKind kind)
    {
        const string Aside = "market_bench_aside";
        var market = Schema.OnlineStores1.Name;
        db.Execute(kind == StoreKind.Server
            ? $"RENAME TABLE {market} TO {Aside}, {Other} TO {market}, {Aside} TO {Other}"
            : $"ALTER TABLE {market} RENAME TO {Aside}; ALTER TABLE {Other} RENAME TO {market}; ALTER TABLE {Aside} RENAME TO {Other}");
    }

    /// <summary>Leaves out the first turn, which warms up.</summary>
    static (double Open, double Refresh) Medians(List<(double Open, double Refresh)> turns) =>
        (Bench.Percentile([.. turns.Skip(1).Select(turn => turn.Open)], 0.5), Bench.Percentile([.. turns.Skip(1).Select(turn => turn.Refresh)], 0.5));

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
