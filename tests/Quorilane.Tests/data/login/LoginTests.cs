/*
 * Follows the login screen from the first agreement to the town, and through the ways it can be
 * stopped. The tests drive the screen with GameDriver and then compare three things: what is
 * shown, what SumSave holds in memory and what the store contains. Several of them provoke a
 * refusal first (a failed statement, a newer version, damaged settings), remove its cause and try
 * again in the same run, so leftovers of the first attempt would be noticed.
 */
namespace Quorilane.Tests;

public class LoginTests
{
    [StoreTheory]
    public void ANewPlayerReachesTheTownAndFindsEverythingAfterARestart(StoreKind kind)
    {
        using var game = new GameDriver(kind);
        Assert.True(game.Sees("存档在你的电脑上"));
        game.ChooseProfile().Click("OkButton");
        Assert.Equal("请先阅读并勾选同意协议", game.LastToast);
        // Choosing a profile and pressing start must not make an account while the agreement is
        // unticked.
        Assert.Equal(0, game.Store.Value<int>($"SELECT COUNT(*) FROM {Schema.UserTap}"));

        game.PressStart();
        game.CreateHero(3, "南宫月");
        var (uid, belongings) = (SumSave.UserBase.uid, Belongings());
        Assert.Contains("新手剑", belongings);
        Assert.Contains("召唤骷髅", belongings);

        // A newcomer who made a hero has agreed and logged in: the next start asks neither again.
        game.Restart();
        Assert.False(game.IsShown("LoginPanels/window"));
        Assert.True(game.Find("LoginPanels/Toggle").Require<Toggle>().IsOn);
        Assert.Equal(uid, game.TextOf("BaseUserID"));

        game.LogIn();
        Assert.True(game.IsShown("MainPanel") && game.Sees("南宫月") && game.Sees("100000"));
        Assert.Equal((uid, belongings), (SumSave.UserBase.uid, Belongings()));
        Assert.Equal(1, game.Store.Value<int>($"SELECT COUNT(*) FROM {Schema.UserTap}"));

        game.Restart();
        Assert.False(game.IsShown("LoginPanels/window"));
        Assert.Equal(uid, game.TextOf("BaseUserID"));
        // The profile's id is what ties a player to the account, so it must not be written to the
        // log.
        Assert.DoesNotContain(LocalProfiles.List().Single().Id!, File.ReadAllText(Path.Combine(App.DataFolder, "game.log")));

        static string Kind(Bag_Base_VO item) => SumSave.AllDbStditems.Single(template => template.Name == item.Name).show_name;

        // Turns bag, equipment and skills into one text by shown name. The order counts as well,
        // so the comparison after the restart also fails if items come back in another sequence.
        static string Belongings() => string.Join(' ',
            [.. SumSave.CrtAllBag.Concat(SumSave.CrtAllEquip).Select(Kind), .. SumSave.AllHeroSkills.Select(skill => skill.show_name)]);
    }

    [StoreTheory]
    public void AFailedCreationLeavesNoHalfHeroAndCanBeTriedAgain(StoreKind kind)
    {
        using var game = new GameDriver(kind).LogIn();
        var before = game.Store.Dump();
        game.Click("Profession1");
        // Armed after the login and the choice of profession, so the failure falls in the middle
        // of storing the hero, when some statements have already run.
        GameStore.Current.FailStatement(6);
        Assert.NotEmpty(game.ExpectErrors(() => game.Click("createButton")));
        Assert.Equal(MadeToFail.Title(kind), game.AlertTitle);
        // Equality of the whole dump covers every table the creation may have touched, not only
        // the hero's.
        Assert.Equal(before, game.Store.Dump());

        game.Confirm();
        game.NewPlayer();
        Assert.Single(SumSave.CrtAllHero);
    }

    [Fact]
    public void ARefusedVersionCanBeRetriedWithoutDoublingAnything()
    {
        using var game = new GameDriver().NewPlayer();
        var suits = SumSave.AllbagSuits.Count;
        game.Restart();
        game.Store.Db.InsertInto(Schema.Versions, [0, "0.2023.1", 0]);
        game.ChooseProfile();
        // Two refusals in a row, so that anything an attempt adds before it is turned away would
        // pile up visibly.
        for (var press = 0; press < 2; press++)
        {
            game.PressStart();
            Assert.Equal("版本更新", game.AlertTitle);
            game.Confirm();
        }

        game.Store.Db.Execute($"DELETE FROM {Schema.Versions} WHERE id > 1");
        game.PressStart();
        Assert.True(game.IsShown("MainPanel"));
        // One menu, four resource items and the former number of suits: neither the panels nor the
        // loaded lists were built again on top of the refused attempts.
        Assert.Equal((1, 4, suits), (game.All<MenuPanel>().Count, game.All<ResourcesItem>().Count, SumSave.AllbagSuits.Count));
    }

    [Fact]
    public void ATamperedAccountStopsAtTheLoginScreen()
    {
        using var game = new GameDriver().NewPlayer();
        game.Restart();
        game.Store.Db.Execute($"UPDATE {Schema.UserTap} SET Cheating = 'other'");
        game.ChooseProfile().PressStart();
        Assert.Equal("账号异常", game.AlertTitle);
        // The hero must not even be loaded, so the check has to come before the account's data is
        // read into memory.
        Assert.Null(SumSave.crtHero);
        Assert.True(game.IsShown("OkButton"));
    }

    /// <summary>A damaged world.db is told at start instead, with the choices of a missing one.</summary>
    [Fact]
    public void BadSettingsAreExplainedOnTheScreenAndPlayGoesOnOnceTheyAreMended()
    {
        const string name = GameConfig.FileName, damage = "{ server";
        using var game = new GameDriver();
        game.Quit();
        var path = Path.Combine(game.Store.Folder, name);
        File.WriteAllText(path, damage);
        game.Launch();
        game.ChooseProfile().PressStart();
        game.Advance(5);
        Assert.Contains(name, game.TextOf("LoginNotice"));
        // The player's file stays as it was, since rewriting it with defaults would destroy
        // settings that only need mending.
        Assert.Equal(damage, File.ReadAllText(path));

        // A missing settings file is accepted, and the next press reads the settings anew, so no
        // restart is needed.
        File.Delete(path);
        game.PressStart();
        Assert.True(game.IsShown("HeroStages"));
    }

    [Fact]
    public void ALoginForgetsWhatAnotherAccountLeftInMemory()
    {
        using var game = new GameDriver().NewPlayer();
        game.Restart();
        // Planted after the restart, so that only the login itself can clear it.
        game.Do(() => SumSave.CrtAllHouse = [new Bag_Base_VO { Name = "别人的剑" }]);
        game.LogIn();
        Assert.Empty(SumSave.CrtAllHouse ?? []);
    }

    [Fact]
    public void TheDownloadEntryTakesFiveTapsAndClaimsNoSuccessWhenRefused()
    {
        using var game = new GameDriver().NewPlayer().Relogin();
        var uid = SumSave.UserBase.uid;
        game.Restart();
        for (var tap = 0; tap < 5; tap++)
        {
            // Checked before each tap, the fifth included, so four taps must still leave the entry
            // hidden.
            Assert.False(game.IsShown("Download"));
            game.Click("DownloadButton");
        }
        Assert.Equal(uid, game.TextOf("Download/InputField"));
        game.Click("Download/Button");
        game.Confirm();
        // This account was never given the Download permission, so confirming must end without the
        // success message.
        Assert.DoesNotContain("重置成功,请重新打开游戏", game.Toasts);
    }
}
