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
    [InlineData("user_base", "BagPage", "2.5", "DOUBLE", "2.5", "不是整数")]
    [InlineData("user_base_hero", "Lv", "2147483647", null, "2147483647", "大于")]
    [InlineData("user_base_hero", "Name", "REPEAT('x', 3500000)", "MEDIUMTEXT", "“xxxxxxxxxxxxxxxxxxxxxxxx…”（共 3500000 个字）", "长于 12 个字")]
    public void AValueTheGameCannotHoldIsToldByNameAtLoginAndNothingIsWritten(StoreKind kind, string table, string column, string value, string? serverType,
        string shown, string problem)
    {
        using var game = new GameDriver(kind).NewPlayer();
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
        game.Store.Db.Execute($"UPDATE {SqlName.Table(Schema.Find(table)!)} SET {Mended(column)}");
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

    static string Mended(string column) => column switch
    {
        "time" => "time = ''",
        "Name" => "Name = '慕容天行'",
        "Lv" => "Lv = 1, Exp = 0",
        _ => $"{SqlName.Column(column)} = 2",
    };
}
