namespace Quorilane;

/// <summary>The tower's hub, with the level controls built in.</summary>
public class Panel_DemonTower : TowerHub, ILayout
{
    public static Node Layout() => HubLayout(Parts.Build<TowerLevelControls>().Named("AttributeUpLv"), [Kit.Secondary("attribute", "神环洗炼")]);

    public override void Show()
    {
        base.Show();
        Find<TowerLevelControls>("AttributeUpLv").Show_Info();
    }
}
