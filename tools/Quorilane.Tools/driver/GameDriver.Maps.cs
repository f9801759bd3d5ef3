namespace Quorilane.Tools;

public sealed partial class GameDriver
{
    /// <summary>From the town or the battle screen to the battle on that map, paying its fee.</summary>
    public GameDriver EnterMap(int map)
    {
        AskForMap(map);
        if (AlertTitle != null)
            Confirm();
        return IsShown("Panel_Map/Function") ? throw new DriverException($"Map {map} was refused: {LastToast}") : this;
    }

    /// <summary>Clicks a map's card, whatever comes of it.</summary>
    public void AskForMap(int map)
    {
        if (!IsShown("Panel_Map/Function"))
        {
            OpenMapScreen();
            Click("btn_list/open_map");
        }
        if (!IsShown($"Panel_Map/**/Map{map}"))
            Click("Function/NextPage");
        Click($"Panel_Map/**/Map{map}");
    }

    /// <summary>From the town back to the battle that goes on behind it.</summary>
    public void ReturnToBattle()
    {
        OpenMapScreen();
        Click("btn_list/open_Return_battle");
    }

    /// <summary>From the battle screen to the town, if the battle is in front.</summary>
    public void LeaveBattle()
    {
        if (All<Battle_Consumables_Button>().Find(button => button.index == Battle_Consumables_Button.Close && CanClick(button.Node)) is { } home)
            Click(home);
    }

    /// <summary>Takes the offline earnings that a login offers, or closes an offer of nothing. Without one it does nothing.</summary>
    public GameDriver ClaimOfflineEarnings()
    {
        if (IsShown("HangPanels/Function"))
        {
            Click("HangPanels/Function/receive");
            Confirm();
        }
        else if (IsShown(nameof(HangPanels)))
            Click("HangPanels/CloseButton");
        return this;
    }

    void OpenMapScreen()
    {
        LeaveBattle();
        if (!IsShown(nameof(Panel_Map)))
            Open(Panels.Panel_Map);
    }
}
