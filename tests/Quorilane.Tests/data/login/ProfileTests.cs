namespace Quorilane.Tests;

public class ProfileTests
{
    [StoreTheory]
    public void ProfilesOfOneNameAreStillSeparateAccounts(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer(1, "慕容天行");
        game.Restart();
        game.Click("window/Done");
        game.Click("StoreLoginBtn");
        game.Type("ProfileChooser/Name", "档案 1");
        game.Click("ProfileChooser/Create");
        game.PressStart();
        game.CreateHero(2, "南宫月");

        Assert.True(game.Relogin(profile: 1).Sees("慕容天行"));
        Assert.True(game.Relogin(profile: 2).Sees("南宫月"));
        Assert.Matches("^single_[0-9a-f]{32}$", SumSave.Tapid);
    }

    [Fact]
    public void AProfileIsOpenInOneWindowAtATime()
    {
        using var game = new GameDriver().ChooseProfile();
        Assert.Throws<IOException>(OtherWindow);

        game.Restart();
        using (OtherWindow())
        {
            game.ChooseProfile();
            Assert.Contains("另一个窗口", game.TextOf("LoginNotice"));
            Assert.False(game.IsShown("OkButton"));
        }
        game.ChooseProfile();
        Assert.True(game.IsShown("OkButton") && !game.IsShown("LoginNotice"));

        game.ChooseProfile(2);
        OtherWindow().Dispose();

        static FileStream OtherWindow() => File.Open(Path.Combine(LocalProfiles.Folder, "1.lock"), FileMode.Open, FileAccess.Write, FileShare.None);
    }

    [Fact]
    public void ADamagedProfileIsReportedAndNeverReplaced()
    {
        using var game = new GameDriver().ChooseProfile();
        var path = Path.Combine(LocalProfiles.Folder, "1.json");
        File.WriteAllText(path, "{ \"Name\": ");
        game.Restart();
        game.ChooseProfile(1);
        Assert.Contains("1.json", game.TextOf("LoginNotice"));

        game.LogIn(2);
        Assert.Equal("{ \"Name\": ", File.ReadAllText(path));
    }

    [Fact]
    public void TheSecondPlatformLogsInCancelsAndLogsOut()
    {
        using var game = new GameDriver().ChooseProfile();
        game.Do(() => GameLogin.Instance.Checked(AntiAddictionKit.Abandoned, ""));
        game.Click("LoginBtn");
        game.Click("ProfileChooser/CloseButton");
        Assert.False(game.IsShown("OkButton") || game.IsShown("LoginNotice"));

        game.Click("LoginBtn");
        game.Click("Profile1");
        Assert.Equal(LocalProfiles.List().Single().Id, SumSave.Tapid);

        // Any other result logs in again, and the current user is not asked a second time.
        game.Do(() => UIManager.Panel<LoginPanels>().ShowStartBtn(false));
        game.Do(() => GameLogin.Instance.Checked(1030, ""));
        Assert.True(game.IsShown("OkButton") && !game.IsShown("ProfileChooser"));
    }

    [Fact]
    public void TheBackKeyRestartsTheLoginScreenAndABarredPlayerIsShownOut()
    {
        using var game = new GameDriver();
        game.Click("window/Done");
        game.Press(Key.Back);
        game.Tick();
        Assert.True(game.IsShown("LoginPanels/window"));

        game.Do(() => new StoreLoginListener(game.All<SingleDemo>().Single()).OnFailed(2003, ""));
        Assert.True(game.Platform.QuitRequested);
    }
}
