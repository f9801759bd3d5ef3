/*
 * Leads from the tiles to a fight. Show rebuilds the cards and the return tile; a click on a card
 * goes through MapScreen's Select and Confirm, which pays, enters the battle and calls Departed.
 * Hide closes one layer at a time, and the callers below depend on that.
 */
namespace Quorilane;

/// <summary>The way into every battle: the sixteen maps, the world boss, and back to the fight under way.</summary>
public partial class Panel_Map : MapScreen
{
    /// <summary>
    /// Two pages of 8 make the 16 of MapRules.Count; a higher count would need a third page.
    /// </summary>
    const int MapsOnPage = 8;

    Node Function_Battle => Find("Function");

    Node Map1 => Find("Function/Page1");

    Node Map2 => Find("Function/Page2");

    public override void Show()
    {
        base.Show();
        MapInit();
        ShowRunningBattle();
    }

    /// <summary>Closes an open sheet first, and the screen only when there is none.</summary>
    public override void Hide()
    {
        if (Function_Battle.Active)
            Function_Battle.SetActive(false);
        else if (Find("Function_boss") is { Active: true } bossSheet)
            bossSheet.SetActive(false);
        else
            base.Hide();
    }

    /// <summary>
    /// Page one lists maps 1 to 8, page two 9 to 16. Running at each Show keeps the locks in step
    /// with the highest hero's level.
    /// </summary>
    public void MapInit()
    {
        ListMaps(Map1, 1, MapsOnPage);
        ListMaps(Map2, MapsOnPage + 1, MapsOnPage);
    }

    public void Open_Return_Battle()
    {
        if (SumSave.LoadScene <= 0)
            AlertDec.Show("当前无战斗");
        else
        {
            UIManager.Panel<Panel_Battle>().Show();
            Guide.Report(GuideTask.ReturnToBattle);
        }
        Hide();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("btn_list/open_map", () => Function_Battle.SetActive(true));
        Bind("btn_list/open_Return_battle", Open_Return_Battle);
        Bind("Function/NextPage", TurnPage);
        // The mask and the close button go through Hide, so they close the map list and leave the
        // screen open.
        HideOnClick("Function/Mask");
        HideOnClick("Function/CloseButton");
        BindBossSheet();
    }

    protected override void Departed(int map)
    {
        // Twice on purpose: the map was chosen in the open "Function" sheet, so the first call
        // closes that sheet and the second the screen.
        Hide();
        Hide();
        if (map == (int)MapList.新手村)
            Guide.Report(GuideTask.EnterFirstMap);
    }

    void TurnPage()
    {
        Map1.SetActive(!Map1.Active);
        Map2.SetActive(!Map2.Active);
        SetText("Function/NextPage/Text", Map1.Active ? NextPageCaption : "上一页 (2/2)");
    }

    void ShowRunningBattle()
    {
        var fighting = SumSave.LoadScene > 0;
        SetPicture("btn_list/open_Return_battle/Landscape", fighting ? PictureKeys.Scene(SumSave.LoadScene) : "scene/town");
        // Shows the hero in position 1, or else the first one owned; the list must not be empty.
        SetPicture("btn_list/open_Return_battle/Figure", PictureKeys.Hero((SumSave.CrtAllHero.Find(hero => hero.SelectPos == 1) ?? SumSave.CrtAllHero[0]).Type));
        SetText("btn_list/open_Return_battle/info", fighting ? $"正在 {ShowColor.Yellow((MapList)SumSave.LoadScene)} 战斗" : "还没有出发,先到地图列表选一个去处");
    }
}
