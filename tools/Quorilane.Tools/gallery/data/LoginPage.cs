/*
 * Follows a player from first launch through login, hero creation and profile choice to a start
 * that meets a broken config. One driver is used throughout, so the order counts: the hero is
 * created before the relogin and restart, and the config is spoilt last. ShootHiddenEntry serves
 * the two windows that open only after clicks on a spot.
 */
namespace Quorilane.Tools;

sealed class LoginPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver();
        gallery.Shoot(game, nameof(LoginGameInfos));
        game.Click("window/Done");
        gallery.Shoot(game, nameof(LoginPanels));
        game.Click("LoginPanels/user");
        gallery.Shoot(game, "LoginGameInfos-agreement");

        game.LogIn();
        gallery.Shoot(game, nameof(HeroStages));
        foreach (var profession in Enumerable.Range(1, 3))
        {
            game.Click($"Profession{profession}");
            gallery.Shoot(game, $"HeroStages-{profession}");
        }
        // One more than a name holds, so that the field is full and says so.
        game.Type("HeroStages/**/InputField", string.Concat(Enumerable.Repeat("𠮷田😀", 4)) + "田");
        gallery.Shoot(game, "HeroStages-rare");
        game.CreateHero(1, "慕容天行").Relogin().Restart();

        game.ChooseProfile(2);
        gallery.Shoot(game, "LoginPanels-start");
        game.Click("Profile/Switch");
        gallery.Shoot(game, nameof(ProfileChooser));
        game.Click("ProfileChooser/CloseButton");
        ShootHiddenEntry("Verification", "packageOffect", "LoginPanels-code");
        ShootHiddenEntry("DownloadButton", "Download", "LoginPanels-download");

        // Leaves the config as cut-off JSON before the restart, so the next start meets it.
        File.WriteAllText(Path.Combine(game.Store.Folder, GameConfig.FileName), "{ server");
        game.Restart();
        game.ChooseProfile().PressStart();
        gallery.Shoot(game, "LoginPanels-problem");

        void ShootHiddenEntry(string spot, string entry, string name)
        {
            // Clicks until the entry shows, so the number of clicks needed isn't fixed here.
            while (!game.IsShown(entry))
                game.Click(spot);
            gallery.Shoot(game, name);
            game.Click($"{entry}/CloseButton");
        }
    }
}
