using System.Diagnostics;
using MySqlConnector;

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

    /// <summary>A server apart from the one that the other tests share.</summary>
    sealed class OwnServer : IDisposable
    {
        readonly string folder = "";

        public OwnServer()
        {
            var exports = Run("start").Split('\'');
            var address = new MySqlConnectionStringBuilder(exports[1]);
            folder = exports[3];
            Config = new GameConfig { Server = address.Server, Port = (int)address.Port, User = address.UserID, Password = address.Password };
            using (var admin = ServerLink.Open(Config with { Database = "" }))
                admin.Execute($"CREATE DATABASE {Config.Database}");
            using var world = ServerLink.Open(Config);
            StoreSetup.Provision(world);
        }

        public GameConfig Config { get; }

        public string Run(string verb)
        {
            var script = Repository.PathOf("scripts/mariadb.sh");
            using var process = Process.Start(new ProcessStartInfo(script, verb) { RedirectStandardOutput = true, Environment = { ["QUORILANE_TEST_MYSQL_DIR"] = folder } })!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
            return output;
        }

        public void Dispose() => Run("stop");
    }
}
