/*
 * Builds the shop window, the hidden slot editor and the purchase popup. The node names given here
 * are the paths by which the panel's other methods find their nodes, so a rename must be made on
 * both sides. SlotLook's name serves the tile here and the lookup in Anchor.
 */
namespace Quorilane;

public partial class BattleSettingPanels : ILayout
{
    public static Node Layout() => Stack(
        Kit.Window("战斗回复设置",
            Row(Kit.Showcase("Building", "building/potions", 300),
                Column(
                    Kit.Section(Kit.Label("", "生命和魔法不会自己回复。买好药品,放入格子,战斗中就会自动使用。")),
                    Row("buttons", Kit.Primary("strengthen", "设置药品格").Grow(), Kit.Secondary("CloseButton", "离开"))).Grow()).Gap(8),
            Kit.Heading("补充药品"),
            Stack("list", Kit.List("Content", "今天没有货物")).Grow()),
        SlotEditor().Named("Realization").Hidden(),
        Parts.Build<packageOffect>());

    /// <summary>
    /// The hint and the "setting" column share one stack, and ShowThresholdEditor shows one or the
    /// other. The column starts hidden because no slot is chosen yet.
    /// </summary>
    static Node SlotEditor() => Kit.Popup("药品格",
        Row("type", PotionSlots.All.Select(Slot)).Gap(12),
        Stack(
            Kit.Caption("Hint", "点击格子里的药品,调整它的使用比例").TextCentered(),
            Column("setting",
                Row(Kit.Strong("Potion"), Kit.Label("", "在不高于此比例时使用").OneLine().Grow(), Kit.Strong("AntoUse")),
                Kit.Slider("Slider", 0, 100)).Gap(6).Justify(Align.Center).Hidden())
            .Skinned(Skins.Well).Pad(24, 12).Height(156),
        Kit.Heading("点击药品放入格子"),
        Kit.Section(Kit.CellGrid("container", "还没有药品,先在货架上买一些")).Height(456),
        Kit.Help("比例起初是 0%,不会自动喝药,建议调到 60% 左右。修改立即生效,保存后下次登录才会保留。"),
        Kit.Primary("determine", "保存"));

    /// <summary>
    /// The empty cell is a sibling of "Text", so clearing the children of "Text" removes the potion
    /// and leaves the hint picture.
    /// </summary>
    static Node Slot(PotionKind kind) => Kit.Tile(SlotLook(kind).Name,
        Stack(PotionSlots.EmptyCell(kind), Stack("Text")).Size(BattleSettingItem.Side).Centered(),
        Kit.Small("", SlotLook(kind).Caption).OneLine().TextCentered()).Grow();

    static (string Name, string Caption) SlotLook(PotionKind kind) => kind switch
    {
        PotionKind.Health => ("hp", "生命"),
        PotionKind.Mana => ("mp", "魔法"),
        PotionKind.Both => ("moment", "生命和魔法"),
        _ => ("auxiliary", "辅助"),
    };
}
