namespace Quorilane;

public partial class MenuPanel : ILayout
{
    public static Node Layout() => Stack(
        Row("ResourcesBar").Gap(10).Pad(14, 0).Skinned(Skins.Strip).Height(Kit.TopBarHeight).Aligned(Align.Stretch, Align.Start).Blocking(),
        Stack("GreenhandGuide",
            new Node("BG").Skinned(Skins.Glass).Clickable(),
            Row(Kit.Icon("Icon", "ui/scroll", 56), Kit.Label("Desc").OneLine().Grow()).Pad(24, 0))
            .Height(88).Aligned(Align.Stretch, Align.End).Margin(20, 0, 20, MainPanel.DockHeight + 56))
        .Layer(Layers.Town);
}
