/*
 * Builds the wing tab, with its strip, display and three buttons, and the separate popup in which
 * the player picks the hero who will wear the wing.
 */
namespace Quorilane;

public partial class WingPanels : ILayout
{
    public static Node Layout() => Column("",
        WingItem.Strip("container"),
        Column("Bg",
            Kit.Diorama(PictureKeys.Scene(BattleScene.Tower), Row(
                Column(
                    Kit.Showcase("icon", null, 470),
                    Kit.Signboard("Name", ""),
                    Kit.Outlined("Equiped").Margin(0, 12, 0, 0)).Gap(0).Grow(),
                Kit.Small("Content").Skinned(Skins.Glass).Pad(28, 20).Width(380)).Pad(10, 0, 30, 0)).Grow(),
            Kit.Help("每位角色穿戴一对翅膀，只能替换，不能取下。多余的翅膀可以吞噬。"),
            Row(Kit.Secondary("selectHero", "切换角色").Grow(), Kit.Secondary("strengthen", "吞噬").Grow(), Kit.Primary("GoBattle", "穿戴").Grow())).Grow());

    /// <summary>
    /// Makes a tile for each of SlotButtons and names it after the entry, so that WingPanels finds
    /// Figure and Text below that name. The caption counts from 1 as selectEquip does: Hero is
    /// battle slot 1 and Player slot 2.
    /// </summary>
    static Node SlotChoiceLayout() => Kit.Popup("给谁穿戴", Grid(2, SlotButtons.Select((name, index) => Kit.Tile(name,
        Kit.Showcase("Figure", null, 300),
        Kit.Strong("Text").TextCentered(),
        Kit.Caption("", $"{index + 1}号出战位").TextCentered()).Clickable()))).Named("SelectEquip");
}
