using System.Security.Cryptography;

namespace Quorilane.Tests;

public class MissingSaveTests
{
    /// <summary>Each arranges a data folder that has lost a part of its save.</summary>
    static readonly Dictionary<string, Action<GameDriver, string>> Losses = new()
    {
        ["world.db missing"] = (game, world) => File.Delete(world),
        ["world.db empty"] = (game, world) => File.WriteAllBytes(world, []),
        ["profiles deleted"] = (game, world) => Directory.Delete(LocalProfiles.Folder, recursive: true),
    };

    [Theory]
    [InlineData("world.db missing", "找不到世界存档", "world.db")]
    [InlineData("world.db empty", "世界存档是空的", "world.db")]
    [InlineData("profiles deleted", "找不到档案", "profiles")]
    public void TheLossIsToldBeforeAnythingIsWrittenAndOnlyAChoiceStartsAnew(string loss, string title, string missing) =>
        ToldAndChosen(StoreKind.Embedded, loss, title, missing);

    /// <summary>A server's world cannot be looked into for this folder's accounts, but the last login is remembered.</summary>
    [ServerFact]
    public void OnAServerLostProfilesAreToldToo() => ToldAndChosen(StoreKind.Server, "profiles deleted", "找不到档案", "profiles");

    static void ToldAndChosen(StoreKind kind, string loss, string title, string missing)
    {
        using var game = new GameDriver(kind).NewPlayer().Relogin();
        var world = Path.Combine(game.Store.Folder, game.Store.Config.StoreFile);
        game.Quit();
        Losses[loss](game, world);
        var before = Files(game.Store.Folder);

        game.Launch();
        game.Advance(1);
        Assert.Equal(title, game.AlertTitle);
        Assert.Contains(missing, game.AlertText);
        Assert.Contains(game.Store.Folder, game.AlertText);
        Assert.Equal(before, Files(game.Store.Folder));

        game.Confirm();
        Assert.True(game.Platform.QuitRequested);
        game.Restart();
        Assert.Equal(before, Files(game.Store.Folder));

        Assert.Equal(title, game.AlertTitle);
        game.Cancel();
        Assert.Null(game.AlertTitle);
        game.NewPlayer();
        Assert.Equal(loss == "profiles deleted" ? 2 : 1, game.Store.Db.SelectCount(Schema.UserTap));
        if (loss == "world.db empty")
            Assert.Equal([0L], Directory.GetFiles(game.Store.Folder, "world.db.empty-*").Select(file => new FileInfo(file).Length));

        game.Restart();
        Assert.Null(game.AlertTitle);
    }

    /// <summary>The data folder as names and contents, but for the log, which grows with every start.</summary>
    static List<string> Files(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "game.log").Order()
            .Select(file => $"{Path.GetRelativePath(folder, file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"),
    ];
}
