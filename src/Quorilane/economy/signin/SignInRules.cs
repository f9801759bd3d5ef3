namespace Quorilane;

/// <summary>The reward calendar and the streak.</summary>
public static class SignInRules
{
    /// <summary>No material: it stands for one god ring.</summary>
    public const string GodRing = "千年魂环";
    public const int StreakForBonus = 3;
    public const int MonthlyCardGold = 500_000;

    /// <summary>The day distances: 0 stands for no trustworthy time, and anything above <see cref="Yesterday"/> for a gap.</summary>
    public const int Never = -1, Today = 1, Yesterday = 2;

    public static readonly string[] NeedList =
        ["黑铁矿石", "兽皮", "银矿", "祝福油", "书页", .. Enumerable.Repeat("魂灵", 5), .. Enumerable.Repeat("十年魂灵", 5), .. Enumerable.Repeat(GodRing, 16)];

    public static int Gold(int streak) => MaxDay(streak) * 10_000 + 10_000;

    /// <summary>How many of each material a sign-in gives.</summary>
    public static int Count(int streak) => MaxDay(streak) / 5 + 1;

    /// <summary>Moves the calendar and the streak on. The first sign-in moves neither, and the calendar never returns to its first day.</summary>
    public static void Advance(SignInVO row, int spanNumber)
    {
        if (spanNumber < Yesterday)
            return;
        row.ConsecutiveDay = spanNumber == Yesterday ? row.ConsecutiveDay + 1 : 0;
        row.ReceiveDay = row.ReceiveDay % (NeedList.Length - 1) + 1;
    }

    /// <summary>
    /// The materials that the next sign-in gives: the calendar's, and the streak's, which is rolled here. A null stands for none.
    /// They are known before anything is paid, so that a bag that cannot hold one of them refuses the whole sign-in.
    /// </summary>
    public static Bag_Consumables_VO?[] Goods(SignInVO row, HideMapSettingVO tower)
    {
        var (reward, count) = (NeedList[row.ReceiveDay], Count(row.ConsecutiveDay));
        return
        [
            reward == GodRing ? null : PendingConsumables.Change(reward, count, PendingConsumables.Material),
            row.ConsecutiveDay >= StreakForBonus ? Addition.Stack(TowerRewards.RollMaterial(tower.type, tower.pos), count, Addition.ZodiacStack) : null,
        ];
    }

    public static string Preview(SignInVO row)
    {
        var (streak, count) = (row.ConsecutiveDay, Count(row.ConsecutiveDay));
        return $"目前已连续签到 {streak}天\n\n金币奖励 {Gold(streak)}\n基础奖励 {NeedList[row.ReceiveDay]} + {count}\n连续奖励 "
            + (streak < StreakForBonus ? "连续签到3天开启" : $"\n 随机魂环 * 1\n随机魂环物资 * {count}");
    }

    static int MaxDay(int streak) => Math.Min(streak, 99);
}
