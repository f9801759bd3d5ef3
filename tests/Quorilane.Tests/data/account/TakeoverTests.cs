/*
 * Checks that an account answers to one login at a time, through the claim row that a login leaves
 * in the store. The first test overwrites that row under a running game and follows the refused
 * purchase to the alert, back to the login screen and into a fresh login. The second compares the
 * claims of two successive logins, then removes the table to see it come back. Both judge by the
 * stored rows as well as by the screen.
 */
namespace Quorilane.Tests;

public class TakeoverTests
{
    [StoreTheory]
    public void AWindowWhoseAccountWasTakenOverUndoesItsTickStoresNothingMoreAndSaysWhy(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 50_000);
        game.Visit(Store_Type.Consume);

        // Another device logs in to the same account.
        game.Store.Db.Update(Schema.UserClaim, Where.Always, ("claim", "another device"));
        // Taken after the claim is overwritten, so a difference in the later comparison can only
        // come from the displaced window.
        var before = game.Store.Dump();
        Assert.NotEmpty(game.ExpectErrors(() => BuyPotions(game)));

        Assert.Equal("账号已在别处登录", game.AlertTitle);
        Assert.Contains("另一台设备", game.AlertText);
        Assert.Null(SumSave.UserBase);
        // Time runs on with the alert still open, so a save made by a later tick would show up in
        // the dump.
        game.Advance(120);
        Assert.Equal(before, game.Store.Dump());

        game.Confirm();
        Assert.True(game.IsShown("StoreLoginBtn"));
        game.LogIn();
        Assert.Equal(50_000, SumSave.UserBase!.Money);
        game.Visit(Store_Type.Consume);
        BuyPotions(game);
        game.Relogin();
        // Two purchases of 10 were tried. Holding 10 and not 20 after a relogin shows that the
        // refused one left nothing behind.
        Assert.Equal(10, game.Holds("小瓶血药"));
    }

    [StoreTheory]
    public void EachLoginTakesTheAccountAfreshAndAnOldWorldGainsTheClaims(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        var first = game.Store.Value<string>($"SELECT claim FROM {Schema.UserClaim}");
        game.Relogin();
        Assert.NotEqual(first, game.Store.Value<string>($"SELECT claim FROM {Schema.UserClaim}"));
        Assert.Equal(1, game.Store.Db.SelectCount(Schema.UserClaim));

        game.Quit();
        game.Store.Db.Execute($"DROP TABLE {Schema.UserClaim}");
        // The version goes back together with the table, so the store looks like an old world. A
        // server's world must then be provisioned by command before the launch, while an embedded
        // one is brought up to date by launching.
        StoreInfo.Write(game.Store.Db, StoreInfo.VersionKey, 1);
        if (kind == StoreKind.Server)
        {
            Assert.Contains("provision", GameStore.Attach(game.Store.Folder).Check());
            Assert.Equal(0, ProvisionCommand.Run(game.Store.Folder, TextWriter.Null, TextWriter.Null));
        }
        game.Launch();
        game.LogIn();
        Assert.True(game.IsShown("MainPanel"));
        Assert.Equal(1, game.Store.Db.SelectCount(Schema.UserClaim));
    }

    static void BuyPotions(GameDriver game)
    {
        game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
        game.Type("packageOffect/InputField", "10");
        game.Click("packageOffect/Button");
    }
}
