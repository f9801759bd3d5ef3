/*
 * Shows a bullet picture with a line of text over it, both set from outside, and passes a click on
 * to the battle panel above it.
 */
namespace Quorilane;

/// <summary>The count of soul bullets on the battle bar. A click offers a refill.</summary>
public sealed class Arrow_info_item : BaseMono, ILayout
{
    Text info => field ??= Find<Text>("base_info");

    public static Node Layout() => Stack(
        Kit.Icon("base_bg", null, 76).Shifted(0, -14),
        Kit.Text("base_info", "", BattleSkins.Plate).OneLine().TextCentered().Size(116, 36).Floating(Align.Center, Align.End))
        .Skinned(Skins.Cell(Theme.Purple)).Size(BattleSettingItem.Side).Clickable();

    public void Show_Info(string value) => info.Value = value;

    public void ShowBullet(int profession) => SetPicture("base_bg", PictureKeys.Bullet(profession));

    /// <summary>
    /// The panel is looked up at each click; with none above, the click does nothing.
    /// </summary>
    protected override void Setup() => Node.OnClick(() => Ancestor<Panel_Battle>()?.Select_Arrow_Number());
}
