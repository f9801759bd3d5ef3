/*
 * Builds the ring window: the hero's ring wheel above, the bag's rings in a grid below, and the
 * buttons to switch hero or recycle everything. The ring details and the equip chooser are laid
 * over the window and start hidden. Names such as bagCrt and Realization are the handles for the
 * panel's code.
 */
namespace Quorilane;

public partial class Animal_RingPanels : ILayout
{
    public static Node Layout() => Kit.Window("神环", Column("Content",
        Row(Kit.Strong("name").Grow(), Kit.Amount("Age", "ui/ring")),
        Column("equipBg", RingWheel.Layout("crt"), Kit.Small("need").Colored(Theme.Gold).OneLine().TextCentered()).Gap(8),
        Kit.Section("BagBg",
            Row(Kit.Strong("Title").Grow(), Kit.Secondary("ShowAll", "显示全部").Compact(), Kit.Caption("number").OneLine()).Height(68),
            Kit.CellGrid("bagCrt", "这里没有神环。击败炼妖洞的生肖必定掉落。")).Gap(8).Grow(),
        Kit.Help("点击背包里的神环来装备。几级的神环，就要戴在几号或更靠后的位置；戴上后只能替换，不能取下。"),
        Row("btn", Kit.Secondary("select", "切换角色").Grow(), Kit.Secondary("AllSeal", "全部回收").Grow())).Gap(14).Grow())
        .Holding(Details(), Parts.Build<Select_EquipBg>().Hidden());

    /// <summary>
    /// Renamed from the popup's default to Realization, so paths to its lock, seal and equip
    /// buttons start there.
    /// </summary>
    static Node Details() => Kit.Popup("神环详情",
        Kit.Section(Row(RingFigure.Layout("icon", 340), Kit.Label("info").Grow())),
        Kit.Help("", "Advice"),
        Row("Function", Kit.Secondary("lock", "锁定").Grow(), Kit.Secondary("seal", "回收").Grow(), Kit.Primary("equip", "装备").Grow()))
        .Named("Realization").Hidden();
}
