/*
 * Repeats an operation while making its first statement fail, then its second and so on, until a
 * run finishes without an error. After a failure the store must equal the dump taken before the
 * step; after the clean run it must differ and survive a restart. Each entry in Operations does
 * its set-up at once and returns the last step without running it, which leaves room to take the
 * dump and set the failure in between.
 */
namespace Quorilane.Tests;

/// <summary>Moves the point of failure along an operation: afterwards all is old, or all is new.</summary>
public class FailedStatementTests
{
    /// <summary>Each leads from the town up to an operation, and returns its last step.</summary>
    internal static readonly Dictionary<string, Func<GameDriver, Action>> Operations = new()
    {
        ["purchase"] = game =>
        {
            game.Visit(Store_Type.Consume);
            game.ClickText("小瓶血药");
            return () => game.Click("packageOffect/Button");
        },
        ["settlement"] = game =>
        {
            // Waits for a fight to earn both experience and money, then adds a consumable and a
            // piece of equipment by hand, so that the settlement has four kinds of gain to store.
            game.EnterMap(1).AdvanceUntil(() => SumSave.Reference.expValue > 0 && SumSave.Reference.moenyValue > 0);
            PendingDrops.Add(SumSave.BattleDrops, "黑铁矿石", PendingConsumables.Mineral);
            SumSave.AllDropBags.Add(CrateStditems.CrateStditem("乌木剑", 1, boss: false));
            return () => game.Do(BattleSettlement.Settlement);
        },
        ["strengthening"] = game =>
        {
            game.SetWallet(gold: 1_000_000).GiveStacks(100, "黑铁矿石").OpenWorkbench(Store_Type.Weapon, "strengthen");
            game.ClickItem(SumSave.CrtAllBag[0]);
            return () => game.Click("determine");
        },
        ["warehouse move"] = game =>
        {
            game.Open(Panels.House);
            return () => game.ClickItem(SumSave.CrtAllBag[0]);
        },
        ["market trade"] = game =>
        {
            // The set-up runs again for each point of failure, so listings from earlier rounds are
            // cleared first.
            game.Store.Db.DeleteContents(Schema.OnlineStores1);
            game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "金条", 3, 5, 40, "", "", "东方白", 0]);
            game.AsTrader(ingots: 100).Open(Panels.OnlinStorePanels);
            game.Click("purchase");
            return game.Confirm;
        },
        ["upload"] = game =>
        {
            game.Open(Panels.FilePanels);
            return () => game.Click("FilePanels/bg/bg");
        },
    };

    [StoreTheory]
    [InlineData("purchase")]
    [InlineData("settlement")]
    [InlineData("strengthening")]
    [InlineData("warehouse move")]
    [InlineData("market trade")]
    [InlineData("upload")]
    public void AnOperationIsStoredWholeOrNotAtAll(StoreKind kind, string operation)
    {
        using var game = new GameDriver(kind).NewPlayer();
        // The loop has no bound of its own and ends by the return below. An operation of three
        // statements fails in rounds 1 to 3 and gets through in round 4.
        for (var failing = 1; ; failing++)
        {
            var finish = Operations[operation](game);
            var old = game.Store.Dump();
            // Set only now, so that the statements of the set-up and the dump do not use up the
            // count.
            GameStore.Current.FailStatement(failing);
            if (game.ExpectErrors(finish).Count == 0)
            {
                // The failure is still waiting for a statement that the operation never reached.
                // It is switched off before the dump and the restart check run statements of their
                // own.
                GameStore.Current.FailStatement(0);
                Assert.True(failing > 2, "The operation has no statements to fail between.");
                Assert.NotEqual(old, game.Store.Dump());
                Belongings.CheckAcrossRestart(game);
                return;
            }
            Assert.Equal((MadeToFail.Title(kind), old), (game.AlertTitle, game.Store.Dump()));
            game.Confirm();
            // A new login brings the player back to the town, where the next round's set-up
            // begins.
            game.LogIn();
        }
    }
}
