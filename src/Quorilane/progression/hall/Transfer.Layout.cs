/*
 * Lays out the change of profession: hero cells, a scene, help text, and the fee beside the
 * button. The scene holds the Professions row and the select column, of which Transfer shows one
 * at a time. HeroCrt is left empty for Transfer.Setup to fill.
 */
namespace Quorilane;

public partial class Transfer : ILayout
{
    public static Node Layout() => Column(
        Kit.Section(Kit.Heading("选择英雄"), Kit.CellGrid("crt", columns: 3)).Height(490),
        Kit.Diorama(PictureKeys.Scene(1),
            Row("Professions", Enum.GetValues<HeroProfession>().Select(profession => Figure((int)profession))).Justify(Align.Center),
            Column("select", Kit.Heading("选择新职业"), Column("HeroCrt").Gap(12)).Skinned(Skins.Glass).Pad(18).Margin(24, 0).Aligned(Align.Stretch, Align.Center)).Grow(),
        Kit.Help("先选英雄，再点【更换职业】。转职保留等级，但会忘掉所有技能。VIP越高越便宜，VIP7免费。"),
        Row(MaterialNeed.Layout("Fee").Grow(), Kit.Primary("transfer", "更换职业").Grow()));

    static Node Figure(int profession) =>
        Column(Kit.Icon("", PictureKeys.Hero(profession), 300), Kit.Signboard("", ProfessionPitch.Of(profession).Name)).Gap(8);
}
