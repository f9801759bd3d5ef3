/*
 * Lays out the guide bar as a clickable background under a row of icon, task text, hint and
 * initially hidden claim label.
 */
namespace Quorilane;

public partial class GreenhandGuidePanel : ILayout
{
    public static Node Layout() => Stack(
        new Node("BG").Skinned(Skins.Glass).Clickable(),
        Row(
            Kit.Icon("", "ui/scroll", 56),
            Kit.Label("Desc").OneLine().Grow(),
            Kit.Caption("Hint", "点击查看"),
            Kit.Small("Claim", "领取奖励").Skinned(Skins.Primary).Pad(24, 10).Hidden()).Pad(24, 0, 18, 0));
}
