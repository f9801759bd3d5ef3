/*
 * Builds a potion cell whose "info" and "time" texts BattleSettingItem fills by name; the cooldown
 * pill stays hidden until a cooldown runs.
 */
namespace Quorilane;

public partial class BattleSettingItem : ILayout
{
    public const float Side = 120;

    public static Node Layout() => Kit.Cell("", Side).Holding(
        Row(Kit.Outlined("info").Colored(Theme.Gold), Kit.Outlined("", "%").Colored(Theme.Gold)).Gap(0).Floating(Align.Start, Align.Start).Margin(8, 0),
        Kit.Outlined("time").Skinned(Skins.Pill).Size(Side - 24, 42).Floating(Align.Center, Align.Center).Hidden()).Clickable();
}
