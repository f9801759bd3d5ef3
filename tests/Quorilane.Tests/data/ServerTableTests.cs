namespace Quorilane.Tests;

/// <summary>A server's tables must roll back what a failed moment wrote, and hold what the game stores: the game and provision refuse them alike.</summary>
public class ServerTableTests
{
    [ServerFact]
    public void TablesThatCannotRollBackAreRefusedByNameBeforeAnythingIsWritten()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer().SetWallet(gold: 99_200);
        var db = game.Store.Db;
        Assert.Equal("服务器的数据库中，表 user_base（MyISAM）、表 bag_consumables（MyISAM） 不能撤回未完成的操作，出错时会只存下一半。"
            + "请管理员把它们改为 InnoDB，例如 ALTER TABLE user_base ENGINE = InnoDB。",
            StartAfter(game, $"ALTER TABLE {Schema.UserBase} ENGINE = MyISAM", $"ALTER TABLE {Schema.BagConsumables} ENGINE = MyISAM"));
        var before = game.Store.Dump();
        var errors = new StringWriter();
        Assert.Equal(1, ProvisionCommand.Run(game.Store.Folder, TextWriter.Null, errors));
        Assert.Equal(["These tables cannot roll back a transaction, so a failed moment of play would keep half of what it wrote; nothing was changed:",
            "  user_base (MyISAM)", "  bag_consumables (MyISAM)", "Convert them to InnoDB (such as: ALTER TABLE user_base ENGINE = InnoDB), then run provision again."],
            errors.ToString().Trim().ReplaceLineEndings("\n").Split('\n'));
        Assert.Equal(before, game.Store.Dump());

        db.Execute($"ALTER TABLE {Schema.UserBase} ENGINE = InnoDB");
        db.Execute($"ALTER TABLE {Schema.BagConsumables} ENGINE = InnoDB");
        Assert.Equal(0, ProvisionCommand.Run(game.Store.Folder, TextWriter.Null, TextWriter.Null));
        game.Launch();
        game.LogIn();
        Assert.Equal(99_200, SumSave.UserBase.Money);
    }

    /// <summary>A float would round every ingot count past its seven digits as it is stored.</summary>
    [ServerFact]
    public void AColumnThatProvisionRefusesIsRefusedAtStartByTableAndColumn()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer();
        Assert.Equal("服务器的数据库中，表 user_base 的列 VIPDiamonds 是 float、表 user_base_hero 的列 Lv 是 int(10) unsigned，存不下游戏保存在那里的值。"
            + "请管理员把它们改回DOUBLE、INT后运行 provision。", StartAfter(game, $"ALTER TABLE {Schema.UserBase} MODIFY COLUMN VIPDiamonds FLOAT NOT NULL",
                $"ALTER TABLE {Schema.UserBaseHero} MODIFY COLUMN Lv INT UNSIGNED NOT NULL"));
    }

    /// <summary>Changes the tables as an operator would while the game is closed, starts it, and returns what the login says. Nothing is written.</summary>
    static string StartAfter(GameDriver game, params string[] changes)
    {
        game.Quit();
        foreach (var change in changes)
            game.Store.Db.Execute(change);
        var before = game.Store.Dump();
        game.Launch();
        game.ChooseProfile().PressStart();
        Assert.Equal(before, game.Store.Dump());
        return game.TextOf("LoginNotice");
    }

    /// <summary>What the alert says was undone is undone: the gold paid before the refused write is still there, and the goods never came.</summary>
    [ServerFact]
    public void AStatementRefusedMidTickUndoesThePaymentThatWentBeforeIt()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer().SetWallet(gold: 99_200);
        game.Visit(Store_Type.Consume);
        game.Store.Db.Execute($"""
            CREATE TRIGGER refuse_goods BEFORE INSERT ON {SqlName.Table(Schema.VekBagConsumables)} FOR EACH ROW
            SIGNAL SQLSTATE '45000' SET MESSAGE_TEXT = 'no more goods'
            """);
        game.Store.Db.Execute($"""
            CREATE TRIGGER refuse_more_goods BEFORE UPDATE ON {SqlName.Table(Schema.VekBagConsumables)} FOR EACH ROW
            SIGNAL SQLSTATE '45000' SET MESSAGE_TEXT = 'no more goods'
            """);
        var before = game.Store.Dump();

        Assert.NotEmpty(game.ExpectErrors(() =>
        {
            game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
            game.Type("packageOffect/InputField", "40");
            game.Click("packageOffect/Button");
            game.AdvanceUntil(() => game.AlertTitle != null);
        }));
        Assert.Contains("已全部撤回", game.AlertText);
        Assert.Equal(before, game.Store.Dump());
        game.Store.Db.Execute("DROP TRIGGER refuse_goods");
        game.Store.Db.Execute("DROP TRIGGER refuse_more_goods");
        game.Confirm();
        game.LogIn();
        Assert.Equal((99_200, 0), (SumSave.UserBase.Money, Materials.Count("小瓶血药")));
    }
}
