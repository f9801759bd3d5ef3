/*
 * Builds the node tree of the item popup. The names given here are the paths that the panel's code
 * looks up, such as list/Bg/Function/Equip, so a node that is renamed or moved must be changed
 * there too. The hero chooser stands beside the popup, not inside it, and is therefore found as
 * plain SelectEquip.
 */
namespace Quorilane;

public partial class EquipPopups : ILayout
{
    public static Node Layout() => Stack(
        Kit.Popup("装备详情", Column("list", Column("Bg",
            Row(Stack("bg").Size(184), Column(Kit.Title("Name"), Kit.Small("baseinfo"), Row("starPos").Gap(2)).Gap(6).Grow()).Gap(28),
            Kit.Section("Info", Kit.Label("base"), Kit.Label("HideSpecial").Colored(Theme.Yellow), Kit.Label("HideAttribute").Colored(Theme.Purple)).Gap(4).Pad(28, 18),
            Row("info", SideBox("Suit"), SideBox("Gem")),
            Column("Rival", Kit.Heading(""), Row(Stack("Cell").Size(128), Kit.Small("Text").Grow()).Gap(28).Pad(28, 0)).Gap(8),
            Row("Price",
                Kit.Help("").Grow(),
                Kit.Caption("", "售价"),
                Kit.Amount("Gold", PictureKeys.Money),
                Kit.Amount("Count", PictureKeys.Exploits).Named("Exploits")).Gap(10),
            Row("Fighting", Kit.Help("战斗正在进行，换装在重新进入地图后生效。").Grow()),
            Row("Function", Kit.Secondary("Lock", "锁定"), Kit.Secondary("Sale", "出售"), Kit.Primary("Equip", "装备").Grow())))),
        HeroChooser.Layout("SelectEquip", "给谁装备"));

    /// <summary>
    /// Both boxes grow, so they share the row, and the one that stays visible fills it when the
    /// other is hidden.
    /// </summary>
    static Node SideBox(string name) => Kit.Small(name).TextAligned(Align.Start, Align.Start).Skinned(Skins.Well).Pad(28, 18).Grow().Stretched();

    static Node Star() => Kit.Icon("Star", "ui/star", 28);
}
