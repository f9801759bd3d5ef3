namespace Quorilane;

/// <summary>The tower's older hub, which changes the level in a sub-panel.</summary>
public class HideMapSelectPanels : TowerHub, ILayout
{
    public static Node Layout() => HubLayout(
        Kit.Section(Grid(6, Enum.GetValues<ZodiacInfos>().Select(sign => Kit.Goods(PictureKeys.ZodiacBoss((int)sign), $"{sign}", quality: 4)))),
        [Kit.Secondary("attribute", "神环洗炼"), Kit.Secondary("uplv", "调整层级")],
        Parts.Build<AttributeUpLv>());

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/uplv", Open<AttributeUpLv>);
    }
}
