namespace Quorilane;

public partial class Panel_VIPstore : ILayout
{
    public static Node Layout() => Stack(
        Kit.Window("商城", Column("Content",
            Kit.Card(
                Kit.Showcase("", "ui/vip", 120),
                Column(Kit.Title("", "VIP特权"), Kit.Caption("", "经验、金币与掉落加成，还有专属礼包")).Gap(0).Grow(),
                Kit.Primary("BuyBtn", "查看")),
            Kit.Scroll(Column(
                Kit.Heading("常备货物"), Grid("Fixed", 3).Gap(12),
                Kit.Heading("生肖材料"), Grid("Zodiac", 3).Gap(12),
                Kit.Heading("今日技能书"), Grid("Books", 3).Gap(12))).Grow(),
            Kit.Help("每天签到后补货，并换一批技能书（在最下方）。魂龄越高，生肖材料的品阶越多。")).Grow()),
        Parts.Build<BuyVipStoreOffect>().Hidden());
}
