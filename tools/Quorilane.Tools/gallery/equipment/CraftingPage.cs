/*
 * Shoots the smiths' workbenches and the synthesis hall. Smith visits a merchant and goes through
 * the named services, Hall opens a tab, optionally at an entry, and Write then refines and
 * extracts gems on the screen the last Hall call left open. HeldBack uses a player of its own, so
 * its attempt doesn't depend on what was spent before.
 */
namespace Quorilane.Tools;

sealed class CraftingPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        Smith(Store_Type.Weapon, Panels.BlacksmithPanels, "strengthen", "lucky", "Suit");
        Smith(Store_Type.jewelry, Panels.JewelryPanels, "strengthen");
        Smith(Store_Type.tailor, Panels.CouturePanels, "strengthen");

        Hall(nameof(SynthesisPanels), "货币");
        Hall("GoldShop-bars", "货币", "金币换金条");
        Hall("GoldShop-balls", "货币", "兑换经验球");
        Hall("GoldShop-experience", "货币", "兑换经验");
        Hall("SynthesisPetSelect-owned", "宠物");
        Hall(nameof(SynthesisPetSelect), "宠物", "青龙");
        Hall(nameof(Special), "特戒");
        Hall(nameof(GemShop), "宝石");
        // No Hall call is needed here: the crafts are clicked on the gem tab opened just above.
        foreach (var craft in new[] { "refine", "extraction", "uplv" })
        {
            game.Click($"Crafts/{craft}");
            gallery.Shoot(game, $"GemShop-{craft}");
        }

        game.RefineOre("50");
        gallery.Shoot(game, "GemShop-refined");
        game.Confirm();
        game.Click("Crafts/extraction");
        game.Click("crt_gem/BagGemItem");
        gallery.Shoot(game, "GemShop-confirm");
        HeldBack(gallery);

        void Smith(Store_Type merchant, Panels screen, params string[] services)
        {
            game.Visit(merchant);
            game.Click("SelectRealization");
            gallery.Shoot(game, $"{screen}");
            foreach (var service in services)
            {
                game.Click(service);
                // Suit is shot before an item is chosen and again after it as appraisal; the
                // others are shot once, with the item in. The weapon smith so gives five pictures:
                // the screen, strengthen, lucky, Suit and appraisal.
                if (service != "Suit")
                    game.Click("container/BagItem");
                gallery.Shoot(game, $"{screen}-{service}");
                if (service == "Suit")
                {
                    game.Click("container/BagItem");
                    gallery.Shoot(game, $"{screen}-appraisal");
                }
                // Closes the service, while the close after the loop leaves the merchant's screen.
                game.Close();
            }
            game.Close();
        }

        void Hall(string picture, string tab, string? entry = null)
        {
            game.OpenSynthesis(tab, entry);
            gallery.Shoot(game, picture);
        }
    }

    /// <summary>The second press of a double click on 确定, which is held back: the button dims for a moment, and one attempt was made.</summary>
    static void HeldBack(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        game.OpenWorkbench(Store_Type.Weapon, "strengthen");
        game.Click("container/BagItem");
        // Taken once before the first press, so both presses land on the same spot.
        var point = game.PointOf(game.Find("determine"));
        game.ClickAt(point, ticks: 2);
        game.ClickAt(point);
        gallery.Shoot(game, $"{Panels.BlacksmithPanels}-heldback", withToasts: true);
    }
}
