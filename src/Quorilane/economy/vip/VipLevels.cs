namespace Quorilane;

/// <summary>What each VIP level costs, gives and promises.</summary>
public static class VipLevels
{
    public const int Top = 7;

    /// <summary>The levels above are given by operators only.</summary>
    public const int TopForSale = 3;

    static readonly int[] Prices = [0, 1200, 6000, 12800, 64800, 120000, 300000, 500000];

    static readonly (string Name, int Number)[][] Packs =
    [
        [],
        [("金条", 5), ("超级经验球", 10), ("九尾狐碎片", 20)],
        [("黑铁矿石", 100), ("金条", 10), ("白虎碎片", 20)],
        [("祝福油", 100), ("金条", 20), ("白虎碎片", 30), ("传送碎片", 50)],
        [("超级经验球", 100), ("金条", 45), ("玄武碎片", 50)],
        [("祝福油", 150), ("金条", 45), ("护身碎片", 50)],
        [("书页", 200), ("金条", 60), ("九尾狐碎片", 50), ("护身碎片", 50)],
        [("书页", 500), ("金条", 145), ("青龙碎片", 50), ("白虎碎片", 50), ("麻痹碎片", 50)],
    ];

    // From level 1. Some promise more than the rules give.
    static readonly (int Exp, int Gold, int Balls, int Drops, string Extra)[] Promises =
    [
        (10, 20, 10, 5, ""),
        (20, 30, 20, 10, ""),
        (30, 40, 30, 15, "\n世界boss战斗次数+1"),
        (40, 50, 40, 20, "\n世界boss战斗次数累积+2\n背包数量 + 50%"),
        (50, 60, 50, 25, "\n神环背包替换时无损伤魂龄"),
        (70, 80, 80, 30, "\n商城购买数量+20%"),
        (80, 90, 120, 50, "\n每次困魔境进入次数+1\n后续版本增加功能自动覆盖"),
    ];

    public static int Price(int level) => Prices[level];

    public static IReadOnlyList<(string Name, int Number)> Pack(int level) => Packs.ElementAtOrDefault(level) ?? [];

    /// <summary>The toast that refuses a level because the bag cannot hold its pack, or null. To ask before the level is paid or given.</summary>
    public static string? Overflow(int level) => Materials.Overflow(Pack(level));

    public static string Benefits(int level) => level is < 1 or > Top ? "" : Benefits(level, Promises[level - 1].Extra);

    /// <summary>A level's pack and benefits, as they are offered to a player one level below.</summary>
    public static string Offer(int level) => level > Top ? "Max" : PackLines(level, "礼包") + level switch
    {
        4 => Benefits(level, "\n世界boss战斗次数+1\n背包数量+50%"),
        Top => Benefits(level, "\n困魔境进入次数+1\n商城购买数量+50%\n后续版本增加功能自动覆盖"),
        _ => Benefits(level),
    };

    /// <summary>The text of the alert that comes with the pack.</summary>
    public static string Receipt(int level) => PackLines(level, level <= TopForSale ? "礼包" : "赞助礼包") + level switch
    {
        3 => $"\n礼包 世界boss攻击次数 {ShowColor.Yellow("+1")}\n礼包 背包页数 {ShowColor.Yellow("+1")}",
        4 => $"\n赞助礼包 世界boss攻击次数累积 {ShowColor.Yellow("+2")}",
        5 => $"\n赞助礼包 {ShowColor.Red("神环背包替换时无损伤魂龄")}",
        Top => $"\n赞助礼包 {ShowColor.Red("每次免费炼妖阁进入次数+1")}",
        _ => "",
    };

    static string Benefits(int level, string extra)
    {
        var promise = Promises[level - 1];
        return $"\n战斗经验加成+{promise.Exp}%,\n金币加成+{promise.Gold}%\n每日可使用超级经验球数量+{promise.Balls}\n物品掉落概率+{promise.Drops}%{extra}";
    }

    static string PackLines(int level, string word) => string.Concat(Pack(level).Select(goods => $"\n{word} {goods.Name} {ShowColor.Yellow(goods.Number)}"));
}
