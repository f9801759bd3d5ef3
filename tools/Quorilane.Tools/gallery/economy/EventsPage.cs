/*
 * Shoots the event screens of one rich player during a festival. Write runs SignIn, Gifts and
 * RareGoods in turn on the same driver, then shows the advertisement and the festival exchange
 * itself. SignIn moves the clock ten days on and nothing here sets it back, so the later pictures
 * are taken at that later time.
 */
namespace Quorilane.Tools;

sealed class EventsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer().StartFestival();
        SignIn(gallery, game);
        Gifts(gallery, game);
        RareGoods(gallery, game);

        game.Open(Panels.AdvertisingPanel);
        gallery.Shoot(game, nameof(AdvertisingPanel));
        game.Click("WatchBtn");
        game.Advance(1);
        gallery.Shoot(game, nameof(HouseAd), withToasts: true);
        game.Click("Skip");
        game.Close();

        game.Open(Panels.FestivalActivityPanels);
        gallery.Shoot(game, nameof(FestivalActivityPanels));
        game.ClickText("强化勋章*3");
        // Twelve goes into the field of the window that the click on the goods opened.
        game.Type("packageOffect/InputField", "12");
        gallery.Shoot(game, $"{nameof(FestivalActivityPanels)}-exchange");
    }

    static void SignIn(Gallery gallery, GameDriver game)
    {
        game.Open(Panels.Settings);
        gallery.Shoot(game, nameof(Settings));
        game.Close();
        for (var day = 0; day < 10; day++)
        {
            // The day moves before signing in, so the ten calls fall on ten different days.
            game.Time.Advance(TimeSpan.FromDays(1));
            game.SignInForToday();
        }
        game.Open(Panels.Settings);
        gallery.Shoot(game, $"{nameof(Settings)}-streak");
        game.Close();
    }

    static void Gifts(Gallery gallery, GameDriver game)
    {
        game.Open(Panels.WelfareActivity);
        game.Click("Day1/AwardButton");
        gallery.Shoot(game, nameof(WelfareActivity));
        game.Click("Task");
        // Takes the first nine tasks in value order, before chests 1 to 4 are clicked.
        game.CompleteTasks(Enum.GetValues<WelfareTask>().Take(9));
        for (var chest = 1; chest <= 4; chest++)
            game.Click($"DaysAward/Award/Chest{chest}");
        gallery.Shoot(game, $"{nameof(WelfareActivity)}-tasks");
        game.Close();

        game.Open(Panels.ThreedayLuxuryGift);
        game.Click("Day1/Claim");
        gallery.Shoot(game, nameof(ThreedayLuxuryGift));
        game.Close();
    }

    static void RareGoods(Gallery gallery, GameDriver game)
    {
        game.Open(Panels.SpecialGoodsPanel);
        gallery.Shoot(game, nameof(SpecialGoodsPanel));
        game.Click("Function/Purchase");
        game.Confirm();
        game.Click("BuyBtn");
        // BuyBtn is followed by two confirmations, Function/Purchase by one.
        game.Confirm();
        game.Confirm();
        gallery.Shoot(game, $"{nameof(SpecialGoodsPanel)}-purchase");
        game.Click("Function/Recycle");
        // Index 1 is the second item, so the list must hold at least two.
        game.Click(game.All<SpecialGoodsItem>()[1]);
        gallery.Shoot(game, $"{nameof(SpecialGoodsPanel)}-recycle");
        game.Close();
    }
}
