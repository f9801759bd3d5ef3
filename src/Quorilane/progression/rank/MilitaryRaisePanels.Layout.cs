/*
 * Lays out the rank page: the present rank, two bonuses side by side, the ladder of ranks, and the
 * exploits bar above the promotion button.
 */
namespace Quorilane;

public partial class MilitaryRaisePanels : ILayout
{
    public static Node Layout() => Kit.Window("军衔",
        Row(Kit.Showcase("Icon", null, 220),
            Column(Kit.Title("Rank"), Kit.Label("Outlook"), Kit.Help("军衔加成对所有角色生效。每升5级多一个秘宝位,商店也会上架新货。")).Gap(4).Grow()),
        Row(Bonus("当前加成", Kit.Small("CurInfo")), Kit.Icon("", "ui/right", 44), Bonus("晋升之后", Kit.Small("NextInfo").Colored(Theme.Green))),
        Kit.Scroll(Grid("Ladder", 5).Gap(10).Holding(Enumerable.Range(0, MilitaryRank.Top + 1).Select(Step))).Grow(),
        Row(Kit.Icon("", PictureKeys.Exploits, 56), Kit.Bar("UpRankInfo", Theme.Orange, 48).Grow()),
        Kit.Primary("UpRankBtn", "晋升"));

    static Node Bonus(string title, Node text) => Kit.Section(Kit.Heading(title), text.Margin(40, 0, 0, 0)).Gap(8).Grow().Stretched();

    static Node Step(int rank) =>
        Kit.Tile("", Kit.Icon("", PictureKeys.Rank(rank), 96).Centered(), Kit.Small("", MilitaryRank.Name(rank)).TextCentered()).Gap(2).Pad(6, 10);
}
