/*
 * Describes a track of chests and the rule for opening them in order. Stage divides the vitality
 * by Step and clamps the result, so a day that ends at 95 + 15 = 110 still counts as five chests,
 * not more. CanClaim then accepts just the chest after the last claimed one: with 45 vitality and
 * 1 claimed that is chest 2.
 */
namespace Quorilane;

/// <summary>The five chests of the day, or of the week.</summary>
/// <param name="Step">The vitality from one chest to the next.</param>
public sealed record VitalityChests(int Step, Reward[] Rewards)
{
    /// <summary>
    /// Five steps of 20 end at FullDay, where counting stops. The text repeats the amounts by hand,
    /// so a changed reward has to be changed in both.
    /// </summary>
    public static readonly VitalityChests Day = new(20,
    [
        new("获得：\n祝福水*1\t金币*5K\t超大瓶血药*3", Gold: 5000, Potions: 3) { Minerals = [new("祝福水", 1)] },
        new("获得：\n祝福水*2\t金币*1W\t超大瓶血药*5\t元宝*10", Gold: 10_000, Silver: 10, Potions: 5) { Minerals = [new("祝福水", 2)] },
        new("获得：\n祝福水*3\t金币*2W\t超大瓶血药*8", Gold: 20_000, Potions: 8) { Minerals = [new("祝福水", 3)] },
        new("获得：\n书页*5\t金币*3W\t超大瓶血药*15", Gold: 30_000, Potions: 15) { Minerals = [new("书页", 5)] },
        new("获得：\n元宝*15\t黑铁矿石*10\t兽皮*10\t银矿*10\t超大瓶血药*20", Silver: 15, Potions: 20)
        {
            Minerals = [new("黑铁矿石", 10), new("兽皮", 10), new("银矿", 10)],
        },
    ]);

    /// <summary>
    /// Five steps of 100 end at FullWeek; a different step or length would part the last chest from
    /// that limit.
    /// </summary>
    public static readonly VitalityChests Week = new(100,
    [
        new("获得：\n消费券*2\t金币*8W\t超大瓶血药*30", Gold: 80_000, Potions: 30) { Minerals = [new("消费劵", 2)] },
        new("获得：\n元宝*50\t金币*15W\t超大瓶血药*50", Gold: 150_000, Silver: 50, Potions: 50),
        new("获得：\n书页*20\t金币*20W\t超大瓶血药*80", Gold: 200_000, Potions: 80) { Minerals = [new("书页", 20)] },
        new("获得：\n消费券*18\t金币*30W\t超大瓶血药*120", Gold: 300_000, Potions: 120) { Minerals = [new("消费劵", 18)] },
        new("获得：\n元宝*100\t金币*50W\t超大瓶血药*160", Gold: 500_000, Silver: 100, Potions: 160),
    ]);

    /// <summary>How many chests that vitality has reached.</summary>
    public int Stage(int vitality) => Math.Clamp(vitality / Step, 0, Rewards.Length);

    /// <param name="chest">From 1.</param>
    public bool CanClaim(int chest, int vitality, int claimed) => chest == claimed + 1 && chest <= Stage(vitality);
}
