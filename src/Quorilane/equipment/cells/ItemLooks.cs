using SkiaSharp;

namespace Quorilane;

/// <summary>The pictures, tints and words by which items are shown.</summary>
public static class ItemLooks
{
    public static string Icon(Bag_Base_VO item) => Icon(item.StdMode, item.Looks);

    public static string Icon(Bag_Consumables_VO stack) => Icon(stack.StdMode, stack.Name);

    public static string Icon(string stdMode, string looks) => stdMode == PendingConsumables.Book ? PictureKeys.SkillBook : PictureKeys.Item(looks);

    /// <summary>The item rolled well: it gets a star.</summary>
    public static bool IsGood(Bag_Base_VO item) => AttributeRange.Of(item).Any(range => Math.Max(range.RolledLow, range.RolledHigh) > 2);

    /// <summary>A gem's picture shows its level, tinted with the colour of its kind's own picture, so that 蓝宝石 is blue wherever it is shown.</summary>
    public static SKColor GemTint(int type) =>
        Enum.IsDefined((GemEquipNameList)type) && PictureTable.Tone(PictureKeys.Item($"{(GemEquipNameList)type}")) is { } tone ? tone : SKColors.White;

    /// <summary>Elite books are yellow and boss books red, frame and picture.</summary>
    public static (int Quality, SKColor Tint) OfGrade(int grade) => grade switch { 2 => (7, Theme.Yellow), 3 => (6, Theme.Red), _ => (1, SKColors.White) };

    public static string KindName(string stdMode) => stdMode switch
    {
        "Weapon" => "武器",
        "Clothes" => "衣服",
        "Helmet" => "头盔",
        "Necklace" => "项链",
        "Pants" => "手镯",
        "Ring" => "戒指",
        "Shoes" => "鞋子",
        "Belt" => "腰带",
        "Medal" => "勋章",
        "Gem" => "宝石",
        "Talisman" => "护符",
        PendingConsumables.Book => "技能书",
        PendingConsumables.Potion => "消耗品",
        _ => "神秘物品",
    };
}
