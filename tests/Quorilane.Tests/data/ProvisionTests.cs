/*
 * Checks how a store is made, upgraded and given its catalogue. CatalogueWriter and
 * StoreSetup.Provision are called directly where the rows matter; ProvisionCommand is run where
 * its exit code and messages do, with 0 for success and 1 for a refusal. Older worlds are imitated
 * by dropping tables or columns and writing a lower version through StoreInfo. Several tests run a
 * step twice, because a second run must neither write again nor lose what players have stored.
 */
namespace Quorilane.Tests;

public class ProvisionTests
{
    [Fact]
    public void TheEmbeddedStoreAppearsOnFirstStart()
    {
        using var world = new ScratchStore(StoreKind.Embedded);
        // The scratch world comes with its file, so it is deleted to make the check start from
        // nothing.
        File.Delete(Path.Combine(world.Folder, world.Config.StoreFile));
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.Equal("0.2022.15", world.Value<string>($"SELECT Version FROM {Schema.Versions}"));
        // The first start has already written the whole catalogue, so provisioning again finds
        // nothing to write.
        Assert.Empty(StoreSetup.Provision(world.Db).Written);
    }

    [StoreTheory]
    public void AChangedCatalogueSparesPlayersSharedStateAndTheFestival(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var (db, writer) = (world.Db, new CatalogueWriter(world.Db));
        writer.Write([], [Table(Schema.BossCopy1, "id=1 HP=500")]);
        db.InsertInto(Schema.Wing, new WingVO { uid = "player" }.SetMySqlInstaceString());
        // From here the world is as play leaves it: a wounded boss, a running festival and an
        // operator's column, all of which the next write must spare.
        db.Update(Schema.BossCopy1, Where.Always, ("HP", 7));
        db.Update(Schema.Versions, Where.Always, ("Activity", 1));
        db.Execute($"ALTER TABLE {Schema.Store} ADD COLUMN shelf INTEGER NOT NULL DEFAULT 3");

        CatalogueTable[] tables = [Table(Schema.Versions, "Version=9 Activity=0"), Table(Schema.Store, "Name=乙 Price=2", "Name=甲")];
        CatalogueTable[] seeds = [Table(Schema.BossCopy1, "id=1 HP=900", "id=2 HP=900")];
        // All three tables differ from what was last written, so three are reported; the same call
        // again reports none.
        Assert.Equal(3, writer.Write(tables, seeds).Count);
        Assert.Empty(writer.Write(tables, seeds));

        // Rows are numbered in catalogue order, a cell that the catalogue leaves out becomes 0,
        // and the operator's column takes its default of 3.
        Assert.Equal(["1 乙 2 3", "2 甲 0 3"], db.ReadFullTable(Schema.Store).Select(row => $"{row["ID"]} {row["Name"]} {row["Price"]} {row["shelf"]}"));
        // Version comes from the catalogue, but Activity keeps the stored 1 against the
        // catalogue's 0.
        Assert.Equal(["9 1"], db.ReadFullTable(Schema.Versions).Select(row => $"{row["Version"]} {row["Activity"]}"));
        // A seed only adds rows that are missing: boss 1 keeps its 7 HP, and boss 2 arrives with
        // 900.
        Assert.Equal([7, 900], db.ReadFullTable(Schema.BossCopy1).Select(row => row.Long("HP")));
        Assert.Equal(1, db.SelectCount(Schema.Wing));
    }

