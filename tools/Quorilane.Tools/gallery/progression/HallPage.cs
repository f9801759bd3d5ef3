/*
 * Shoots the pet panel and the office hall. WriteEmpty first covers a new player with a driver of
 * its own, then Write prepares a rich one with a pet, level 60 and two trained skills and visits
 * four hall entries in turn. Several selections go by index, so they depend on the order in which
 * the lists hold their items.
 */
namespace Quorilane.Tools;

sealed class HallPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        WriteEmpty(gallery);

        using var game = new GameDriver().RichPlayer().GivePet(PetList.青龙, level: 7).ReloginAtLevel(60);
        game.Open(Panels.PetPanels);
        gallery.Shoot(game, nameof(PetPanels));
        game.Close();

        game.SetSkill("基本剑术", level: 3, cap: 3, exp: 44);
        game.SetSkill("雷电术", level: 5, cap: 5, exp: 110, hero: 1);
        game.OpenHall(HallEntry.SkillUpLv);
        game.Click(game.All<SkillItem>()[0]);
        gallery.Shoot(game, nameof(SkillUpLv));

        game.OpenHall(HallEntry.PetUpLv);
        game.Click(game.All<PetItem>()[^1]);
        // Index 0 is clicked three times and index 3 twice, and the list is fetched anew before
        // each click.
        foreach (var attribute in new[] { 0, 0, 0, 3, 3 })
            game.Click(game.All<PetUpLvItem>()[attribute]);
        gallery.Shoot(game, nameof(PetUpLv));

        game.OpenHall(HallEntry.SpecialUpLv);
        game.Click(game.All<BagItem>()[0]);
        gallery.Shoot(game, nameof(SpecialUpLv));

        game.OpenHall(HallEntry.Transfer);
        gallery.Shoot(game, nameof(Transfer));
        game.Click(game.All<TransferItem>()[0]);
        game.Click("Transfer/transfer");
        gallery.Shoot(game, $"{nameof(Transfer)}-choice");
    }

    static void WriteEmpty(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer();
        game.Open(Panels.PetPanels);
        gallery.Shoot(game, $"{nameof(PetPanels)}-empty");
        game.Close();
        game.Open(Panels.OfficeHall);
        gallery.Shoot(game, nameof(OfficeHall));
        foreach (var tab in new[] { HallEntry.PetUpLv, HallEntry.SkillUpLv, HallEntry.SpecialUpLv })
        {
            game.OpenHall(tab);
            // The entry's own name makes the picture name, as in PetUpLv-empty.
            gallery.Shoot(game, $"{tab}-empty");
        }
    }
}
