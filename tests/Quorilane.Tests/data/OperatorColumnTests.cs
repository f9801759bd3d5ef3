/*
 * Alters tables by hand, then lets the game or provision meet them. The two kinds of store part
 * ways: an embedded one is mended when the game checks it at start, while a server's is only
 * reported to the player and mended by ProvisionCommand. Where neither can mend a table, the tests
 * check that both name the trouble and that the rows are still there. Refusals are compared as
 * whole texts or by their beginnings, so rewording a message means changing it here too.
 */
namespace Quorilane.Tests;

/// <summary>A world whose tables an operator has changed by hand: columns of their own are left alone, and those that the game needs come back.</summary>
public class OperatorColumnTests
{
    [StoreTheory]
    public void PlayersJoinAndTradeInTablesWithAnOperatorsColumns(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        // The defaults 5 and 7 are what the assertions below look for: the game's inserts do not
        // name these columns, so the values can only come from the table.
        world.Db.Execute($"ALTER TABLE {Schema.UserBase} ADD COLUMN region INTEGER NOT NULL DEFAULT 5");
        world.Db.Execute($"ALTER TABLE {Schema.OnlineStores1} ADD COLUMN checked_by INTEGER NOT NULL DEFAULT 7");

        using var game = new GameDriver(world).NewPlayer().GiveStacks(10, "书页").AsTrader();
        game.Open(Panels.OnlinStorePanels);
        game.Click("Function/House");
        game.PutUp("书页", "4", "15");
        Assert.Equal("上架成功", game.LastToast);

        game.Relogin().Open(Panels.OnlinStorePanels);
        game.Click("Function/House");
        Assert.Equal("1/3", game.TextOf("Realization/info"));
        Assert.Equal((5, "书页 4 15 7"), (world.Value<int>($"SELECT region FROM {Schema.UserBase}"),
            world.Db.ReadFullTable(Schema.OnlineStores1).Select(row => $"{row["name"]} {row["number"]} {row["Price"]} {row["checked_by"]}").Single()));
        // Provision reports the operator's columns by name and leaves them in place.
        Assert.Equal(["onlinestores1.checked_by", "user_base.region"], StoreSetup.Provision(world.Db).Unknown.Select(column => $"{column}").Order());
    }

    [StoreTheory]
    public void ATableThatLacksAColumnIsFoundAtStartAndTheColumnIsAdded(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        // A row from before the damage. Its price of 15 goes with the dropped column, so it shows
        // what the restored column holds for old rows.
        world.Db.InsertInto(Schema.OnlineStores1, [0, "another", "书页", 3, 4, 15, "", "", "南宫月", 0]);
        world.Db.Execute($"ALTER TABLE {Schema.OnlineStores1} DROP COLUMN Price");
        world.Db.Execute($"DROP TABLE {Schema.Wing}");
        if (kind == StoreKind.Server)
        {
            // The server accepts such a column, but an insert that does not name it then fails.
            // This stays wrong after the missing table and column are back.
            world.Db.Execute($"ALTER TABLE {Schema.Debug} ADD COLUMN reviewer INTEGER NOT NULL");
            var refusal = GameStore.Attach(world.Folder).Check();
            Assert.Equal("服务器的数据库需要升级：缺少表 wing；表 onlinestores1 缺少列 Price。请管理员运行 provision。", refusal);

            // The tables are made whole, but a world that the game still refuses is no success.
            var (output, errors) = (new StringWriter(), new StringWriter());
            Assert.Equal(1, ProvisionCommand.Run(world.Folder, output, errors));
            Assert.Contains("Made the tables: wing.\nAdded the columns: onlinestores1.Price.\n", output.ToString().ReplaceLineEndings("\n"));
            Assert.Contains("debug.reviewer: it may not be NULL and has no default, so the game cannot add rows to debug.", output.ToString());
            Assert.Equal("debug: the column reviewer may not be NULL and has no default, so the game cannot add rows to debug. Give it a default or drop it: "
                + "players cannot start until then, and the catalogue was not written.", errors.ToString().Trim());
            Assert.StartsWith("表 debug 的列 reviewer 不能为空又没有默认值", GameStore.Attach(world.Folder).Check());
            world.Db.Execute($"ALTER TABLE {Schema.Debug} DROP COLUMN reviewer");
            Assert.Equal(0, ProvisionCommand.Run(world.Folder, TextWriter.Null, TextWriter.Null));
        }
        // For an embedded store this check is what makes the table and adds the column; for a
        // server provision has already done so.
        Assert.Null(GameStore.Attach(world.Folder).Check());
        Assert.True(StoreShape.Of(world.Db).IsComplete);

        using var game = new GameDriver(world).NewPlayer().GiveStacks(10, "书页").AsTrader(ingots: 20);
        game.Open(Panels.OnlinStorePanels);
        // The old row came back with a price of 0, and the game refuses to sell it.
        game.Refuses("该物品无法购买", () => game.Click("purchase"));
        game.Click("Function/House");
        game.PutUp("书页", "4", "15");
        Assert.Equal(["南宫月 0", "慕容天行 15"], world.Db.ReadFullTable(Schema.OnlineStores1).Select(row => $"{row["Seller"]} {row["Price"]}"));
    }

