/*
 * Shoots the bag and the windows reached from it. WriteEmpty covers a new player, whose driver is
 * disposed before the rich one is made. The rich player then goes through item popups, hero
 * choice, attributes, the other tabs, the warehouse and finally a popup after entering a map.
 * These steps share one game, so items moved or equipped early affect what later clicks find.
 */
namespace Quorilane.Tools;

sealed class BagPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using (var newcomer = new GameDriver().NewPlayer(profession: 3))
            WriteEmpty(gallery, newcomer);

        using var game = new GameDriver().RichPlayer();
        game.Open(Panels.Panel_Bag);
        gallery.Shoot(game, nameof(Panel_Bag));
        foreach (var (item, state) in new[] { ("屠龙", "worn"), ("护身戒指", "special"), ("天魔神甲", "unidentified"), ("雷霆战戒", "suit") })
        {
            game.ClickItem(item);
            gallery.Shoot(game, $"{nameof(EquipPopups)}-{state}");
            game.Close();
        }
        game.ClickItem("裁决之杖");
        game.Click("Function/Equip");
        gallery.Shoot(game, nameof(HeroChooser));
        game.ClickText("南宫月");

        game.Click("CheckAttribute");
        game.Click("TransHero");
        gallery.Shoot(game, "Panel_Bag-attributes");
        game.Click("WhiteMask");
        WriteOtherTabs(gallery, game);

        game.Click("DownFunction/Warehouse");
        // The path stays the same through all fifteen clicks, so each takes whichever bag item it
        // then finds.
        for (var i = 0; i < 15; i++)
            game.Click("container/BagItem");
        gallery.Shoot(game, nameof(House));
        game.Close();

        // Only the last popup is shot after a map has been entered, so this stays at the end.
        game.EnterMap(1).LeaveBattle();
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/equip");
        game.Click("container/BagItem");
        gallery.Shoot(game, $"{nameof(EquipPopups)}-fighting");
    }

    static void WriteEmpty(Gallery gallery, GameDriver game)
    {
        game.Open(Panels.Panel_Bag);
        gallery.Shoot(game, "Panel_Bag-new");
        game.Click("UpFunction/Material");
        gallery.Shoot(game, "Panel_Bag-empty");
        game.Click("DownFunction/Warehouse");
        gallery.Shoot(game, "House-empty");
    }

    static void WriteOtherTabs(Gallery gallery, GameDriver game)
    {
        game.Click("UpFunction/ZodiacBaseMaterial");
        gallery.Shoot(game, "Panel_Bag-zodiac");
        game.Click("UpFunction/Material");
        // Picks by data rather than place; First throws if no cell has AntoUse 2.
        game.Click(game.All<BagConsumableItem>().First(cell => cell.Data!.AntoUse == 2));
        gallery.Shoot(game, nameof(InventoryPopup));
        game.Close();
        gallery.Shoot(game, "Panel_Bag-materials");
        game.Click("UpFunction/gem");
        gallery.Shoot(game, "Panel_Bag-gems");
        // The sixth gem, so at least six must be listed.
        game.Click(game.All<BagGemItem>()[5]);
        gallery.Shoot(game, nameof(GemEquipPopups));
        game.Close();
    }
}
