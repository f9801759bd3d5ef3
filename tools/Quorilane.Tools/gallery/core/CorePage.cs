namespace Quorilane.Tools;

sealed class CorePage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver();
        game.Do(() =>
        {
            SumSave.UserBase = new UserBaseVO { Money = 12345678, Silver = 1250, MilitaryExploits = 340, VIPDiamonds = 68 };
            SumSave.crtHero = new HeroVO { Name = "慕容天行", Type = 1, Lv = 23 };
            UIManager.I.ToggleObjects(Tags.UserObjects, false);
            UIManager.I.ToggleObjects(Tags.MainObjects, true);
            UIManager.I.MainCanvas.Find("MenuPanel")!.Add<MenuPanel>();
        });
        gallery.Shoot(game, nameof(MainPanel));
        game.Click("More");
        gallery.Shoot(game, "MainPanel-more");
        game.Click("MoreDrawer/Mask");

        game.Do(() => Alert.Show("回收", "请确认是否回收未锁定物品", _ => { }));
        gallery.Shoot(game, nameof(Alert));
        game.Confirm();
        game.Click("UnknowArea");
        game.Do(() => AlertDec.Show($"恭喜你，获得 {ShowColor.Yellow("金条")} x4"));
        gallery.Shoot(game, nameof(AlertDec), withToasts: true);
        game.Do(() => UIManager.Panel<welcomePanel>().Show());
        gallery.Shoot(game, nameof(welcomePanel));
        game.Close();

        game.Do(() => UIManager.I.MainCanvas.Add(KitSheet.Layout()));
        gallery.Shoot(game, nameof(Kit));
        game.Do(Loadings.I.Show);
        game.Do(() => Loadings.I.UpdateProgress(0.6f));
        gallery.Shoot(game, nameof(Loadings));
    }
}
