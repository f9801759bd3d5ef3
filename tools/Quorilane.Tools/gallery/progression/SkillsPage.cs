/*
 * Shoots the hero panel, a skill's popup, the study panel and the book store, by one tour that
 * runs for a newcomer and then for a rich player.
 */
namespace Quorilane.Tools;

sealed class SkillsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using (var game = new GameDriver().NewPlayer(profession: 3))
            Tour(gallery, game, "-new");
        using (var game = new GameDriver().RichPlayer())
        {
            // A level below the cap lets the rich tour show a skill that is partly raised.
            game.SetSkill("基本剑术", level: 4, cap: 6, exp: 52);
            Tour(gallery, game, "");
        }
    }

    static void Tour(Gallery gallery, GameDriver game, string state)
    {
        game.Open(Panels.HeroPanels);
        gallery.Shoot(game, $"{Panels.HeroPanels}{state}");
        // The index needs at least one skill on the panel, so both players must have one.
        game.Click(game.All<SkillItem>()[0]);
        gallery.Shoot(game, $"{nameof(SkillOffect)}{state}");
        game.Close();
        game.Click("SkillPanels/study");
        gallery.Shoot(game, $"{nameof(SkillPanels)}-study{state}");
        game.Close();
        game.Close();

        game.OpenBookStore();
        gallery.Shoot(game, nameof(BookStores));
        foreach (var list in new[] { "study", "upexp" })
        {
            game.Click($"BookStores/Bg/list/{list}");
            gallery.Shoot(game, $"{nameof(BookStores)}-{list}{state}");
            game.Close();
        }
    }
}
