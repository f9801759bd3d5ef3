namespace Quorilane;

/// <summary>Gems are set in a hero's equipment slots, 1 to 12, not in items: they stay when the item is changed.</summary>
public static class GemSockets
{
    const int RightSide = 8;

    static readonly string[] SlotNames = ["武器", "衣服", "手镯（左）", "戒指(左)", "项链", "鞋子", "腰带", "宝石", "勋章", "头盔", "手镯（右）", "戒指(右)"];

    public static int Slots => SlotNames.Length;

    /// <summary>The sockets of one slot.</summary>
    public const int Sockets = 3;

    public static string SlotName(int index) => SlotNames.ElementAtOrDefault(index - 1) ?? "";

    /// <summary>The gems in the slot where the item is worn; none for an item that no hero wears.</summary>
    public static IEnumerable<Gem_VO> SetIn(Bag_Base_VO item)
    {
        if (item.HeroUid == SumSave.UserBase.uid || SumSave.CrtGems == null || !Enum.TryParse<EquipTypeList>(item.StdMode, out var kind))
            return [];
        var slot = (int)kind + (kind is EquipTypeList.Pants or EquipTypeList.Ring && !item.about ? RightSide : 0);
        return SumSave.CrtGems.Where(gem => gem.herouid == item.HeroUid && gem.index == slot);
    }

    public static string BonusText(Gem_VO gem)
    {
        string[] labels = ["生命", "魔法", "攻击", "魔攻", "道术", "防御", "魔防", "暴伤"];
        return gem.type is >= 1 and <= 8 ? $"{labels[gem.type - 1]} {GemBonus.Of(gem.type, gem.lv)}{(gem.type == 8 ? "%" : "")}" : "";
    }
}
