namespace Quorilane.Tests;

/// <summary>Values written into a world by hand: each is read, held to its rule, or told at login by name, and none is written on.</summary>
public class StoredValueTests
{
    /// <param name="serverType">
    /// What an operator made the column on a server so that it takes the value; null when it takes it as it is. The embedded
    /// store's tables take only their own types, so there such a value cannot be written at all.
    /// </param>
    [StoreTheory]
    [InlineData("user_hangup", "time", "'not a time'", null, "not a time", "不是时间")]
    [InlineData("user_base", "Money", "'lots'", "VARCHAR(40)", "lots", "不是数字")]
    [InlineData("user_base", "Money", "-5000000", null, "-5000000", "是负数")]
    [InlineData("user_base", "Silver", "-100", null, "-100", "是负数")]
    [InlineData("user_base", "VIPDiamonds", "'Infinity'", "VARCHAR(40)", "Infinity", "不是有限的数")]
    [InlineData("user_base", "VIPDiamonds", "'NaN'", "VARCHAR(40)", "NaN", "不是有限的数")]
    [InlineData("user_base", "VIPDiamonds", "1e300", null, "1E+300", "超出了游戏能存的范围")]
    [InlineData("user_base", "BagPage", "2.5", "DOUBLE", "2.5", "不是整数")]
    [InlineData("user_base_hero", "Lv", "2147483647", null, "2147483647", "大于")]
    [InlineData("user_base_hero", "Name", "REPEAT('x', 3500000)", "MEDIUMTEXT", "“xxxxxxxxxxxxxxxxxxxxxxxx…”（共 3500000 个字）", "长于 12 个字")]
    [InlineData("userpet", "Name", "'xxxxxxxxxxxxx'", null, "xxxxxxxxxxxxx", "长于 12 个字")]
    [InlineData("hero_animal_ring", "Attribute", "'1 x 3'", null, "1 x 3", "读不出来")]
    [InlineData("hero_animal_ring", "Attribute", "'1 7 3+8 30 20'", null, "1 7 3+8 30 20", "读不出来")]
    [InlineData("hero_animal_ring", "lv", "11", null, "11", "大于 10")]
    [InlineData("wing", "attributevalue", "' 0 5 oops'", null, " 0 5 oops", "读不出来")]
    [InlineData("user_console", "MonthlyCard", "'no card'", null, "no card", "读不出来")]
    [InlineData("user_gem", "pos", "4", null, "4", "大于 3")]
    [InlineData("usermilitaryexploitstask", "target", "'月球'", null, "月球", "不是游戏里有的名字")]
    public void AValueTheGameCannotHoldIsToldByNameAtLoginAndNothingIsWritten(StoreKind kind, string table, string column, string value, string? serverType,
        string shown, string problem)
    {
        using var game = new GameDriver(kind).NewPlayer();
        Seed(game, table);
        game.Quit();
        if (kind == StoreKind.Embedded && serverType is not (null or "MEDIUMTEXT") && value != "'Infinity'")
        {
            Assert.ThrowsAny<System.Data.Common.DbException>(() => Write(game, kind, table, column, value, serverType));
            return;
        }
        Write(game, kind, table, column, value, serverType);
        if (column == "Lv")
            game.Store.Db.Execute($"UPDATE {SqlName.Table(Schema.UserBaseHero)} SET Exp = {long.MaxValue}");
        var before = game.Store.Dump();

        game.Launch();
        if (kind == StoreKind.Server && serverType != null && ServerColumns.Misfit(Schema.Find(table)!.Columns.Single(it => it.Name == column).Kind, serverType) != null)
        {
            // A type that cannot hold what the game keeps there is refused at start, before any value is read.
            game.ChooseProfile().PressStart();
            Assert.Contains($"表 {table} 的列 {column} 是 {serverType.ToLowerInvariant()}", game.TextOf("LoginNotice"));
            Assert.Equal(before, game.Store.Dump());
            return;
        }
        Assert.NotEmpty(game.ExpectErrors(() => game.ChooseProfile().PressStart()));

        Assert.Equal("存档里有读不了的值", game.AlertTitle);
        var told = game.AlertText!;
        Assert.All([$"{table} 表", $"{column} 列", shown, problem, "没有改动"], part => Assert.Contains(part, told));
        Assert.Contains(kind == StoreKind.Server ? game.Store.Config.Server! : game.Store.Folder, told);
        Assert.DoesNotContain("磁盘", told);
        Assert.DoesNotContain("网络", told);
        Assert.True(told.Length < 400, told);
        Assert.Equal(before, game.Store.Dump());

        // Mended by hand, the world plays on.
        game.Confirm();
        game.Store.Db.Execute($"UPDATE {SqlName.Table(Schema.Find(table)!)} SET {Mended(table, column)}");
        game.LogIn();
        Assert.True(game.IsShown("MainPanel"));
    }

