/*
 * Lays out the gem popup under the paths that the panel's code binds and fills, with the hero
 * chooser beside it so that it is found as plain SelectEquip.
 */
namespace Quorilane;

public partial class GemEquipPopups : ILayout
{
    public static Node Layout() => Stack(
        Kit.Popup("宝石", Column("Bg",
            Row(
                Stack("crtShowGem").Size(184),
                Column(Kit.Title("baseinfo"), Column("Info", Kit.Caption("HideAttribute"), Kit.Label("base").Colored(Theme.Green)).Gap(4)).Gap(4).Grow()).Gap(28),
            Kit.Help(""),
            Row("Function", Kit.Secondary("Sale", "出售"), Kit.Primary("Equip", "镶嵌").Grow()))),
        HeroChooser.Layout("SelectEquip", "给谁镶嵌"));
}