    /// <summary>
    /// A catalogue table that is due to be written, with columns of an operator's that no insert may leave out: it is named with
    /// those columns before any of its rows is deleted, by the game at start and by provision.
    /// </summary>
    [StoreTheory]
    public void ACatalogueTableClosedToInsertsIsNamedWithTheColumnsBeforeItIsRewritten(StoreKind kind)
    {
        using var world = new ScratchStore(kind);
        var db = world.Db;
        if (kind == StoreKind.Server)
        {
            db.Execute($"ALTER TABLE {Schema.Store} ADD COLUMN opx INTEGER NOT NULL, ADD COLUMN opy TEXT NOT NULL");
        }
        else
        {
            // SQLite adds no such column to a table, so the operator made the table anew.
            var made = world.Value<string>("SELECT sql FROM sqlite_schema WHERE name = @p0", Schema.Store.Name);
            db.Execute($"ALTER TABLE {Schema.Store} RENAME TO kept");
            // Reuses the table's own statement up to its last bracket, so the keys and types stay
            // as they were. STRICT stood after that bracket, so it is written again.
            db.Execute(made[..made.LastIndexOf(')')] + ", opx INTEGER NOT NULL, opy TEXT NOT NULL) STRICT");
            // The old columns come first and in their order, so SELECT * fits, and 0 and '' fill
            // the two new ones.
            db.Execute($"INSERT INTO {Schema.Store} SELECT *, 0, '' FROM kept");
            db.Execute("DROP TABLE kept");
        }
        // A mark that does not match the catalogue makes the table due for writing. Without it
        // nothing would be inserted, and the closed columns would not matter.
        StoreInfo.Write(db, $"catalogue:{Schema.Store}", "an older catalogue");
        var goods = db.ReadFullTable(Schema.Store).Select(row => row.Text("Name")).ToList();

        Assert.Equal("表 store 的列 opx、opy 不能为空又没有默认值，游戏无法在这张表里添加记录。请为这些列设默认值，或删除它们。", GameStore.Attach(world.Folder).Check());
        GameStore.Detach(world.Folder);
        if (kind == StoreKind.Server)
        {
            var errors = new StringWriter();
            Assert.Equal(1, ProvisionCommand.Run(world.Folder, TextWriter.Null, errors));
            Assert.StartsWith("store: the columns opx, opy may not be NULL and have no default, so the game cannot add rows to store.", errors.ToString());
        }
        // Two empty lists would also be equal, so this makes sure that there were rows to lose.
        Assert.NotEmpty(goods);
        Assert.Equal(goods, db.ReadFullTable(Schema.Store).Select(row => row.Text("Name")));
    }

    /// <summary>Rows that exist cannot be given a key, so neither the game nor provision changes anything: the table must come back from a backup.</summary>
    [StoreTheory]
    public void ATableThatLostAKeyColumnIsRefusedAtStartAndLeftAsItWas(StoreKind kind)
    {
        const string Refusal = "表 hangup 缺少主键列 uid，无法补上。请从备份恢复这张表。";
        using var world = new ScratchStore(kind);
        world.Db.InsertInto(Schema.HangUp, [1, "player", 120, 0]);
        var kept = string.Join(", ", Schema.HangUp.Columns.Select(column => column.Name).Where(column => column != "uid"));
        // CREATE TABLE AS copies rows but no keys, and kept leaves uid out, so the renamed table
        // has its rows and nothing to tell them apart by.
        world.Db.Execute($"CREATE TABLE kept AS SELECT {kept} FROM {Schema.HangUp}");
        world.Db.Execute($"DROP TABLE {Schema.HangUp}");
        world.Db.Execute($"ALTER TABLE kept RENAME TO {Schema.HangUp}");

        using var game = new GameDriver(world);
        // Goes through the start button, so the refusal is checked where a player reads it.
        game.ChooseProfile().PressStart();
        Assert.Equal(Refusal, game.TextOf("LoginNotice"));
        Assert.True(game.IsShown("OkButton"));
        if (kind == StoreKind.Server)
        {
            var errors = new StringWriter();
            Assert.Equal(1, ProvisionCommand.Run(world.Folder, TextWriter.Null, errors));
            Assert.Equal(Refusal, errors.ToString().Trim());
        }
        // The column is still missing after the game, and on a server provision too, has met the
        // table.
        Assert.Equal(["uid"], StoreShape.Of(world.Db).MissingColumns.Select(missing => missing.Column.Name));
        Assert.Equal(["1 120 0"], world.Db.ExecuteQuery($"SELECT {kept} FROM {Schema.HangUp}").Select(row => $"{row[0]} {row[1]} {row[2]}"));
    }
}
