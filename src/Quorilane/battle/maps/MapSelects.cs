namespace Quorilane;

/// <summary>The older map screen: all maps in one list, after the idle options.</summary>
public class MapSelects : MapScreen, ILayout
{
    public static Node Layout() => Stack(Kit.Window("选择地图", Kit.CellGrid("crt", columns: 2), MapLooks.Help()), Parts.Build<HangSelect>().Hidden());

    public override void Show()
    {
        base.Show();
        HangUpSelet();
        ListMaps(Find("crt"), 1, MapRules.Count);
    }

    public void HangUpSelet() => Find<HangSelect>(nameof(HangSelect)).Show();

    protected override void Departed(int map) => Hide();
}
