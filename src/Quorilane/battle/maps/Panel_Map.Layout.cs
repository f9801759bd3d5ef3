/*
 * Lays out the map screen: three large destination tiles, and two sheets over them that start
 * hidden, the map list and the world boss. Panel_Map binds the buttons and fills the two pages
 * with cards.
 */
namespace Quorilane;

public partial class Panel_Map : ILayout
{
    /// <summary>
    /// Shared with TurnPage, so that the caption on opening and the one on returning to page one
    /// agree.
    /// </summary>
    const string NextPageCaption = "下一页 (1/2)";

    /// <summary>
    /// Just one page may start visible, because TurnPage flips both. The return tile gets no
    /// pictures here; ShowRunningBattle sets them at each Show.
    /// </summary>
    public static Node Layout() => Stack(
        Kit.Window("地图", Column("btn_list",
            Destination("open_map", "地图列表", "十六处险地:杀怪升级,闯到深处挑战 Boss", PictureKeys.Scene(1), "ui/atlas"),
            Destination("open_boss", "世界Boss", "众人合力讨伐,每天限次,按伤害领赏", PictureKeys.Scene(BattleScene.WorldBoss), PictureKeys.WorldBoss(1)),
            Destination("open_Return_battle", "返回战斗", "", null, null)).Gap(20).Grow()),
        Kit.Window("地图列表",
            Stack(Grid("Page1", 2).Gap(14), Grid("Page2", 2).Gap(14).Hidden()).Grow(),
            Row(MapLooks.Help().Grow(), Kit.Secondary("NextPage", NextPageCaption).TakingQuickPresses().Pad(28, 0))).Named("Function").Hidden(),
        WorldBossSheet.Window().Named("Function_boss").Hidden());

    static Node Destination(string name, string title, string info, string? landscape, string? figure) => Kit.Tile(name,
        Stack(
            Kit.Banner("Landscape", landscape, MapLooks.Skyline),
            Kit.Showcase("Figure", figure, 380).Aligned(Align.End, Align.End).Margin(30, 0),
            Kit.Text("Text", title, Theme.Display).OneLine().Aligned(Align.Start, Align.End).Margin(32, 16)).Grow(),
        Row(Kit.Label("info", info).OneLine().Grow(), Kit.Icon("", "ui/right", 36)).Pad(20, 8))
        .Pad(8).Grow().Clickable();
}
