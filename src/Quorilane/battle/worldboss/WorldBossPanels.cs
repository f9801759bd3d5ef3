namespace Quorilane;

/// <summary>The older world-boss screen, whose fight takes place in a scene of its own.</summary>
public class WorldBossPanels : BasePanel, ILayout
{
    public static Node Layout() => WorldBossSheet.Window();

    public override void Show()
    {
        base.Show();
        Find<WorldBossSheet>("bg").ShowBoss();
    }

    protected override void Setup()
    {
        base.Setup();
        Find<WorldBossSheet>("bg").Admitted += GoBattleBoss;
    }

    void GoBattleBoss()
    {
        // Not only once the scene is in: kills made behind the loading bar would be paid as the boss's escorts.
        UIManager.Panel<Panel_Battle>().Pause();
        SendNotification(NotiList.PLAY_LEVEL, BattleCanvas.Scene);
        Hide();
    }
}
