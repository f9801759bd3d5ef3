namespace Quorilane.Tools;

sealed class MapsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        WriteNewPlayer(gallery);
        WriteVipClaim(gallery);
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
