/*
 * Shoots the shops and the player market before and after something is owned or listed. The
 * untouched states must come first, because the redeemed code, the equity and the listings that
 * follow stay with the one player. The local Shoot opens, shoots and closes a screen, and List
 * fills the market table directly through the store.
 */
namespace Quorilane.Tools;

sealed class ShopsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        Shoot(Panels.EquityPanels, "-new");
        Shoot(Panels.MonthCards, "-none");
        Shoot(Panels.OnlinStorePanels, "-empty");
        game.Redeem("MONTHCARD");
        Shoot(Panels.MonthCards);
        game.Open(Panels.WelfareActivity);
        gallery.Shoot(game, nameof(CDKEYWideget));
        game.Close();

        game.Send(NotiList.ReceiveEquity, 6);
        game.Confirm();
        game.Open(Panels.EquityPanels);
        gallery.Shoot(game, nameof(EquityPanels));
        game.Click("Pages/Card");
        gallery.Shoot(game, "EquityPanels-card");
        game.Close();

        game.Open(Panels.Panel_VIPstore);
        gallery.Shoot(game, nameof(Panel_VIPstore));
        game.Click("ToZodiac");
        gallery.Shoot(game, "Panel_VIPstore-zodiac");
        game.Click("Books/vip_store_item");
        gallery.Shoot(game, nameof(BuyVipStoreOffect));
        game.Click("BuyVipStoreOffect/Button");
        gallery.Shoot(game, "Panel_VIPstore-books");
        game.Close();

        (string Name, int Kind, int Sold)[] listings = [("金条", 3, 0), ("火烈战法", 1, 0), ("超级血药", 2, 1), ("百年虎牙", 3, 0), ("祝福油", 3, 0)];
        List(10);
        game.Open(Panels.OnlinStorePanels);
        gallery.Shoot(game, nameof(OnlinStorePanels));
        game.Close();
        // Adds to the ten rows already listed, for a list long enough to scroll.
        List(10_000);
        game.Open(Panels.OnlinStorePanels);
        game.Scroll("bg/Listings", 1_000_000);
        gallery.Shoot(game, "OnlinStorePanels-long");
        game.Click("Function/House");
        game.PutUp("金条", "10", "300");
        game.PutUp("书页", "100", "120");
        gallery.Shoot(game, nameof(MarketPutUp));
        game.Close();
        gallery.Shoot(game, nameof(MarketStall));

        void List(int count)
        {
            // One transaction holds the whole batch, which spares a commit for each of 10,000
            // rows.
            game.Store.Db.Begin();
            for (var i = 0; i < count; i++)
            {
                var (name, kind, sold) = listings[i % listings.Length];
                // Row i = 7 takes 超级血药 with kind 2, then 8 and 95, and 独孤雁 because sold is 1. The
                // listings and 40 * (i % 5) + 15 both repeat after five rows, so a name keeps the
                // same number.
                game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", name, kind, i % 99 + 1, 40 * (i % 5) + 15, "", sold == 1 ? "独孤雁" : "", "东方白", sold]);
            }
            game.Store.Db.Commit();
        }

        void Shoot(Panels screen, string state = "")
        {
            game.Open(screen);
            gallery.Shoot(game, screen + state);
            game.Close();
        }
    }
}
