namespace Quorilane;

/// <summary>An item's values in words.</summary>
public static class EquipmentText
{
    public static string QualityAndKind(Bag_Base_VO item) =>
        $"品质 :{Theme.Tinted((Quality)item.Quality, Theme.OfQuality(item.Quality))}\n类型 : {ItemLooks.KindName(item.StdMode)}";

    /// <summary>A line for each attribute: the base range, what was rolled, and what strengthening adds.</summary>
    public static string Attributes(Bag_Base_VO item) =>
        string.Join('\n', AttributeRange.Of(item).Where(range => !range.IsEmpty).Select(range => Line(range, item)));

    /// <summary>What strengthening adds to each attribute that takes it.</summary>
    public static int Bonus(Bag_Base_VO item) => item.StdMode == "Special" ? 0 : StrengthenBonus.Of(item);

    public static string Luck(Bag_Base_VO item) => item is { StdMode: "Weapon" or "Necklace", Anicount: > 0 } ? $"幸运+{item.Anicount}" : "";

    /// <summary>The effect of a special ring, with the values that the battle applies.</summary>
    public static string SpecialEffect(Bag_Base_VO item) => item.StdMode != "Special" ? "" : item.Name switch
    {
        "麻痹戒指" => $"攻击时{item.paralysis}%的概率麻痹敌人1回合\n可叠加,可升级",
        "护身戒指" => $"被攻击时消耗魔法抵御伤害,比例{2 - 0.2m * item.ProtectionLv:0.#}:1\n不可叠加,可升级",
        "传送戒指" => $"减少怪物数量{item.ReferenceNumber}\n不可叠加,可升级",
        _ => "",
    };

    /// <summary>The gems in the slot where the item is worn; empty when there are none.</summary>
    public static string Gems(Bag_Base_VO item) =>
        string.Concat(GemSockets.SetIn(item).Select(gem => $"\n{gem.pos}位 {GemSockets.BonusText(gem)}")) is { Length: > 0 } lines
            ? Theme.Tinted("宝石", Theme.Gold) + lines : "";

    static string Line(AttributeRange range, Bag_Base_VO item)
    {
        var line = $"{range.Label} {range.BaseLow} - {range.BaseHigh}";
        var rolled = $" (+{range.RolledLow} - {range.RolledHigh})";
        if (range.IsRolled)
            line += range.IsDefence ? ShowColor.Green(rolled) : ShowColor.Orange(rolled);
        return range.IsStrengthened(item) ? line + ShowColor.Yellow($" + {Bonus(item)}") : line;
    }
}
