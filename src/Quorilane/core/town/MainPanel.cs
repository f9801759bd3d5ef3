/*
 * Wires the town entries that do not open a screen by themselves, and the drawer's opening and
 * closing.
 */
namespace Quorilane;

/// <summary>The town: the way to everything.</summary>
public partial class MainPanel : BasePanel
{
    protected override void Setup()
    {
        Bind("UnknowArea", SayNotOpen);
        Bind("BattleMap", SayNotOpen);

        var drawer = Find<ClosePanel>("MoreDrawer");
        Bind("More", drawer.Show);
        // Hide is added beside each button's own action, so a new drawer button closes it too.
        foreach (var entry in drawer.Node.SelfAndDescendants().Select(node => node.Get<Button>()).OfType<Button>())
            entry.Clicked += drawer.Hide;
        Bind("MoreDrawer/GoToBattle", () => UIManager.I.TogglePanel("GoToBattle", true));
    }

    static void SayNotOpen() => AlertDec.Show("即将开放");
}
