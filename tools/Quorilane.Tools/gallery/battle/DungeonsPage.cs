/*
 * Pictures the boss sheet, the world boss of each kind, the demon tower and the hidden maps, all
 * in one rich player's game. The sequence matters, since a click acts on the screen opened before
 * it.
 */
namespace Quorilane.Tools;

sealed class DungeonsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().RichPlayer();
        game.OpenBossSheet();
        gallery.Shoot(game, "Panel_Map-boss");
        game.Close();
        game.Close();
        for (var kind = 1; kind <= WorldBossRules.Kinds; kind++)
        {
            // Written before the panel opens, so that it can show this kind. HP differs by kind,
            // 123,456,789 for 1 and 246,913,578 for 2.
            game.Store.Db.Update(Schema.BossCopy1, Where.Always, ("type", kind), ("HP", kind * 123_456_789L));
            game.Open(Panels.WorldBossPanels);
            gallery.Shoot(game, $"{nameof(WorldBossPanels)}-{kind}");
            game.Close();
        }

        game.Open(Panels.Panel_DemonTower);
        gallery.Shoot(game, nameof(Panel_DemonTower));
        (SumSave.CrtHideMapSetting!.pos, SumSave.CrtHideMapSetting.type) = (5, 5);
        game.Click("Function/open");
        gallery.Shoot(game, nameof(GetIntoMap));
        game.Close();
        game.Close();

        game.Open(Panels.HideMapSelectPanels);
        gallery.Shoot(game, nameof(HideMapSelectPanels));
        game.Click("Function/uplv");
        gallery.Shoot(game, nameof(AttributeUpLv));
    }
}
