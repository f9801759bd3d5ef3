/*
 * Builds the node tree of the bag screen: the hero with its equipment slots above, and below it
 * the tabs, the item grid and the buttons, with a hidden attribute sheet beside them. The tree
 * holds names and starting texts; the other half of the class finds nodes by paths made of these
 * names, such as base_bag/DownFunction/NextPage, and fills them. A renamed node therefore has to
 * be renamed in Setup and in the drawing methods too.
 */
using System.Numerics;

namespace Quorilane;

public partial class Panel_Bag : ILayout
{
    /// <summary>
    /// ShowPage pads a grid that holds at least one item to this many cells, then to the end of its
    /// last row. An empty grid gets no padding.
    /// </summary>
    const int VisibleCells = 30;
    /// <summary>
    /// Two columns of slots come to 2 * 124 + 10 = 258 wide, the width that Slots sets.
    /// </summary>
    const float SlotSize = 124, SlotGap = 10;

    public static Node Layout() => Stack(Kit.Window("背包", HeroHalf(), BagHalf().Grow(), Sheet().Grow().Hidden()), Parts.Build<InventoryPopup>());

    static Node HeroHalf() => Column("base_hero",
        Row(
            Kit.Icon("type", null, 56),
            Row("HeroEquip", Kit.Strong("Name")),
            Kit.Small("HeroLv").OneLine(),
            Kit.Small("battle", "已上阵").OneLine().Colored(Theme.Green),
            Spacer(),
            Kit.Icon("", "ui/power", 48), Kit.Caption("", "战力"), Kit.Strong("Power")).Gap(12),
        Row(
            Slots(Slot("Helmet", "helmet"), Slot("Medal", "medal"), Slot("Weapon", "weapon"), Slot("Clothes", "clothes"), Slot("Belt", "belt"), Slot("Shoes", "shoes")),
            Figure().Grow().Stretched(),
            Slots(Slot("Necklace", "necklace"), Slot("Gem", "gem"), Slot("LeftPants", "bracelet", "手镯"), Slot("RightPants", "bracelet", "手镯"),
                Slot("LeftRing", "finger-ring", "戒指"), Slot("RightRing", "finger-ring", "戒指"))).Gap(0),
        Row(
            Row(Kit.Icon("Rank", null, 64), Kit.Small("MilitaryExploits").Grow()).Gap(8).Grow(),
            Row(Enumerable.Range(1, 3).Select(number => EquipUIItem.Layout($"Special{number}", "ui/sparkles", "特戒", 112))).Gap(SlotGap),
            Row(Kit.RoundButton("CheckAttribute", "ui/scroll", "属性", 80), Kit.RoundButton("TransHero", "ui/swap", "切换", 80)).Gap(44).Justify(Align.End).Pad(26, 0).Grow()))
        .Gap(SlotGap);

    static Node Slots(params IEnumerable<Node> slots) => Grid(2, slots).Gap(SlotGap).Width(2 * SlotSize + SlotGap);

    /// <summary>
    /// The name is the slot name that WornSlots.Assign gives out, such as LeftPants for the first
    /// item of kind Pants. KindName knows kinds but not sides, so LeftPants without a label of its
    /// own would read 神秘物品.
    /// </summary>
    static Node Slot(string name, string hint, string? label = null) => EquipUIItem.Layout(name, $"ui/{hint}", label ?? ItemLooks.KindName(name), SlotSize);

    // The god rings lie flat on the ground around the hero's feet.
    static Node Figure() => Stack(
        Kit.Glow("", Theme.Gold).Floating(),
        Stack("crtAge").Size(330).Floating(Align.Center, Align.End).Shifted(0, 120).Also(halos => halos.Scale = new Vector2(1.15f, 0.32f)),
        Kit.Icon("crtWing", null, 400).Floating(Align.Center, Align.Start).Shifted(0, -44),
        Kit.Picture("Figure", null).Floating().Margin(0, 0, 0, 16));

    /// <summary>
    /// Each step of depth takes 40 off the size: depth 0 gives 330, the size of the crtAge stack,
    /// and depth 2 gives 250.
    /// </summary>
    static Node Halo(Animal_Ring_VO ring, int depth) => Kit.Icon("Halo", PictureKeys.HaloOfAge(ring.InitialGrow), 330 - 40 * depth);

    static Node BagHalf() => Column("base_bag",
        Kit.Tabs("UpFunction", Kit.Tab("equip", "装备"), Kit.Tab("Material", "材料"), Kit.Tab("gem", "宝石"), Kit.Tab("ZodiacBaseMaterial", "生肖")),
        Kit.CellGrid("container", "背包是空的"),
        Row("DownFunction",
            Column(Kit.Amount("Capacity", "ui/bag"), Kit.Caption("LootRoom").OneLine()).Gap(2).Grow(),
            Kit.Label("info").OneLine(),
            Kit.IconButton("NextPage", "ui/right").TakingQuickPresses().Margin(0, 0, 20, 0),
            Kit.Secondary("Warehouse", "仓库"),
            Kit.Primary("Sale", "一键回收")));

    static Node Sheet() => Column("Attribute",
        Row("Lv", Kit.Label("Text").OneLine(), Kit.Bar("Slider", Theme.Green, 28).Grow()).Height(64),
        Kit.CellGrid("crt_info_attribute", columns: 2),
        Row(Kit.Help("攻击速度是两次攻击的间隔,越小越快。").Grow(), Kit.Secondary("WhiteMask", "返回背包")));
}
