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
        ["world.db garbled"] = (game, world) => Rewrite(world, bytes => [.. bytes[..(bytes.Length / 2)], .. Enumerable.Repeat((byte)0xAB, 4096), .. bytes[(bytes.Length / 2 + 4096)..]]),
        ["world.db truncated"] = (game, world) => Rewrite(world, bytes => bytes[..(bytes.Length / 3)]),
        ["world.db no database"] = (game, world) => File.WriteAllText(world, "These bytes are no database, though they are named like one."),
    };

    static void Rewrite(string world, Func<byte[], byte[]> damage) => File.WriteAllBytes(world, damage(File.ReadAllBytes(world)));

    [Theory]
    [InlineData("world.db missing", "找不到世界存档", "world.db")]
    [InlineData("world.db empty", "世界存档是空的", "world.db")]
    [InlineData("profiles deleted", "找不到档案", "profiles")]
    [InlineData("world.db garbled", "世界存档已损坏", "world.db")]
    [InlineData("world.db truncated", "世界存档已损坏", "world.db")]
    [InlineData("world.db no database", "世界存档已损坏", "world.db")]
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
        var lost = File.Exists(world) ? File.ReadAllBytes(world) : null;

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
        // What was there is kept as it was, beside the new world.
        var kept = Directory.GetFiles(game.Store.Folder, "world.db.*-*").Select(File.ReadAllBytes).ToList();
        Assert.Equal(lost == null || loss == "profiles deleted" ? [] : [lost], kept);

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
