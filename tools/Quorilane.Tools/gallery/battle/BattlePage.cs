/*
 * Pictures the battle screen in a novice's first fight, then in a rich player's boss, crowd, tower
 * and world boss fights. The rich player's scenes share one game, so the wave size set for one
 * carries over to the next until it is set again.
 */
namespace Quorilane.Tools;

sealed class BattlePage : IGalleryPage
{
    public void Write(Gallery gallery)
    {
        using (var novice = new GameDriver().NewPlayer(profession: 3))
        {
            novice.EnterBattle(1);
            Shoot(novice, "first", seconds: 3.8);
            novice.Click("setting/help");
            Shoot(novice, "help", seconds: 0);
        }

        using var game = new GameDriver().RichPlayer().SetWaves(4);
        game.SlotPotion("大瓶血药", 70).SlotPotion("大瓶蓝药", 95).SlotPotion("雪霜灵药", 30).SlotPotion("随机卷轴", 100);
        MeetBoss(game, 9);
        Shoot(game, null, seconds: 1.5);

        game.SetWaves(9).EnterBattle(14);
        game.AdvanceUntil(() => SumSave.battleMonsterHealths.Count > 9);
        Shoot(game, "crowd", seconds: 3);

        MeetBoss(game.SetWaves(3), BattleScene.Tower);
        Shoot(game, "tower", seconds: 0.6);

        game.Send(NotiList.Read_MySql_WorldBoss);
        MeetBoss(game, BattleScene.WorldBoss);
        Shoot(game, "worldboss", seconds: 2);

        void Shoot(GameDriver game, string? state, double seconds)
        {
            // Zero seconds plays no tick, so the help picture shows the field as the click left
            // it.
            game.Watch(seconds);
            gallery.Shoot(game, nameof(Panel_Battle) + (state == null ? "" : "-" + state));
        }
    }

    static void MeetBoss(GameDriver game, int scene)
    {
        var battle = game.EnterBattle(scene);
        // This leaves one kill to go, so the fight must still be played on before the boss comes.
        battle.SkipToBoss();
        game.AdvanceUntil(() => !battle.Progress.BossBatttle);
    }
}
