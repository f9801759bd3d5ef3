/*
 * Walks one rich player through the main panel, files, guide, alerts and welcome panel, then the
 * kit sheet and the loading screen. Each step starts from what the last left open, so the closes
 * and confirms between shots matter.
 */
namespace Quorilane.Tools;

sealed class CorePage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        gallery.Shoot(game, nameof(MainPanel));
        game.Click("More");
        gallery.Shoot(game, "MainPanel-more");
        game.Open(Panels.FilePanels);
        gallery.Shoot(game, nameof(FilePanels));
        game.Close();
        game.Do(() => Guide.Report(GuideTask.VisitExploitsHub));
        gallery.Shoot(game, nameof(GreenhandGuidePanel));

        game.Do(() => Alert.Show("回收", "请确认是否回收未锁定物品", _ => { }));
        gallery.Shoot(game, nameof(Alert));
        game.Confirm();
        game.Click("UnknowArea");
        game.Do(() => AlertDec.Show($"恭喜你，获得 {ShowColor.Yellow("金条")} x4"));
        gallery.Shoot(game, nameof(AlertDec), withToasts: true);
        game.Do(() => UIManager.Panel<welcomePanel>().Show());
        gallery.Shoot(game, nameof(welcomePanel));
        game.Close();

        // The sheet goes straight onto the main canvas and is not removed here, so it comes after
        // the panels.
        game.Do(() => UIManager.I.MainCanvas.Add(KitSheet.Layout()));
        gallery.Shoot(game, nameof(Kit));
        game.Do(Loadings.I.Show);
        game.Do(() => Loadings.I.UpdateProgress(0.6f));
        gallery.Shoot(game, nameof(Loadings));
    }
}
