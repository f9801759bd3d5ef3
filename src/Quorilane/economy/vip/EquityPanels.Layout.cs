namespace Quorilane;

public partial class EquityPanels : ILayout
{
    // The tags of the parts that belong to one page only.
    const string VipPage = "VipPage", CardPage = "CardPage";

    public static Node Layout() => Kit.Window("VIP",
        Kit.Tabs("Pages", Kit.Tab("Vip", "VIP等级"), Kit.Tab("Card", "月卡")),
        Column("bg",
            Kit.Diorama("scene/login", Column(Kit.Showcase("icon", null, 300), Kit.Signboard("Standing", "")).Gap(0).Centered()).Named("bg").Grow(),
            Row("Pack").Gap(28).Justify(Align.Center).Tagged(VipPage),
            Row(Kit.Section(Kit.Small("levelinfo")).Grow().Stretched(), Kit.Section(Kit.Small("baseinfo")).Grow().Stretched()).Tagged(VipPage),
            Kit.Help($"银币优先抵扣。可以购买到VIP{VipLevels.TopForSale}，更高的等级由管理员授予。").Tagged(VipPage),
            Row(Kit.Strong("needinfo").Grow(), Kit.Caption("", "持有"), Kit.Amount("Funds", PictureKeys.Ingots)).Tagged(VipPage),
            MonthCards.DailyRewards().Tagged(CardPage),
            Kit.Section(Kit.Label("cardinfo").TextCentered()).Pad(28).Tagged(CardPage),
            MonthCards.Help().Tagged(CardPage),
            Row("btn_list", Kit.Primary("receive", "").Width(440)).Justify(Align.Center)).Grow());
}
