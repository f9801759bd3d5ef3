/*
 * Lays out the pet page, where two nodes named icon are told apart by their paths, pet/icon and
 * pet/skill/icon, and GetPet shows one of the two buttons at a time.
 */
namespace Quorilane;

public partial class SynthesisPetSelect : ILayout
{
    public static Node Layout() => Column(
        Column("pet",
            Kit.Diorama(PictureKeys.Scene(1), Column(Kit.Showcase("icon", null, 500), Kit.Signboard("info", "")).Justify(Align.Center).Gap(0)).Grow(),
            Kit.Card("skill", Kit.Icon("icon", null, 112), Column(Kit.Strong("Text"), Kit.Small("skillInfo")).Gap(2).Grow()).Height(176)).Grow(),
        Kit.Section(Row("Realizationcrt")),
        Kit.Help("宠物碎片来自世界boss。激活后在宠物界面让它出战。"),
        Column("btn", Kit.Primary("crate", "激活宠物"), Kit.Primary("uplv", "升级特技").Hidden()));
}
