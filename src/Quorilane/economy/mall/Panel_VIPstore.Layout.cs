/*
 * Builds the mall window, with one button, heading and grid for each shelf, and the hidden
 * purchase dialog beside it.
 */
namespace Quorilane;

public partial class Panel_VIPstore : ILayout
{
    /// <summary>
    /// Each name is also a node name: Show fills the grid "Books", and Setup binds the button
    /// "ToBooks" to scroll there.
    /// </summary>
    static readonly (string Name, string Title)[] Shelves = [("Fixed", "常备货物"), ("Zodiac", "生肖材料"), ("Books", "今日技能书")];

    public static Node Layout() => Stack(
        Kit.Window("商城", Column("Content",
            Kit.Card(
                Kit.Showcase("", "ui/vip", 120),
                Column(Kit.Title("", "VIP特权"), Kit.Caption("", "经验、金币与掉落加成，还有专属礼包")).Gap(0).Grow(),
                Kit.Primary("BuyBtn", "查看")),
            Row(Shelves.Select(shelf => Kit.Secondary($"To{shelf.Name}", shelf.Title).Compact().Grow())),
            Kit.Scroll(Column(Shelves.Select(shelf => Column(Kit.Heading(shelf.Title), Grid(shelf.Name, 3).Gap(12))))).Grow(),
            Kit.Help("签到后补货并更换技能书。魂龄越高，生肖材料越多。")).Grow()),
        Parts.Build<BuyVipStoreOffect>().Hidden());
}
