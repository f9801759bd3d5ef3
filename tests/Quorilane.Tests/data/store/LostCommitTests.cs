namespace Quorilane.Tests;

/// <summary>A commit whose answer never came is looked up before anything is told, so that what the player hears is what is stored.</summary>
public class LostCommitTests
{
    public enum Loss
    {
        /// <summary>The server commits, and its answer is lost.</summary>
        Answer,

        /// <summary>The COMMIT is lost on its way.</summary>
        Statement,

        /// <summary>The answer is lost, and then the server cannot be reached.</summary>
        Server,
    }

    /// <summary>A statement that only the operation's own transaction runs.</summary>
    static readonly Dictionary<string, string> Writes = new()
    {
        ["purchase"] = "Money",
        ["market trade"] = "VIPDiamonds",
        ["settlement"] = "Money",
    };

    public static IEnumerable<object[]> Cases() => from operation in Writes.Keys from loss in Enum.GetValues<Loss>() select new object[] { operation, loss };

    [ServerTheory]
    [MemberData(nameof(Cases))]
    public void WhatIsToldIsWhatWasStoredAndALoginAgainFindsItOnce(string operation, Loss loss)
    {
        using var world = new ScratchStore(StoreKind.Server);
        using var relay = new CommitRelay(world.Config);
        using var game = new GameDriver(new ScratchStore(relay.Config)).NewPlayer();
        var finish = FailedStatementTests.Operations[operation](game);
        var (stored, held) = (world.Dump(), Belongings.List());

        relay.CutCommit(Writes[operation], reachesServer: loss != Loss.Statement, staysDown: loss == Loss.Server);
        var errors = game.ExpectErrors(finish);
        Assert.Equal(1, relay.Cuts);
        if (loss == Loss.Answer)
        {
            Assert.Equal((0, null), (errors.Count, game.AlertTitle));
            Assert.NotEqual(stored, world.Dump());
            Belongings.CheckAcrossRestart(game);
            return;
        }

        Assert.Equal("网络连接失败", game.AlertTitle);
        Assert.Equal(loss == Loss.Statement, game.AlertText!.Contains("已全部撤回"));
        Assert.Equal(loss == Loss.Server, game.AlertText.Contains("还不知道刚才的操作是否已保存"));
        Assert.Equal(loss == Loss.Statement, stored == world.Dump());
        relay.Down = false;
        game.Confirm();
        game.LogIn();
        Assert.Equal(loss == Loss.Statement, held.SequenceEqual(Belongings.List()));
        if (loss == Loss.Server)
            Belongings.CheckAcrossRestart(game);
    }

    /// <summary>A commit whose answer does not come within the statement's limit may have been stored as well, and is looked up.</summary>
    [ServerFact]
    public void ACommitThatPassesItsLimitIsLookedUpBeforeAnythingIsTold()
    {
        using var world = new ScratchStore(StoreKind.Server);
        using var relay = new CommitRelay(world.Config);
        using var game = new GameDriver(new ScratchStore(relay.Config)).NewPlayer();
        var finish = FailedStatementTests.Operations["purchase"](game);
        var stored = world.Dump();

        relay.HoldCommitAnswer(Writes["purchase"]);
        Assert.Empty(game.ExpectErrors(finish));
        Assert.Equal(1, relay.Cuts);
        Assert.Null(game.AlertTitle);
        Assert.NotEqual(stored, world.Dump());
        Belongings.CheckAcrossRestart(game);
    }

    /// <summary>The server keeps the session of a connection that failed without a word, and its locks: the next login must not wait on them.</summary>
    [ServerFact]
    public void AStatementWhoseAnswerIsLostIsUndoneAndTheSessionThatTheServerKeptIsEnded()
    {
        using var world = new ScratchStore(StoreKind.Server);
        using var relay = new CommitRelay(world.Config);
        using var game = new GameDriver(new ScratchStore(relay.Config)).NewPlayer();
        var finish = FailedStatementTests.Operations["purchase"](game);
        var (stored, held) = (world.Dump(), Belongings.List());

        relay.CutAnswerTo("Money");
        Assert.NotEmpty(game.ExpectErrors(finish));
        Assert.Equal(1, relay.Cuts);
        Assert.Equal("网络连接失败", game.AlertTitle);
        Assert.Contains("已全部撤回", game.AlertText);
        Assert.Equal(stored, world.Dump());
        game.Confirm();
        game.LogIn();
        Assert.Equal(held, Belongings.List());
    }

    /// <summary>SQLite either rolls a failed commit back or, when only what follows the written journal failed, has stored it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEmbeddedCommitThatFailsIsToldAsSqliteKeptIt(bool afterJournal)
    {
        using var game = new GameDriver().NewPlayer();
        var finish = FailedStatementTests.Operations["purchase"](game);
        var (stored, held) = (game.Store.Dump(), Belongings.List());

        FailingCommit.Next(afterJournal);
        var errors = game.ExpectErrors(finish);
        if (afterJournal)
        {
            Assert.Equal((0, null), (errors.Count, game.AlertTitle));
            Assert.NotEqual(stored, game.Store.Dump());
            Belongings.CheckAcrossRestart(game);
            return;
        }
        Assert.Equal("存档未能保存", game.AlertTitle);
        Assert.Contains("已全部撤回", game.AlertText);
        Assert.Equal(stored, game.Store.Dump());
        game.Confirm();
        game.LogIn();
        Assert.Equal(held, Belongings.List());
    }
}
