/*
 * Pictures a scene battle with two players. A novice gives the loading screen and the early fight,
 * and is disposed before a rich taoist with slotted potions is taken past the boss to the battle,
 * log and reward. The local Shoot lets the game run for some seconds before each battle picture.
 */
namespace Quorilane.Tools;

sealed class SceneBattlePage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using (var novice = new GameDriver().NewPlayer())
        {
            novice.AskForSceneBattle();
            novice.Advance(0.3);
            gallery.Shoot(novice, nameof(Loadings));
            novice.Advance(1);
            Shoot(novice, "-first", seconds: 0.5);
            // Waits for as many monster healths as there are monster positions.
            novice.AdvanceUntil(() => SumSave.battleMonsterHealths.Count == SceneSlots.MonsterPos.Count);
            Shoot(novice, "-full", seconds: 0.5);
        }

        using var game = new GameDriver().RichPlayer().FieldTaoist();
        game.SlotPotion("大瓶血药", 70).SlotPotion("大瓶蓝药", 100).SlotPotion("雪霜灵药", 30).SlotPotion("随机卷轴", 100);
        var battle = game.EnterSceneBattle();
        battle.SkipToBoss();
        game.AdvanceUntil(() => !battle.Progress.BossBatttle);
        Shoot(game, "", seconds: 3.4);
        game.Click("Log/battleInfo");
        Shoot(game, "-log", seconds: 3);
        game.Close();
        Shoot(game, "-reward", seconds: 0);

        void Shoot(GameDriver game, string state, double seconds)
        {
            game.Watch(seconds);
            gallery.Shoot(game, nameof(BattleCanvas) + state);
        }
    }
}
