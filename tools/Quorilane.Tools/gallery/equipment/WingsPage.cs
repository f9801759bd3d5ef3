/*
 * Opens a wing for a rich player, then shoots the wing panel, its wear window and the devour view,
 * the last both before and after a wing is chosen.
 */
namespace Quorilane.Tools;

sealed class WingsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        game.Send(NotiList.OpenWing, "1");
        game.Open(Panels.HeroPanels);
        game.Click("Function/Wing");
        gallery.Shoot(game, nameof(WingPanels));
        game.Click("Bg/GoBattle");
        gallery.Shoot(game, $"{nameof(WingPanels)}-wear");
        game.Close();
        game.Click("Bg/strengthen");
        gallery.Shoot(game, $"{nameof(WingDevourView)}-empty");
        game.Click("crtstrengthenlist/WingItem");
        gallery.Shoot(game, nameof(WingDevourView));
    }
}