    /// <summary>Worlds already keep these hashes: a different one would rewrite every catalogue once.</summary>
    [Fact]
    public void TablesHashAsTheyAlwaysHave()
    {
        var text = System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 400).Select(i => $"名字=甲{i}\t")));
        // SHA-256 works in blocks of 64 bytes and adds at least 9 bytes of padding. So 55 bytes
        // still fit one block and 56 need a second, as 119 and 120 do one block later; 0 and the
        // long text cover the ends.
        int[] lengths = [0, 1, 55, 56, 63, 64, 65, 119, 120, 128, text.Length];

        Assert.All(lengths, length => Assert.Equal(
            Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(text.AsSpan(0, length))), TableHash.Hex(text.AsSpan(0, length))));
    }

    [ServerFact]
    public void ProvisionMakesAServersWorldAndCanBeRunAgain()
    {
        using var world = new ScratchStore(StoreKind.Server);
        // No database of this name exists yet, so the first run has to create it.
        var config = world.Config with { Database = world.Config.Database + "_New" };
        config.Save(world.Folder);
        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        using var db = ServerLink.Open(config);
        db.InsertInto(Schema.Record, [0, "a player's line"]);

        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.Equal((1, 0), (db.SelectCount(Schema.Record), db.SelectCount(Schema.Exchange)));
        // The database was made beside the scratch world's own, so the test drops it itself.
        db.Execute($"DROP DATABASE {config.Database}");
    }

    /// <summary>
    /// A world that a game before the claims left behind, provisioned by a user who may at first only read and write rows: each
    /// refusal names the table that it stopped at and the privilege that it lacks, and a run with that privilege goes on from
    /// there. Every row is kept, and a user who may only read runs it on a world that is up to date.
    /// </summary>
    [ServerFact]
    public void AnOlderWorldIsToldByWhatItLacksAndProvisionNamesThePrivilegesThatItNeeds()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer().SetWallet(gold: 1234);
        game.Quit();
        var (world, db) = (game.Store, game.Store.Db);
        // The column is dropped below and comes back filled with 0, so it is set to 0 first;
        // otherwise the dumps could not be equal.
        db.Update(Schema.UserBase, Where.Always, ("Silver", 0));
        // Taken while the world is whole. Claims are left out because their table is dropped and
        // comes back empty.
        var rows = OutsideClaims(world.Dump());
        db.Execute($"DROP TABLE {Schema.UserClaim}");
        db.Execute($"ALTER TABLE {Schema.UserBase} DROP COLUMN Silver");
        StoreInfo.Write(db, StoreInfo.VersionKey, 1);
        Assert.Equal("服务器的数据库需要升级：缺少表 user_claim；表 user_base 缺少列 Silver。请管理员运行 provision。", GameStore.Attach(world.Folder).Check());
        GameStore.Detach(world.Folder);

        // Provision runs as this user from a folder of its own, while db keeps full rights to
        // prepare and inspect the world.
        using var keeper = new LimitedUser(world);
        (string Grant, string Refusal)[] runs =
        [
            ("SELECT, INSERT, UPDATE, DELETE", "Could not create the table user_claim: the user {0} lacks the CREATE privilege on {1}."),
            ("CREATE", "Could not add the column Silver to user_base: the user {0} lacks the ALTER privilege on {1}."),
        ];
        // Grants add up, so the second run can create the table and goes on to stop at the column.
        foreach (var (grant, refusal) in runs)
        {
            keeper.Grant(grant);
            var errors = new StringWriter();
            Assert.Equal(1, ProvisionCommand.Run(keeper.Folder, TextWriter.Null, errors));
            Assert.StartsWith(string.Format(refusal, keeper.Name, world.Config.Database), errors.ToString());
        }
        keeper.Grant("ALTER");
        Assert.Equal(0, ProvisionCommand.Run(keeper.Folder, TextWriter.Null, TextWriter.Null));
        Assert.Equal(rows, OutsideClaims(world.Dump()));

        // Leaves SELECT alone, which is enough while nothing has to be written.
        keeper.Revoke("INSERT, UPDATE, DELETE, CREATE, ALTER");
        Assert.Equal(0, ProvisionCommand.Run(keeper.Folder, TextWriter.Null, TextWriter.Null));
        // Makes one catalogue table due again. Its old rows are deleted before new ones go in, so
        // DELETE is the first privilege found lacking.
        StoreInfo.Write(db, $"catalogue:{Schema.Store}", "an older catalogue");
        var refused = new StringWriter();
        Assert.Equal(1, ProvisionCommand.Run(keeper.Folder, TextWriter.Null, refused));
        Assert.StartsWith($"Could not write the catalogue table store: the user {keeper.Name} lacks the DELETE privilege on {world.Config.Database}.", refused.ToString());

        // The world from before the upgrade must still serve its player, with the gold set at the
        // beginning.
        game.Launch();
        game.LogIn();
        Assert.Equal(1234, SumSave.UserBase!.Money);

        static string[] OutsideClaims(string dump) => [.. dump.Split('\n').Where(line => !line.StartsWith($"{Schema.UserClaim}:", StringComparison.Ordinal))];
    }

    /// <summary>A column that cannot hold what the game keeps there is named with its type and what it should be, and nothing is changed; a wider one will do.</summary>
    [ServerFact]
    public void ProvisionRefusesAColumnThatCannotHoldWhatTheGameKeepsAndChangesNothing()
    {
        using var world = new ScratchStore(StoreKind.Server);
        var db = world.Db;
        // Money 500 and Silver 7 are read again at the end, after their columns have changed type
        // and, for Money, changed back.
        db.InsertInto(Schema.UserBase, [0, "player", 500, 0, 7, 2.5, 0, "", 0, 0]);
        (string Table, string Column, string Type, string? Told)[] changes =
        [
            ("user_base", "uid", "VARCHAR(40)", "texts of up to 191 characters: VARCHAR(191) or longer, or TEXT"),
            ("user_base", "Money", "VARCHAR(20)", "whole numbers, below 0 too: INT or BIGINT"),
            ("user_base", "Silver", "BIGINT", null),
            ("user_base", "VIPDiamonds", "FLOAT", "numbers that must read back exactly: DOUBLE"),
            ("user_base", "MemberTime", "LONGTEXT", null),
            ("user_base_hero", "Name", "VARCHAR(100)", "texts of up to 64 KB: TEXT, MEDIUMTEXT or LONGTEXT"),
            ("user_base_hero", "Lv", "INT UNSIGNED", "whole numbers, below 0 too: INT or BIGINT"),
            ("user_base_hero", "Exp", "INT", "whole numbers of 64 bits, below 0 too: BIGINT"),
        ];
        // Entries without a text in Told are wider than needed and must be accepted, so they are
        // left out of the expected refusal.
        foreach (var (table, column, type, _) in changes)
            db.Execute($"ALTER TABLE {table} MODIFY COLUMN {column} {type} NOT NULL");
        // Gives provision something that it could make, so that the check for a still missing wing
        // proves that it stopped before any change.
        db.Execute($"DROP TABLE {Schema.Wing}");

        var errors = new StringWriter();
        Assert.Equal(1, ProvisionCommand.Run(world.Folder, TextWriter.Null, errors));
        // In the order of the tables and their columns.
        var told = changes.Where(change => change.Told != null).Select(change => $"  {change.Table}.{change.Column} is {change.Type.ToLowerInvariant()}, but the game keeps {change.Told}.");
        // Some servers print integer types with a display width, such as int(11) or int(10)
        // unsigned, so the widths are cut out before comparing.
        Assert.Equal(["The game cannot use these columns as they are, so nothing was changed:", .. told, "Give them back a type that holds what the game keeps there, then run provision again."],
            errors.ToString().Trim().ReplaceLineEndings("\n").Split('\n').Select(line => line.Replace("(11)", "").Replace("(10)", "")));
        Assert.Equal([Schema.Wing], StoreShape.Of(db).MissingTables);

        // Follows the advice in the refusal: each refused column gets the type that the schema
        // gives its kind, and the wider ones stay as they are.
        foreach (var (table, column, _, _) in changes.Where(change => change.Told != null))
            db.Execute($"ALTER TABLE {table} MODIFY COLUMN {column} {ServerColumns.TypeOf(Schema.Find(table)!.Columns.Single(it => it.Name == column).Kind)} NOT NULL");
        Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        Assert.Equal("500 7", world.Value<string>($"SELECT CONCAT(Money, ' ', Silver) FROM {Schema.UserBase}"));
    }

    /// <summary>An older world kept the rare-goods pool whole in one row: the upgrade gives each item a row, once, and empties the old one.</summary>
    [StoreTheory]
    public void AnOlderWorldsRareGoodsPoolMovesIntoARowAnItem(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var db = world.Db;
        // Together with version 2 this is a world from before the table existed, with its three
        // items in the single row 14.
        db.Execute($"DROP TABLE {Schema.RareGoods}");
        StoreInfo.Write(db, StoreInfo.VersionKey, 2);
        List<Bag_Base_VO> items = [new() { Name = "屠龙", Quality = 5 }, new() { Name = "裁决之杖", Quality = 2, Ac = 7 }, new() { Name = "屠龙", Quality = 5 }];
        db.Update(Schema.VekSpecialGoodsBag, Where.Is("id", 14), ("value", RecordList.Write(items)));

        StoreSetup.Provision(db);
        // Setting the version back makes the upgrade run a second time. The old row is empty by
        // then, so no item may be added twice.
        StoreInfo.Write(db, StoreInfo.VersionKey, 2);
        StoreSetup.Provision(db);

        // The two equal items must stay two rows, in the order of the old list.
        Assert.Equal(items.ConvertAll(item => RecordList.Write([item])), db.ReadFullTable(Schema.RareGoods).Select(row => row.Text("value")));
        Assert.Equal("", db.Select(Schema.VekSpecialGoodsBag, "id", 14)[0].Text("value"));
        Assert.Equal(Schema.Version, StoreInfo.RefuseNewer(db));
    }

    /// <summary>
    /// Turns texts such as "id=1 HP=500" into a row with id 1 and HP 500. Cells are split at spaces
    /// and at the equals sign, so a value can contain neither.
    /// </summary>
    static CatalogueTable Table(DbTable table, params string[] rows) =>
        new(table, [.. rows.Select(row => row.Split(' ').Select(cell => cell.Split('=')).ToDictionary(cell => cell[0], cell => cell[1]))]);
}
