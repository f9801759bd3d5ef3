namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the town or the battle screen to the map screen's boss sheet.</summary>
    public void OpenBossSheet()
    {
        OpenMapScreen();
        Click("btn_list/open_boss");
    }

    public void EnterWorldBoss()
    {
        OpenBossSheet();
        Click("Function_boss/bg/GoBattle");
    }

    /// <summary>From the town or the battle screen through the older boss screen, up to the loading bar.</summary>
    public void AskForSceneBattle()
    {
        LeaveBattle();
        Open(Panels.WorldBossPanels);
        Click("WorldBossPanels/bg/GoBattle");
    }

    public BattleCanvas EnterSceneBattle()
    {
        AskForSceneBattle();
        AdvanceUntil(() => !IsShown(nameof(Loadings)), withinSeconds: 5);
        return All<BattleCanvas>().Single();
    }

    /// <summary>From the town or the battle screen to the tower's gate, and presses its button, whatever comes of it.</summary>
    public void AskForTower()
    {
        LeaveBattle();
        if (!IsShown(nameof(Panel_DemonTower)))
            Open(Panels.Panel_DemonTower);
        if (!IsShown(nameof(GetIntoMap)))
            Click("Panel_DemonTower/Function/open");
        Click("GetIntoMap/GetInto");
    }
}
