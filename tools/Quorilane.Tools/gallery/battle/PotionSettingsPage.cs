/*
 * Shoots the potion settings three times on one new player: as first opened, on the strengthen
 * view before any stacks are given, and with four potions picked.
 */
namespace Quorilane.Tools;

sealed class PotionSettingsPage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using var game = new GameDriver().NewPlayer();
        game.OpenPotionSettings();
        gallery.Shoot(game, nameof(BattleSettingPanels));
        game.Click("buttons/strengthen");
        gallery.Shoot(game, "BattleSettingPanels-empty");

        game.Close();
        // Stacks come only now, after the empty shot.
        game.GiveStacks(120, Potion.All.Select(potion => potion.Name)).Click("buttons/strengthen");
        game.PickPotion("随机卷轴");
        game.PickPotion("雪霜灵药", 30);
        game.PickPotion("中瓶蓝药", 40);
        game.PickPotion("大瓶血药", 60);
        gallery.Shoot(game, "BattleSettingPanels-full");
    }
}
