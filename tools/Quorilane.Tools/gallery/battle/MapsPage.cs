/*
 * Pictures the map panels, the way into battle and the offline earnings. Write first runs three
 * helpers, each with a new player in a game of its own, then goes on with a rich player. The
 * earnings are reached by leaving the heroes on a map and logging in again after a stated time
 * away.
 */
namespace Quorilane.Tools;

sealed class MapsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        WriteNewPlayer(gallery);
        WriteVipClaim(gallery);
        WriteFullBag(gallery);
        using var game = new GameDriver().RichPlayer();
        game.Click("More");
        game.Click("MoreDrawer/GoToBattle");
        game.Click("Battle/First");
        gallery.Shoot(game, nameof(GoToBattle));
        game.Close();

        game.EnterMap(5).Click("battle_setting");
        gallery.Shoot(game, nameof(HangSelect));
        game.Close();
        game.Advance(310);
        game.Relogin(TimeSpan.FromHours(3));
        gallery.Shoot(game, nameof(HangPanels));
        game.ClaimOfflineEarnings().Open(Panels.MapSelects);
        game.Close();
        gallery.Shoot(game, nameof(MapSelects));
    }

    static void WriteVipClaim(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer().EnterMap(1);
        game.Advance(310);
        game.Send(NotiList.ReceiveEquity, 2);
        game.Relogin(TimeSpan.FromHours(10));
        gallery.Shoot(game, $"{nameof(HangPanels)}-vip");
    }

    /// <summary>The zombie cave drops black iron ore, of which the bag holds as much as it can.</summary>
    static void WriteFullBag(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer().ComeBackTo(3, OfflineEarnings.HighestRate, TimeSpan.FromHours(1));
        // The stack of int.MaxValue must be in the bag before the claim is pressed, or there would
        // still be room for the ore that the hour away has earned.
        game.GiveStacks(int.MaxValue, "黑铁矿石").Click("HangPanels/Function/receive");
        // The toasts are kept because Shoot would otherwise destroy them before taking the
        // picture.
        gallery.Shoot(game, $"{nameof(HangPanels)}-full", withToasts: true);
    }

    static void WriteNewPlayer(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer();
        game.Open(Panels.Panel_Map);
        gallery.Shoot(game, nameof(Panel_Map));
        game.Click("open_map");
        gallery.Shoot(game, "Panel_Map-list");
        game.Click("NextPage");
        gallery.Shoot(game, "Panel_Map-locked");
    }
}
