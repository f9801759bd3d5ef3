/*
 * Times three ways of opening one filled embedded world and reports their medians. Measure has
 * Grow fill a scratch store, closes the store's link, and then works on the file by its path
 * alone. Seven turns each time the game's own open, a plain open, and a plain open followed by the
 * quick check. The last reported figure is the difference between the two plain timings, held
 * against MostMs.
 */
namespace Quorilane.Tools;

/// <summary>
/// What checking the embedded store at start costs: SQLite's quick check reads every page, so it grows with the world.
/// Measured on a world far larger than one computer's players make: five hundred players, each with a full bag, warehouse and stacks,
/// and the market's ten thousand listings.
/// </summary>
sealed class StartupCheckBenchmark : IBenchmark
{
    const int Players = 500;
    const int Listings = 10_000;
    const double MostMs = 50;

    public IEnumerable<Figure> Measure()
    {
        using var store = new ScratchStore(StoreKind.Embedded);
        Grow(store);
        // The link that wrote the world is closed first, so the file's length and the timed opens
        // are not taken with it still open.
        store.Db.Dispose();
        var path = Path.Combine(store.Folder, store.Config.StoreFile);
        var megabytes = new FileInfo(path).Length / 1024.0 / 1024;

        // The three timings alternate within each turn, so a slow spell of the machine falls on
        // all of them instead of on one.
        List<double> opens = [], checks = [], games = [];
        for (var turn = 0; turn < 7; turn++)
        {
            games.Add(Bench.Milliseconds(() => EmbeddedLink.Open(path).Dispose()));
            opens.Add(Bench.Milliseconds(() => EmbeddedLink.OpenAsItIs($"Data Source={path}").Dispose()));
            checks.Add(Bench.Milliseconds(() =>
            {
                // This timing includes the open itself, which is why the plain open is subtracted
                // at the end: 2 ms open and 30 ms here would give 28 ms.
                using var link = EmbeddedLink.OpenAsItIs($"Data Source={path}");
                if (link.ExecuteQuery("PRAGMA quick_check(1)")[0][0] is not "ok")
                    throw new InvalidOperationException("The benchmark's world is damaged.");
            }));
        }
        var (open, check) = (Bench.Percentile(opens, 0.5), Bench.Percentile(checks, 0.5));
        var game = Bench.Percentile(games, 0.5);
        Console.Error.WriteLine($"startup check: {megabytes:0.#} MB world, plain open {open:0.##} ms, with the quick check {check:0.##} ms, the game's open {game:0.##} ms");
        yield return ("startup_check_world_mb", megabytes);
        yield return ("startup_store_open_ms", game);
        yield return new("startup_quick_check_ms", check - open, MostMs);
    }

    static void Grow(ScratchStore store)
    {
        var db = store.Db;
        // One transaction holds all 11,500 inserts (500 players with three lists each, then 10,000
        // listings); otherwise SQLite would commit each by itself.
        db.Begin();
        for (var player = 0; player < Players; player++)
        {
            var uid = Uid.New();
            var item = RecordList.Write([new Bag_Base_VO { Name = "乌木剑", HeroUid = Uid.New(), Quality = 3, Ac = 12, Ac2 = 30, Dc = 8, Dc2 = 21, strengthenLv = 5 }]);
            foreach (var list in new[] { Schema.VekBagEquip, Schema.VekHouseEquip, Schema.VekBagConsumables })
                db.InsertInto(list, [0, uid, 1, string.Concat(Enumerable.Repeat(item, 120))]);
        }
        string[] goods = ["金条", "火烈战法", "超级血药", "百年虎牙", "祝福油", "书页", "黑铁矿石"];
        // The remainders spread the values: listing 100 is from seller3, takes goods[2], and gets
        // the numbers 2, 1 and 110.
        for (var i = 0; i < Listings; i++)
            db.InsertInto(Schema.OnlineStores1, [0, $"seller{i % 97}", goods[i % goods.Length], i % 3 + 1, i % 100 + 1, i % 500 + 10, "", "", $"侠客{i % 97}", 0]);
        db.Commit();
    }
}
