using System.Text.Json;

namespace Quorilane.Tests;

public class ProfileWorldTests
{
    [StoreTheory]
    public void AProfileOfAnotherWorldIsToldBeforeAnythingIsMade(StoreKind kind) => Told(away: kind, home: kind);

    /// <summary>A profile of a server's world put beside a local world, and one of a local world beside a server's.</summary>
    [ServerFact]
    public void AProfileOfTheOtherStoresWorldIsToldToo()
    {
        Told(away: StoreKind.Server, home: StoreKind.Embedded);
        Told(away: StoreKind.Embedded, home: StoreKind.Server);
    }

    static void Told(StoreKind away, StoreKind home)
    {
        string foreign;
        using (var other = new GameDriver(away).NewPlayer(name: "西门吹雪"))
            foreign = File.ReadAllText(ProfileFile(other, 1));

        using var game = new GameDriver(home).NewPlayer();
        game.Quit();
        File.WriteAllText(ProfileFile(game, 2), foreign);
        game.Launch();
        var accounts = Accounts(game);

        // Asked twice, and sent back the first time: nothing is made until the player says so.
        foreach (var answer in new Action[] { game.Confirm, game.Cancel })
        {
            game.ChooseProfile(2).PressStart();
            Assert.Equal("档案不属于这个世界", game.AlertTitle);
            Assert.Contains(game.Store.Folder, game.AlertText);
            Assert.Contains(home == StoreKind.Server ? "服务器" : "世界存档 world.db", game.AlertText);
            Assert.Equal(accounts, Accounts(game));
            Assert.Equal(foreign, File.ReadAllText(ProfileFile(game, 2)));
            answer();
        }
        Assert.True(game.IsShown(nameof(HeroStages)));
        Assert.Equal(accounts + 1, Accounts(game));
        game.CreateHero(2, "南宫月");

        // Once made on purpose, the account is this profile's in this world; the world's own player still opens theirs.
        Assert.True(game.Relogin(profile: 2).Sees("南宫月"));
        Assert.Null(game.AlertTitle);
        Assert.True(game.Relogin(profile: 1).Sees("慕容天行"));
        Assert.Equal(accounts + 1, Accounts(game));
    }

    /// <summary>
    /// A profile that was made and never used gets its account in whichever world it first logs in to, and is then as a
    /// profile of an older game is: that form still opens its own world's account.
    /// </summary>
    [StoreTheory]
    public void AFreshProfileOpensANewAccountAndThenOnlyItsOwn(StoreKind kind)
    {
        using var game = new GameDriver(kind).ChooseProfile();
        var path = ProfileFile(game, 1);
        Assert.Contains("\"Fresh\":true", File.ReadAllText(path));
        game.Restart();
        Assert.Equal(0, Accounts(game));

        game.LogIn(1);
        Assert.Null(game.AlertTitle);
        Assert.True(game.IsShown(nameof(HeroStages)));
        var id = Assert.Single(LocalProfiles.List()).Id;
        Assert.Equal(JsonSerializer.Serialize(new { Name = "档案1", Id = id }), File.ReadAllText(path));
        game.CreateHero(3, "慕容天行");

        Assert.True(game.Relogin(profile: 1).Sees("慕容天行"));
        Assert.Equal(1, Accounts(game));
    }

    /// <summary>
    /// Starting anew keeps the profiles for the new world, whether the player logs in at once or only on a later start; a
    /// profile of another world put in afterwards is still told.
    /// </summary>
    [Fact]
    public void ProfilesKeptByStartingAnewOpenNewAccountsOnALaterStartToo()
    {
        using var game = new GameDriver().NewPlayer();
        game.Restart();
        game.NewPlayer(profile: 2, name: "南宫月");
        game.Quit();
        File.Delete(Path.Combine(game.Store.Folder, game.Store.Config.StoreFile));
        var foreign = File.ReadAllText(ProfileFile(game, 1));
        game.Launch();
        game.Advance(1);
        Assert.Equal("找不到世界存档", game.AlertTitle);
        game.Cancel();
        game.Restart();

        Assert.Null(game.AlertTitle);
        foreach (var profile in new[] { 1, 2 })
        {
            game.Restart();
            game.NewPlayer(profile: profile, name: $"新人{profile}");
        }
        Assert.Equal(2, Accounts(game));
        Assert.True(game.Relogin(profile: 1).Sees("新人1"));

        File.WriteAllText(ProfileFile(game, 3), foreign.Replace(LocalProfiles.List()[0].Id!, new string('e', 32)));
        game.Restart();
        game.ChooseProfile(3).PressStart();
        Assert.Equal("档案不属于这个世界", game.AlertTitle);
    }

    static string ProfileFile(GameDriver game, int number) => Path.Combine(game.Store.Folder, LocalProfiles.FolderName, $"{number}.json");

    static long Accounts(GameDriver game) => game.Store.Db.SelectCount(Schema.UserTap);
}