    /// <summary>Gold that the game's gold cannot hold is held at the cap; gold that it can hold above the cap is kept for the gold rules.</summary>
    [StoreTheory]
    [InlineData(3_000_000_000L, HeroProxy.GoldCap)]
    [InlineData(1_500_000_000L, 1_500_000_000)]
    public void GoldPastWhatTheGameHoldsIsHeldAtTheCap(StoreKind kind, long stored, int read)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Quit();
        Write(game, kind, "user_base", "Money", stored.ToString(System.Globalization.CultureInfo.InvariantCulture), "BIGINT");
        game.Launch();
        game.LogIn();
        Assert.Equal(read, SumSave.UserBase!.Money);
        Assert.True(game.IsShown("MainPanel"));
    }

    /// <summary>A list in a text column is refused by name too: a count in the bag that is not one, or below zero.</summary>
    [StoreTheory]
    [InlineData("小瓶血药,3,x,0;")]
    [InlineData("小瓶血药,3,-4,0;")]
    public void AnUnreadableBagIsToldByNameAndKept(StoreKind kind, string stacks)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Quit();
        game.Store.Db.Update(Schema.VekBagConsumables, Where.Always, ("value", stacks));
        var before = game.Store.Dump();

        game.Launch();
        Assert.NotEmpty(game.ExpectErrors(() => game.ChooseProfile().PressStart()));
        Assert.Equal("存档里有读不了的值", game.AlertTitle);
        Assert.Contains($"{Schema.VekBagConsumables} 表", game.AlertText);
        Assert.Contains(stacks, game.AlertText);
        Assert.Equal(before, game.Store.Dump());
    }

    /// <summary>
    /// A name in another player's row that no game writes, longer than the name rule, leaves that row out, and the rest is shown: a
    /// cut name would be shown as someone's who does not exist.
    /// </summary>
    [StoreTheory]
    public void AnotherPlayersListingWithANameNoGameWritesIsLeftOut(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().AsTrader(ingots: 50);
        foreach (var seller in new[] { "南宫月", new string('长', 13), "西门吹" })
            game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "金条", 3, 1, 1, "", "", seller, 0]);

        game.Open(Panels.OnlinStorePanels);
        Assert.Equal(["南宫月", "西门吹"], game.Rows<OnlinStoreItem>("bg/Listings").Select(row => row.Data.Seller));
        game.Click("purchase");
        game.Confirm();
        Assert.Equal("购买成功,获得金条 * 1", game.LastToast);
    }

    static void Write(GameDriver game, StoreKind kind, string table, string column, string value, string? serverType)
    {
        var (name, field) = (SqlName.Table(Schema.Find(table)!), SqlName.Column(column));
        if (kind == StoreKind.Server && serverType != null)
            game.Store.Db.Execute($"ALTER TABLE {name} MODIFY {field} {serverType} NOT NULL");
        var literal = kind != StoreKind.Embedded ? value : value switch
        {
            "REPEAT('x', 3500000)" => "replace(hex(zeroblob(1750000)), '0', 'x')",
            "'Infinity'" => "9e999",
            _ => value,
        };
        game.Store.Db.Execute($"UPDATE {name} SET {field} = {literal}");
    }

    static string Mended(string table, string column) => (table, column) switch
    {
        (_, "time" or "Attribute" or "attributevalue" or "MonthlyCard") => $"{SqlName.Column(column)} = ''",
        (_, "Name") => "Name = '慕容天行'",
        ("user_base_hero", "Lv") => "Lv = 1, Exp = 0",
        (_, "target") => "target = '骷髅洞'",
        _ => $"{SqlName.Column(column)} = 2",
    };

    /// <summary>A sound row of the player's own in a table where a new player has none.</summary>
    static void Seed(GameDriver game, string table)
    {
        var (db, uid) = (game.Store.Db, SumSave.UserBase!.uid);
        var hero = SumSave.crtHero!.HeroID;
        switch (table)
        {
            case "userpet":
                db.InsertInto(Schema.UserPet, new UserPetVO { type = 1, Lv = 1, Name = "九尾狐" }.SetInstaceString());
                break;
            case "hero_animal_ring":
                db.InsertInto(Schema.HeroAnimalRing, new Animal_Ring_VO { HeroID = hero, type = 1, lv = 1, Pos = 1, InitialGrow = 100, Attribute = "1 7 3" }.SetInstaceString());
                break;
            case "wing":
                db.InsertInto(Schema.Wing, new WingVO { uid = uid, heroid = hero, name = "流光羽", attributevalue = " 0 5" }.SetMySqlInstaceString());
                break;
            case "user_gem":
                db.InsertInto(Schema.UserGem, new Gem_VO { useruid = uid, herouid = uid, uid = "gem", type = 1, lv = 1, index = 1, pos = 1 }.FillMySqlite());
                break;
            case "usermilitaryexploitstask":
                db.InsertInto(Schema.UserMilitaryExploitsTask, [0, 1, "骷髅洞", 500, 3, "强化勋章", uid, 1]);
                break;
        }
    }
}
