/*
 * Lays out the hero window: a header with picture, role and experience bar, a tab button for each
 * entry of Tabs, and the empty Widget stack into which HeroPanels1 puts the tab screens.
 */
namespace Quorilane;

public partial class HeroPanels1 : ILayout
{
    public static Node Layout() => Kit.Window("技能", Column("Content",
        Header(),
        Kit.Tabs("Function", Tabs.Values.Select(tab => Kit.Tab(tab.Button, tab.Title))),
        Stack("Widget").Grow()).Gap(18).Grow());

    static Node Header() => Kit.Diorama(PictureKeys.Scene(1), Row(
        Kit.Showcase("hero_icon", null, 300),
        Column(
            Row(Kit.Icon("profession", null, 60), Kit.Strong("Name").Grow()),
            Kit.Small("Role").OneLine(),
            Kit.Bar("Exp", Theme.Green)).Gap(10).Skinned(Skins.Glass).Pad(24, 20).Grow()).Pad(16, 0, 28, 0)).Height(300);
}
