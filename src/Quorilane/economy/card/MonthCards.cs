/*
 * Shows the days left on the monthly card beside a fixed list of its benefits. Show fills in the
 * day count, and Update shows the panel again once that count changes. The other static parts need
 * no open panel.
 */
namespace Quorilane;

/// <summary>The monthly card: its days left, and what it gives.</summary>
public class MonthCards : BasePanel, ILayout
{
    public static Node Layout() => Kit.Popup("月卡",
        Kit.Diorama("scene/login", Kit.Showcase("", "ui/card", 300)).Height(340),
        Stack("bg", Kit.Title("info").TextCentered()),
        DailyRewards(),
        Help());

    /// <summary>
    /// These amounts are plain text, whereas Description works out gold, ingots and tower entries
    /// from the rules; a changed rule has to be carried over here by hand.
    /// </summary>
    public static Node DailyRewards() => Row(
        Kit.Goods(PictureKeys.Ingots, "每日元宝", "20", quality: 7),
        Kit.Goods(PictureKeys.Money, "每日金币", "50w", quality: 5),
        Kit.Goods("ui/exp", "经验", "+10%", quality: 2),
        Kit.Goods("ui/coins", "金币", "+20%", quality: 2),
        Kit.Goods("ui/tower", "炼妖次数", "+3", quality: 4)).Gap(28).Justify(Align.Center);

    public static Node Help() => Kit.Help("月卡用兑换码开通，每张30天。每日奖励在签到时自动发放。");

    /// <summary>
    /// Gold is given in units of ten thousand, rounded down, so 500,000 reads 50w. The tower
    /// entries are the difference between having a card and having none.
    /// </summary>
    public static string Description() => $"月卡剩余时间 {ShowColor.Yellow(SumSave.MonthlyCard)}\n每日签到领取 \n金币 {ShowColor.Yellow($"{SignInRules.MonthlyCardGold / 10_000}w")}  "
        + $"元宝 {ShowColor.Yellow(Recharge.Ingots(Recharge.MonthlyCardValue, Recharge.Offline))}\n月卡功能福利 \n经验获取 + 10%\n获取金币加成 + 20%\n"
        + $"炼妖次数 + {TowerRules.FreeEntries(true, 0) - TowerRules.FreeEntries(false, 0)}";

    /// <summary>A card that ends at midnight changes what it shows while it is open.</summary>
    protected override object? Fingerprint => SumSave.MonthlyCard;

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        SetText("bg/info", $"剩余时间{SumSave.MonthlyCard}天");
    }
}
