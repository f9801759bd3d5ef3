using static Quorilane.ActivityReceiveTypeList;

namespace Quorilane;

public enum ActivityReceiveTypeList { 物品 = 1, 战功, 翅膀, 秘宝, 神环, 宝石 }

/// <summary>The reward packs of the cumulative-recharge codes.</summary>
public static class RechargeTiers
{
    static readonly Dictionary<string, Reward[]> Tiers = new()
    {
        ["30元"] = [Item("金条", 20), new(战功, 50), Item("初矿", 100), Gem(3, 3)],
        ["60元"] = [Item("金条", 30), Item("玄武碎片", 50), new(战功, 100), Item("初矿", 200), Gem(3, 4)],
        ["100元"] = [Item("金条", 50), Item("青龙碎片", 100), new(战功, 150), new(秘宝, 1), Item("初矿", 400), Gem(4, 4)],
        ["200元"] = [Item("金条", 100), Item("开天斩", 1), new(战功, 200), new(翅膀, 1), Item("初矿", 800), Gem(5, 4)],
        ["500元"] = [Item("金条", 200), new(战功, 500), new(秘宝, 2), Item("初矿", 1600), Gem(3, 5), new(神环, 1)],
        ["1000元"] = [Item("金条", 300), Item("消费劵", 100), Item("玄武碎片", 1000), new(战功, 1000), new(秘宝, 3), Item("初矿", 1600), Gem(4, 5)],
        ["2000元"] = [Item("金条", 600), Item("消费劵", 200), Item("玄武碎片", 2000), new(战功, 2000), new(秘宝, 4), Item("初矿", 3200), Gem(5, 5)],
        ["3999元"] =
        [
            Item("金条", 1200), Item("消费劵", 400), Item("玄武碎片", 5000), new(翅膀, 3), new(战功, 4000), new(秘宝, 4), Item("初矿", 6400),
            Gem(3, 6), Gem(4, 6), Gem(5, 6),
        ],
    };

    /// <param name="zodiac">The sign of the god ring, for the tier that has one.</param>
    public static bool CanGrant(string tier, int zodiac) =>
        Tiers.TryGetValue(tier, out var rewards) && (zodiac is >= 1 and <= 12 || rewards.All(reward => reward.Kind != 神环));

    /// <summary>The changes of the stacks that a tier makes, to ask before it is given whether the bag can hold them.</summary>
    public static List<Bag_Consumables_VO?> Goods(string tier) =>
        [.. Tiers[tier].Where(reward => reward.Kind == 物品).Select(reward => Addition.Stack(reward.Value, reward.Number, ItemKind(reward.Value)))];

    /// <summary>The exploits that a tier gives, to ask before it is given whether their balance can count them.</summary>
    public static BalanceGains Balances(string tier) => new(Exploits: Tiers[tier].Where(reward => reward.Kind == 战功).Sum(reward => (long)reward.Number));

    /// <summary>Gives the rewards, and returns a line of text for each.</summary>
    public static List<string> Grant(string tier, int zodiac)
    {
        var lines = Tiers[tier].Select(reward => realization(reward.Kind, reward.Kind == 神环 ? zodiac : reward.Value, reward.Number)).ToList();
        Send(NotiList.RefreshConsumables);
        return lines;
    }

    static string realization(ActivityReceiveTypeList kind, object? value, int number)
    {
        switch (kind)
        {
            case 物品:
                Addition.DropBag(value, number, ItemKind(value));
                return $"获得 {value} * {number}";
            case 战功:
                Exploits.Add(number);
                return $"获取 战功 {number}";
            case 翅膀:
                Send(NotiList.CrateWing, CrateStditems.CrateWing(number));
                return number == 1 ? "获取 初级翅膀 * 1" : $"获取 {ShowColor.Red($"{WingList.月神羽翼} * 1")}";
            case 秘宝:
                var name = Dice.Pick(SumSave.CrtDbExtracts.FindAll(template => template.needLv == number)).name;
                TreasurePrizes.Give(name, experienceIfOwned: 5 * number);
                return $"获取 {number}级 秘宝 {ShowColor.Red(name)}";
            case 神环:
                Send(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac((int)value!, number, CrateStditems.PerfectRing));
                return " 获得 完美神环 * 1";
            default:
                var gem = NewGem.Raw((int)value!, number);
                (gem.index, gem.pos) = (Dice.Between(1, 12), 3);
                Send(NotiList.Crate_Gems, new List<Gem_VO> { gem });
                return $" 获得 {gem.name} * 1";
        }
    }

    static int ItemKind(object? name) => CrateStditems.classification($"{name}") == CrateStditems.BookDrop ? Addition.BookStack : Addition.MineralStack;

    static void Send(string notification, object? data = null) => AppFacade.I.SendNotification(notification, data);

    static Reward Item(string name, int number) => new(物品, number, name);

    static Reward Gem(int type, int level) => new(宝石, level, type);

    /// <param name="Number">A count or, for a wing, treasure, ring or gem, its level.</param>
    sealed record Reward(ActivityReceiveTypeList Kind, int Number, object? Value = null);
}
