/*
 * Shoots the zodiac rings and their refinery, first with a newcomer who has next to nothing, then
 * with a rich player. The rings are given before the panel opens, and the two kept in variables
 * are clicked later by reference.
 */
namespace Quorilane.Tools;

sealed class RingsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using (var newcomer = new GameDriver().NewPlayer())
        {
            // The toasts of the new account go first, so that the screen's own come at once.
            newcomer.Advance(3);
            newcomer.Open(Panels.Animal_RingPanels);
            gallery.Shoot(newcomer, $"{nameof(Animal_RingPanels)}-new");
            // Single requires the new account to hold exactly one ring in the bag.
            newcomer.ClickRing(SumSave.BagAnimalRings.Single());
            newcomer.Click("Function/seal");
            gallery.Shoot(newcomer, $"{nameof(Animal_RingPanels)}-recycled", withToasts: true);
            newcomer.Close();
            newcomer.OpenRefinery();
            gallery.Shoot(newcomer, $"{nameof(AttributeOffect)}-empty");
        }

        using var game = new GameDriver().RichPlayer().ReloginAtLevel(60);
        game.GiveStacks(90, "百年鼠尾", "百年兔耳", "百年马蹄", "百年鸡爪");
        game.GiveRing(Zodiacs.猪, 1, 60, slot: 4);
        var oldest = game.GiveRing(Zodiacs.鼠, 9, 999_999, slot: 5);
        // This ring and the next get no slot; the later equip click works on the second of them.
        game.GiveRing(Zodiacs.蛇, 1, 42);
        var spare = game.GiveRing(Zodiacs.龙, 9, 650_000);
        game.Open(Panels.Animal_RingPanels);
        gallery.Shoot(game, nameof(Animal_RingPanels));
        game.ClickRing(spare);
        gallery.Shoot(game, $"{nameof(Animal_RingPanels)}-details");
        game.Click("Function/equip");
        gallery.Shoot(game, nameof(Select_EquipBg));
        game.Close();
        // One close for the chooser, one for the panel beneath it.
        game.Close();

        game.OpenRefinery();
        game.ClickRing(oldest);
        gallery.Shoot(game, nameof(AttributeOffect));
        game.Click("AttributeOffect/attribute");
        gallery.Shoot(game, $"{nameof(AttributeOffect)}-result");
    }
}
