/*
 * Covers local profiles, the numbered JSON files that stand for a player, both through the chooser
 * on the login screen and through LocalProfiles directly. The tests deal with names, the lock that
 * keeps a profile to one window, the choice of numbers, and files that were damaged, written by
 * hand or swapped. Many of them write into the profile folder behind the game's back and then
 * check how the file is listed and whether its bytes were left alone. The last two drive the
 * platform's login callbacks and the back key.
 */
using System.Text.Json.Nodes;
namespace Quorilane.Tests;

public class ProfileTests
{
    [StoreTheory]
    public void ProfilesOfOneNameAreStillSeparateAccounts(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer(1, "慕容天行");
        game.Restart();
        game.Click("StoreLoginBtn");
        // The existing profile already bears this name. Only number and id tell the two apart,
        // which the relogins by number below rely on.
        game.Type("ProfileChooser/Name", "档案1");
        game.Click("ProfileChooser/Create");
        game.PressStart();
        game.CreateHero(2, "南宫月");

        Assert.True(game.Relogin(profile: 1).Sees("慕容天行"));
        Assert.True(game.Relogin(profile: 2).Sees("南宫月"));
        Assert.Matches("^single_[0-9a-f]{32}$", SumSave.Tapid);
    }

    /// <summary>A profile's name follows the rule of a hero's: no blank or unseen mark, and a limit in characters.</summary>
    [Fact]
    public void AProfileNameIsRefusedWithWhyAndCountsCharacters()
    {
        using var game = new GameDriver().ChooseProfile();
        game.Restart();
        game.Click("window/Done");
        game.Click("StoreLoginBtn");
        // In turn: zero-width space, right-to-left override, word joiner, byte order mark,
        // right-to-left mark, a leading space and a full-width space. Each stands at the start,
        // middle or end, so trimming alone would not catch them all.
        foreach (var name in new[] { "天\u200B行", "\u202E天行", "天行\u2060", "\uFEFF天行", "天\u200F行", " 天行", "天　行" })
        {
            game.Type("ProfileChooser/Name", name);
            game.Refuses("档案名称不能有空格或看不见的字符", () => game.Click("ProfileChooser/Create"));
            Assert.True(game.IsShown(nameof(ProfileChooser)));
            // The refused text stays in the field so the player can correct it.
            Assert.Equal(name, game.TextOf("ProfileChooser/Name"));
        }
        Assert.Single(LocalProfiles.List());

        // This character takes two UTF-16 units, so 13 of them have a Length of 26. A limit on
        // Length would cut after six; counting characters keeps twelve.
        game.Type("ProfileChooser/Name", string.Concat(Enumerable.Repeat("𠮷", 13)));
        Assert.Equal("最多输入12个字", game.LastToast);
        game.Click("ProfileChooser/Create");
        Assert.Equal(["档案1", string.Concat(Enumerable.Repeat("𠮷", 12))], LocalProfiles.List().Select(profile => profile.Name));
        // The field already cuts typed text, so the rule is asked directly here to show that it
        // holds without the field.
        Assert.Equal("档案名称最多12个字", LocalProfiles.NameProblem(string.Concat(Enumerable.Repeat("甲", 13))));
    }

    [Fact]
    public void AProfileIsOpenInOneWindowAtATime()
    {
        using var game = new GameDriver().ChooseProfile();
        // The game keeps 1.lock open while the profile is in use, and this open allows no sharing,
        // so it must fail.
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
        // There is no assertion because the open is the check: it throws if choosing profile 2 had
        // not released the lock on profile 1.
        OtherWindow().Dispose();

        static FileStream OtherWindow() => File.Open(Path.Combine(LocalProfiles.Folder, "1.lock"), FileMode.Open, FileAccess.Write, FileShare.None);
    }

    [Fact]
    public void ADamagedProfileIsReportedAndNeverReplaced()
    {
        using var game = new GameDriver().ChooseProfile();
        var path = Path.Combine(LocalProfiles.Folder, "1.json");
        // Cut off in mid-object, so it cannot be parsed. The exact text is compared again after
        // playing with another profile.
        File.WriteAllText(path, "{ \"Name\": ");
        game.Restart();
        game.ChooseProfile(1);
        Assert.Contains("1.json", game.TextOf("LoginNotice"));

        game.LogIn(2);
        Assert.Equal("{ \"Name\": ", File.ReadAllText(path));
    }

