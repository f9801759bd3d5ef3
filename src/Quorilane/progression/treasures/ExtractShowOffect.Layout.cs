/*
 * Builds the treasure popup and, stacked over it, the hero chooser SelectEquip, which is hidden
 * whenever a treasure is assigned and used when one is to be worn.
 */
namespace Quorilane;

public partial class ExtractShowOffect : ILayout
{
    public static Node Layout() => Stack(
        Kit.Popup("秘宝",
            Row(Column(Kit.Cell("Treasure", 240), Kit.Bar("Experience", Theme.Green)).Width(240), Kit.Section(Kit.Label("info")).Grow()).Gap(24),
            Kit.Help("黄色数值来自等级。经验来自抽到的重复秘宝。"),
            Row("Function", Kit.Secondary("UpLv", "升级").Grow(), Kit.Secondary("UpEquip", "卸下").Grow(), Kit.Primary("OnEquip", "装备").Grow())),
        HeroChooser.Layout("SelectEquip", "给谁佩戴"));
}
