/*
 * Covers bounties from the tutorial one to the shared board: taking, fighting, quitting, the daily
 * limit, paid lists and races between players. AtTheBoard brings a player past the tutorial and
 * opens the board, and several tests start from it. The two race tests run contestants against one
 * server store: GetReady brings a player to the last step before the contested action, and Act
 * performs it and reports what that player then sees. Assertions compare the SumSave session with
 * the rows in the store, usually after a new login.
 */
namespace Quorilane.Tests;

public class BountyTests
{
    [StoreTheory]
    public void TheTutorialBountyIsFoughtForPaidOnceAndOpensTheBoard(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.OpenMilitary("Task");
        Assert.Single(game.All<BountyRow>());
        game.TakeBounty();
        game.Refuses("任务未完成", () => game.Click("Bottom/Award"));
        game.Close();
        game.Close();

        game.EnterMap(1).AdvanceUntil(() => SumSave.crtTask!.progressState > 0, withinSeconds: 1800);
        game.LeaveBattle();
        // An alert may or may not be open after leaving the battle, and an open one has to be
        // confirmed before the hall is used.
        if (game.AlertTitle != null)
            game.Confirm();
        game.OpenMilitary("Task");
        game.Click("Bottom/Award");
        // The second claim finds no bounty held, which shows that the reward is paid once.
        game.Refuses("请先领取任务", () => game.Click("Bottom/Award"));
        // The full board lists ten bounties from the highest grade down.
        Assert.Equal([4, 3, 3, 2, 2, 2, 1, 1, 1, 1], game.All<BountyRow>().Select(row => row.Data.TaskLv));

        game.Relogin();
        Assert.Equal((27, 20, 1, 1), (SumSave.crtHero!.Lv, Exploits.Balance, game.Holds("强化勋章"), game.Holds("消费劵")));
    }

    [StoreTheory]
    public void AHeldBountyOutlivesARestartAndAQuitOneReturnsWithoutItsHolder(StoreKind kind)
    {
        using var game = AtTheBoard(new GameDriver(kind).NewPlayer());
        game.TakeBounty(row: 2);
        var taken = SumSave.crtTask!.index;
        game.Refuses("请先完成当前任务", () => game.TakeBounty());

        game.Relogin().OpenMilitary("Task");
        Assert.Equal(taken, SumSave.crtTask!.index);
        game.Click("Bottom/Quit");
        game.Confirm();

        game.Relogin();
        Assert.Null(SumSave.crtTask);
        // Quitting clears the holder and the complete mark, so the board again has its ten free
        // rows. The row in the second table keeps the player's uid.
        Assert.Equal(10, game.Store.Db.SelectCount(Schema.UserMilitaryExploitsTask, Where.Is("stateuid", "").And("complete", 0)));
        Assert.Equal(SumSave.UserBase.uid, Assert.Single(game.Store.Db.ReadFullTable(Schema.UserMilitaryExploitsTaskList)).Text("stateuid"));
    }