    /// <summary>Profiles written by hand: a second name for profile 1, and names that break the rule of names.</summary>
    [Fact]
    public void AProfileFolderIsReadAsTheGameWritesIt()
    {
        using var game = new GameDriver().NewPlayer();
        var first = File.ReadAllText(Path.Combine(LocalProfiles.Folder, "1.json"));
        // Read as a number, "01" is 1 again. Single below fails if the file were listed as a
        // second profile.
        File.WriteAllText(Path.Combine(LocalProfiles.Folder, "01.json"), first);
        var id = LocalProfiles.List().Single().Id;
        // Far too long, a raw control character, and blank. These become files 2, 3 and 4, and
        // each is listed under the default name with its number, such as "档案3".
        string[] names = [new string('长', 3_500_000), "天\u0007行", " "];
        for (var number = 2; number < 2 + names.Length; number++)
            File.WriteAllText(Path.Combine(LocalProfiles.Folder, $"{number}.json"), $$"""{"Name":"{{names[number - 2]}}","Id":"{{new string('a', 32)}}"}""");

        Assert.Equal(["档案1 1", "档案2 2", "档案3 3", "档案4 4"], LocalProfiles.List().Select(profile => $"{profile.Name} {profile.Number}"));
        Assert.Equal(id, LocalProfiles.List()[0].Id);
        Assert.True(game.Relogin(profile: 1).Sees("慕容天行"));
    }

    /// <summary>A profile under the highest number there is: the next one must still be a number that the chooser lists.</summary>
    [Fact]
    public void ANewProfileAfterTheHighestNumberTakesTheLowestFree()
    {
        using var game = new GameDriver().NewPlayer();
        // Adding one to this number would overflow to a negative one, hence the check at the end
        // for file names that start with a minus sign.
        File.Copy(Path.Combine(LocalProfiles.Folder, "1.json"), Path.Combine(LocalProfiles.Folder, $"{int.MaxValue}.json"));

        // The tuple is evaluated from left to right, so the profile exists by the time the list is
        // read.
        Assert.Equal((2, "档案2"), (LocalProfiles.Create("").Number, LocalProfiles.List()[1].Name));
        Assert.Equal(3, LocalProfiles.Create("").Number);
        Assert.Equal([1, 2, 3, int.MaxValue], LocalProfiles.List().Select(profile => profile.Number));
        Assert.DoesNotContain(Directory.GetFiles(LocalProfiles.Folder), file => Path.GetFileName(file).StartsWith('-'));
    }

    /// <summary>
    /// Once the world stores the account, the fresh mark comes off the file that the login read, as the player wrote it; a
    /// file put under the profile's name since is the player's, and is not written over.
    /// </summary>
    [Fact]
    public void TheFreshMarkComesOffOnlyTheFileThatWasRead()
    {
        using var game = new GameDriver();
        var (first, second) = (LocalProfiles.Create(""), LocalProfiles.Create(""));
        var (firstFile, secondFile) = (Path.Combine(LocalProfiles.Folder, "1.json"), Path.Combine(LocalProfiles.Folder, "2.json"));
        File.WriteAllText(firstFile, $$"""{"Name":"天\u0007行","Id":"{{first.Id}}","Fresh":true}""");
        var read = LocalProfiles.List()[0];
        LocalProfiles.Claim(read);
        LocalProfiles.Used(read);
        Assert.Equal(("天\u0007行", false), (JsonNode.Parse(File.ReadAllText(firstFile))!["Name"]!.GetValue<string>(), File.ReadAllText(firstFile).Contains("Fresh")));

        LocalProfiles.Claim(second);
        var other = $$"""{"Name":"别人","Id":"{{new string('b', 32)}}","Fresh":true}""";
        // The file now carries another id than the claimed profile, so Used must leave it whole,
        // its own Fresh mark included.
        File.WriteAllText(secondFile, other);
        LocalProfiles.Used(second);
        Assert.Equal(other, File.ReadAllText(secondFile));
    }

    [Fact]
    public void TheSecondPlatformLogsInCancelsAndLogsOut()
    {
        using var game = new GameDriver().ChooseProfile();
        game.Do(() => GameLogin.Instance.Checked(AntiAddictionKit.Abandoned, ""));
        game.Click("LoginBtn");
        game.Click("ProfileChooser/CloseButton");
        // Closing the chooser is a choice and not an error: there is neither a start button nor a
        // notice.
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
        // The window is closed beforehand, so its return after the back key shows that the login
        // screen started over.
        game.Click("window/Done");
        game.Press(Key.Back);
        game.Tick();
        Assert.True(game.IsShown("LoginPanels/window"));

        game.Do(() => new StoreLoginListener(game.All<SingleDemo>().Single()).OnFailed(2003, ""));
        Assert.True(game.Platform.QuitRequested);
    }
}
