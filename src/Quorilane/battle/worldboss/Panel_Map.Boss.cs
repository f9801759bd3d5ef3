/*
 * Connects the map panel with the world-boss window. BindBossSheet wires the buttons and
 * subscribes GoBattleBoss to the sheet's Admitted event, so the battle is entered only after the
 * sheet has let the player in.
 */
namespace Quorilane;

public partial class Panel_Map
{
    WorldBossSheet BossSheet => Find<WorldBossSheet>("Function_boss/bg");

    void BindBossSheet()
    {
        Bind("btn_list/open_boss", Open_Boss);
        HideOnClick("Function_boss/Mask");
        HideOnClick("Function_boss/CloseButton");
        BossSheet.Admitted += GoBattleBoss;
    }

    void Open_Boss()
    {
        Find("Function_boss").SetActive(true);
        BossSheet.ShowBoss();
    }

    void GoBattleBoss()
    {
        UIManager.Panel<Panel_Battle>().Enter(BattleScene.WorldBoss);
        Hide();
        Hide();
        Guide.Report(GuideTask.EnterWorldBoss);
        Welfare.Report(WelfareTask.EnterWorldBoss);
    }
}
