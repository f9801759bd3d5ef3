namespace Quorilane;

public enum Exchange { 金条换金币 = 21, 金币换金条, 兑换经验球, 兑换经验 }

/// <summary>The rates of the currency exchanges, and how each is presented: its words, and the pictures of what goes in and comes out.</summary>
public sealed record ExchangeTerms(string Title, string Rate, string From, string To, string Material)
{
    public const string Ball = "经验球", SuperBall = "超级经验球";
    public const long BarSellsFor = 1_000_000, BarCosts = 1_200_000, SuperBallFee = 10_000;
    public const int BallsPerSuperBall = 3;

    /// <summary>Any more would pay more gold than a balance can count.</summary>
    public const int MostBarsAtOnce = (int)(int.MaxValue / BarSellsFor);

    const string BarRates = "1金条 兑换 100w金币 \n120w金币 兑换 1金条";

    public static ExchangeTerms Of(Exchange exchange) => exchange switch
    {
        Exchange.金条换金币 => new("当前兑换 金币", BarRates, PictureKeys.Item(Materials.GoldBar), PictureKeys.Money, Materials.GoldBar),
        Exchange.金币换金条 => new("当前兑换 金条", BarRates, PictureKeys.Money, PictureKeys.Item(Materials.GoldBar), Materials.GoldBar),
        Exchange.兑换经验球 => new("当前兑换 超级经验球", "3个经验球+1w金币兑换1个超级经验球", PictureKeys.Item(Ball), PictureKeys.Item(SuperBall), Ball),
        _ => new("使用 超级经验球", "1个超级经验球=100w经验", PictureKeys.Item(SuperBall), "ui/exp", SuperBall),
    };

    public static string HelpFor(Exchange exchange) => exchange is Exchange.金条换金币 or Exchange.金币换金条
        ? "金币最多存12亿,超出的部分会丢失。多余的金币可以换成金条保存。"
        : "VIP越高,超级经验球的经验和每天的用量越多。签到后重新计数。";

    public static int DailySuperBalls(int vipLevel) => vipLevel switch { >= 1 and <= 5 => 10 * vipLevel + 10, 6 => 90, 7 => 130, _ => 10 };

    public static long SuperBallExperience(int vipLevel) => (1_000_000 + 200_000L * vipLevel) * (vipLevel == 7 ? 2 : 1);
}
