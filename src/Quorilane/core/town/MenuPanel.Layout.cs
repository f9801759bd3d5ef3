/*
 * Lays out an empty currency bar and the guide bar, which MenuPanel finds by name and fills on its
 * first frame.
 */
namespace Quorilane;

public partial class MenuPanel : ILayout
{
    public static Node Layout() => Stack(
        Row("ResourcesBar").Gap(10).Pad(14, 0).Skinned(Skins.Strip).Height(Kit.TopBarHeight).Aligned(Align.Stretch, Align.Start).Blocking(),
        GreenhandGuidePanel.Layout().Named("GreenhandGuide").Height(88).Aligned(Align.Stretch, Align.End).Margin(20, 0, 20, MainPanel.DockHeight + 56))
        .Layer(Layers.Town);
}