    [Fact]
    public void FiveAreSettledADay()
    {
        using var game = AtTheBoard(new GameDriver().NewPlayer());
        for (var settled = 0; settled < Bounties.PerDay; settled++)
        {
            game.TakeBounty();
            // Marks the bounty as done without a battle, since the daily limit is what is being
            // tested.
            SumSave.crtTask!.progressState = 1;
            game.Click("Bottom/Award");
        }
        game.Refuses("今日任务已完成", () => game.TakeBounty());

        // Logging in a day later lifts the limit.
        game.Relogin(TimeSpan.FromDays(1)).OpenMilitary("Task");
        game.TakeBounty();
        Assert.Equal("任务领取成功", game.LastToast);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidListIsStoredAtOnceSoThatItsBountiesCanBeHeld(bool older)
    {
        using var game = AtTheBoard(new GameDriver().NewPlayer().SetWallet(silver: 44));
        // The older hub reaches the same list through another panel. There a click on a row leads
        // straight to the confirmation, while the newer page needs CompleteTask first.
        if (older)
        {
            game.Relogin().Open(Panels.MilitaryExploitsPanel);
            game.Click("Btn/MilitaryExploitsTask");
        }
        game.Click("Function/Open");
        game.Refuses("元宝不足", game.Confirm);
        game.SetWallet(silver: 45).Click("Function/Open");
        game.Confirm();
        // The list costs 45, so 44 was refused and 45 leaves 0. Six bounties are shown, and the
        // store holds 16: the ten of the board plus these six.
        Assert.Equal((6, 16, 0), (game.All<BountyRow>().Count, game.Store.Db.SelectCount(Schema.UserMilitaryExploitsTask), SumSave.UserBase.Silver));

        game.Click(game.All<BountyRow>()[0]);
        if (!older)
            game.Click("Function/CompleteTask");
        game.Confirm();
        game.Relogin();
        // Index 11 is the first row after the ten of the board. The bounty can still be held after
        // a new login because the paid rows were stored when bought.
        Assert.Equal(11, SumSave.crtTask!.index);
    }

    [ServerFact]
    public void OfSeveralWhoTakeOneBountyAtOnceExactlyOneHoldsIt()
    {
        using var world = new ScratchStore(StoreKind.Server);
        world.Db.InsertInto(Schema.UserMilitaryExploitsTask, [0, 1, "骷髅洞", 500, 3, "强化勋章", "", 0]);
        world.Db.InsertInto(Schema.UserMilitaryExploitsTask, [0, 1, "僵尸洞", 500, 3, "强化勋章", "", 0]);

        var results = Race.Run<Taker>(world, 6);

        // One contestant ends up holding the bounty. The other five hold nothing, and their boards
        // have also dropped the taken row.
        var winner = Assert.Single(results, result => result.Report == "holds 骷髅洞, sees 僵尸洞");
        Assert.Equal(5, results.Count(result => result.Report == "holds , sees 僵尸洞"));
        // A held bounty is stored with complete at 1, so the mark is set on taking it and not on
        // finishing it.
        Assert.Equal(winner.Uid, Assert.Single(world.Db.Select(Schema.UserMilitaryExploitsTask, "complete", 1)).Text("stateuid"));
    }

    /// <summary>Sixteen players open the empty board at once: it is filled once, with one top-grade bounty, and all see that fill.</summary>
    [ServerFact]
    public void AnEmptyBoardOpenedByManyAtOnceIsFilledOnce()
    {
        using var world = new ScratchStore(StoreKind.Server);

        var results = Race.Run<Looker>(world, 16);

        var board = world.Db.ReadFullTable(Schema.UserMilitaryExploitsTask);
        Assert.Equal(Bounties.ForEmptyBoard().Count, board.Count);
        Assert.Single(board, row => row.Int("TaskLv") == (int)TaskLvList.SS级);
        // One distinct report means that the sixteen boards agree, so comparing the first with the
        // stored rows covers the rest, order included.
        Assert.Single(results.Select(result => result.Report).Distinct());
        Assert.Equal(string.Join(' ', board.Select(row => row.Text("target"))), results[0].Report);
    }

    /// <summary>With the tutorial bounty behind the player.</summary>
    static GameDriver AtTheBoard(GameDriver game)
    {
        // The value is written straight to the store, so the session does not know of it until the
        // login that follows.
        game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", SumSave.UserBase.uid), ("taskMaxNumber", 1));
        game.Relogin().OpenMilitary("Task");
        return game;
    }

    sealed class Looker : IContestant
    {
        /// <summary>
        /// Stops short of opening the board, because opening it is what fills it and that has to
        /// happen inside the race.
        /// </summary>
        public void GetReady(GameDriver game, int seat)
        {
            game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", SumSave.UserBase.uid), ("taskMaxNumber", 1));
            game.Relogin();
        }

        public string Act(GameDriver game, int seat)
        {
            game.OpenMilitary("Task");
            return string.Join(' ', game.All<BountyRow>().Select(row => row.Data.target));
        }
    }

    sealed class Taker : IContestant
    {
        /// <summary>
        /// Leaves the confirmation for the first row open, so that the contestants compete on the
        /// confirming click alone.
        /// </summary>
        public void GetReady(GameDriver game, int seat)
        {
            AtTheBoard(game).Click(game.All<BountyRow>()[0]);
            game.Click("Function/CompleteTask");
        }

        public string Act(GameDriver game, int seat)
        {
            game.Confirm();
            // A contestant without a bounty reports an empty name after "holds", which is the text
            // expected of the losers.
            return $"holds {SumSave.crtTask?.target}, sees {string.Join(' ', game.All<BountyRow>().Select(row => row.Data.target))}";
        }
    }
}
