/*
 * Covers logins that fail, that meet a changed marker, or that carry an operator's flag. LogIn
 * sends the same two messages in each test, and the outcome is read from the alert or toast, from
 * SumSave and from the tables. The tests edit rows between logins, since a login is what reads
 * them.
 */
namespace Quorilane.Tests;

public class AccountTests
{
    [StoreTheory]
    public void AFailedLoginStoresNothingAndRestartsWithTheAlert(StoreKind kind)
    {
        using var game = new GameDriver(kind);
        var empty = game.Store.Dump();
        var failing = 1;
        // Fails the first statement of a login, then the second, and so on, until a login ends
        // before the chosen statement is reached. A login of n statements therefore ends the loop
        // at n + 1.
        for (; ; failing++)
        {
            GameStore.Current.FailStatement(failing);
            if (game.ExpectErrors(() => LogIn(game)).Count == 0)
                break;
            Assert.Equal(MadeToFail.Title(kind), game.AlertTitle);
            Assert.Null(SumSave.UserBase);
            Assert.Equal(empty, game.Store.Dump());
            game.Confirm();
        }
        // Proves that at least one login did fail, as the loop would also end at once if no
        // failure were ever raised.
        Assert.True(failing > 1);
        Assert.Equal(SumSave.UserBase!.uid, game.Store.Value<string>($"SELECT uid FROM {Schema.UserConsole}"));
    }

    [Fact]
    public void AChangedMarkerLoadsNoAccount()
    {
        using var game = new GameDriver();
        LogIn(game);
        game.Store.Db.Update(Schema.UserTap, Where.Always, ("Cheating", "other"));

        game.Send(NotiList.LOGIN);
        Assert.Null(SumSave.UserBase);
        Assert.Equal("账号异常", game.AlertTitle);
        game.Confirm();
        Assert.True(game.Platform.Minimised);
    }

    [Theory]
    [InlineData(1, "你的账户存在异常,请联系作者", true, 1)]
    [InlineData(2, null, false, 1)]
    [InlineData(3, "解除限制", true, 0)]
    public void AnOperatorsFlagIsAnnouncedAndBlocksNothing(int flag, string? toast, bool localFileKept, int deviceMark)
    {
        using var game = new GameDriver();
        LogIn(game);
        game.Store.Db.Update(Schema.UserConsole, Where.Always, ("Cheating", flag));
        // Both traces are planted before the restart to see which the flag clears: 1 keeps both, 2
        // removes the file, and 3 resets the device's mark but keeps the file.
        File.WriteAllText(BaseProxy.FilePath, "");
        Preferences.SetInt(UserProxy.CheatFlag, 1);

        game.Restart();
        LogIn(game);
        Assert.Equal((toast, localFileKept, deviceMark), (game.LastToast, File.Exists(BaseProxy.FilePath), Preferences.GetInt(UserProxy.CheatFlag)));
        Assert.True(SumSave.OpenGame);
        Assert.Equal(1, game.Store.Db.SelectCount(Schema.UserBase));
    }

    /// <summary>
    /// Tapid names the account, so it is set before LOGIN is sent; MySql_Open follows once that has
    /// been handled.
    /// </summary>
    static void LogIn(GameDriver game) => game.Do(() =>
    {
        SumSave.Tapid = "player-one";
        Facade.I.SendNotification(NotiList.LOGIN);
        Facade.I.SendNotification(NotiList.MySql_Open);
    });
}
