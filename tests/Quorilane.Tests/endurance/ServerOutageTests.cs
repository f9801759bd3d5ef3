/*
 * Halts a server of the test's own twice: resumed at once, the game must go on earning money; left
 * down until the connection alert shows, logging in again must restore the belongings.
 */
namespace Quorilane.Tests;

public sealed class ServerOutageTests
{
    [ServerFact]
    public void AServerThatGoesAwayCostsOnlyTheUnsettledWavesAndOneThatIsBackInTimeNothing()
    {
        using var server = new OwnServer();
        using var game = new GameDriver();
        game.Quit();
        server.Config.Save(game.Store.Folder);
        game.Launch();
        game.NewPlayer().EnterMap(1);

        server.Run("halt");
        server.Run("resume");
        var gold = SumSave.UserBase.Money;
        game.AdvanceUntil(() => SumSave.UserBase.Money > gold);

        // Listed before the second halt, so nothing earned during the outage is expected back.
        var settled = Belongings.List();
        server.Run("halt");
        Assert.NotEmpty(game.ExpectErrors(() => game.AdvanceUntil(() => game.AlertTitle == "网络连接失败")));
        game.Confirm();
        game.ChooseProfile().PressStart();
        Assert.True(game.IsShown(nameof(LoginPanels)));

        server.Run("resume");
        game.Relogin();
        Assert.Equal(settled, Belongings.List());
    }
}
