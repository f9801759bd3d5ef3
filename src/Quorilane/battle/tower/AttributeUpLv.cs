/*
 * Wraps the level controls in a popup, refreshes them on each opening, and on closing also hides
 * the hub's holder that opening the panel had activated.
 */
namespace Quorilane;

/// <summary>The older hub's level sub-panel.</summary>
public class AttributeUpLv : BasePanel, ILayout
{
    public static Node Layout() => Kit.Popup("调整层级", Kit.Showcase("", "building/tower", 380, Theme.Purple), Parts.Build<TowerLevelControls>());

    public override void Show()
    {
        base.Show();
        Find<TowerLevelControls>(nameof(TowerLevelControls)).Show_Info();
    }

    public override void Hide()
    {
        base.Hide();
        Ancestor<TowerHub>()?.CloseRealizationImage();
    }
}
