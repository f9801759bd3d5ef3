using System.Globalization;

namespace Quorilane.Tests;

/// <summary>Two windows on one data folder, each its own process, when the folder is deleted under both.</summary>
public class TwoGamesOnOneFolderTests
{
    const string Told = "世界存档不见了";

    /// <summary>The other window: it writes its world back first, plays on, and later plays on again.</summary>
    public sealed class WritesTheWorldBackFirst : IContestant
    {
        public void GetReady(GameDriver game, int seat) => game.Open(Panels.Settings);

        public string Act(GameDriver game, int seat)
        {
            game.ExpectErrors(() => game.Click("Function/SignIn"));
            var told = game.AlertTitle;
            game.Confirm();
            var written = game.AlertTitle;
            game.Confirm();
            game.LogIn(seat + 1);
            game.SignInForToday();
            Race.Pass($"{told}, {written}, {SumSave.UserBase.Money}");
            game.EnterMap(1).Advance(30);
            return $"{game.AlertTitle ?? "nothing told"}, {SumSave.UserBase.Money}";
        }
    }

    [Fact]
    public void TheSecondToWriteBackKeepsItsWorldBesideTheFirstsAndNeitherIsSetAside()
    {
        using var game = new GameDriver().NewPlayer();
        var (folder, world) = (game.Store.Folder, Path.Combine(game.Store.Folder, game.Store.Config.StoreFile));
        using var other = new RaceSeat(typeof(WritesTheWorldBackFirst), folder, 1, null);
        other.Await(RaceProgram.Ready);
        game.Open(Panels.Settings);
        Directory.Delete(folder, recursive: true);

        other.Release();
        Assert.Equal($"{Told}, 存档已写回, 110000", other.Await(RaceProgram.Passed));
        Assert.Single(game.ExpectErrors(() => game.Click("Function/SignIn")));
        Assert.Equal(Told, game.AlertTitle);
        // The journal at the path is the other window's, which plays on the world there.
        Assert.True(File.Exists(world + "-wal"));
        game.Confirm();
        Assert.Equal("存档已写回", game.AlertTitle);
        Assert.Contains("另一个游戏窗口", game.AlertText);
        game.Confirm();
        Assert.Equal([], Directory.GetFileSystemEntries(folder, "world.db.replaced-*"));
        Assert.Equal([], Directory.GetFileSystemEntries(folder, "world.db.journal-*"));
        var kept = Assert.Single(Directory.GetFileSystemEntries(folder, "world.db.held-*"));
        using (var held = EmbeddedLink.OpenUnchanging(kept))
            Assert.Equal(2, held.SelectCount(Schema.UserTap));

        // Both windows play on the one world at the path.
        game.LogIn();
        Assert.Equal("慕容天行", SumSave.crtHero!.Name);
        game.SignInForToday();
        other.Release();
        var (told, gold) = other.Await(RaceProgram.Done).Split(", ") is [var first, var second] ? (first, long.Parse(second, CultureInfo.InvariantCulture)) : default;
        Assert.Equal(("nothing told", true), (told, gold >= 110000));
        // Each window's sign-in is in the world that both play on.
        Assert.Equal(2, game.Store.Value<int>("SELECT count(*) FROM user_base WHERE Money >= 110000"));
    }
}
