namespace Quorilane;

public static partial class GiftCodes
{
    /// <summary>One faulty reward row refuses the whole pack, so that the player can redeem it once the row is mended.</summary>
    static CodeGrant? AppointmentRewards(IEnumerable<ExchangeVO> rewards)
    {
        var grants = rewards.Select(AppointmentReward).ToList();
        return grants.Count == 0 || grants.Contains(null) ? null : grants.Aggregate((all, next) => all! + next!);
    }

    static CodeGrant? AppointmentReward(ExchangeVO reward) => reward.PropType switch
    {
        // Such as "完美一阶魂子鼠": the grade leads, and the zodiac is the sixth and seventh character.
        "魂环" when reward.Exchange.Length >= 7 && Enum.TryParse<ZodiacInfos>(reward.Exchange[5..7], out var zodiac) =>
            Ring((int)zodiac, reward.PropLv, RingGrade(reward.Exchange[..2])),
        "货币" => Currency(reward.Exchange, NumberIn(reward.ExchangeNumber)),
        "材料" => Goods(reward.Exchange, NumberIn(reward.ExchangeNumber), Addition.MineralStack),
        "秘宝" when reward.PropLv is >= 1 and <= Treasures.TopLevel => new(() => GiveTreasure(reward.PropLv)),
        _ => null,
    };

    static int RingGrade(string word) => word switch { "普通" => CrateStditems.RolledRing, "完美" => CrateStditems.PerfectRing, _ => CrateStditems.OldestRing };

    /// <summary>One that raises the least attack of the current hero's profession.</summary>
    static void GiveTreasure(int level)
    {
        var treasure = CrateStditems.CrateExtract(Dice.Pick(SumSave.CrtDbExtracts.FindAll(template => template.type == 2 * SumSave.crtHero!.Type)).name);
        treasure.lv = level;
        TreasurePrizes.Add(treasure);
    }
}
