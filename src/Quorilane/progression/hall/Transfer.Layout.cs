namespace Quorilane;

public partial class Transfer : ILayout
{
    public static Node Layout() => Column(
        Kit.Section(Kit.Heading("选择英雄"), Kit.CellGrid("crt", columns: 3)).Height(490),
        Kit.Diorama(PictureKeys.Scene(1),
            Row(Enum.GetValues<HeroProfession>().Select(profession => Kit.Icon("", PictureKeys.Hero((int)profession), 300))).Justify(Align.Center),
            Column("select", Kit.Heading("选择新职业"), Column("HeroCrt").Gap(12)).Justify(Align.Center).Skinned(Skins.Field).Pad(18)).Grow(),
        Kit.Help("转职保留等级，但会忘掉所有技能。VIP越高越便宜，VIP7免费。"),
        Row(MaterialNeed.Layout("Fee").Grow(), Kit.Primary("transfer", "更换职业").Grow()));
}
