/*
 * Puts into words what a stack from the bag is good for. Books are described by their grade.
 * Anything else is looked up by name, first among the potions and then among the usable goods, and
 * a name found in neither is called a strengthening material.
 */
namespace Quorilane;

/// <summary>The descriptions of potions, books and materials.</summary>
public static class MaterialText
{
    public static string Describe(Bag_Consumables_VO stack) =>
        ShowColor.Red(stack.Name) + (stack.StdMode == PendingConsumables.Book ? $"(技能书)\n{OfBook(stack.AntoUse)}" : OfGoods(stack));

    /// <summary>What using the thing does; empty for a plain material.</summary>
    public static string Effect(string name) => Restores(name) ?? Usable(name) ?? "";

    /// <summary>
    /// Grades 0 and 1 read the same, and a grade outside 0 to 3 leaves the text empty after the
    /// book's heading.
    /// </summary>
    static string OfBook(int grade) => grade switch
    {
        0 or 1 => "可用于学习技能 \n路径 角色-学习技能\n或者提升技能1-3级经验",
        2 => ShowColor.Yellow("精英级") + "\n可用于突破技能3级上限 \n或者提升技能4-7级经验",
        3 => ShowColor.Red("boss级") + "\n可用于突破技能7级上限 \n或者提升技能9-10级经验",
        _ => "",
    };

    /// <summary>
    /// The kind matters only when both lookups by name fail: zodiac base materials then get a
    /// second line.
    /// </summary>
    static string OfGoods(Bag_Consumables_VO stack) => Restores(stack.Name) is { } effect
        ? $"\n药品\n{effect}"
        : "\n消耗品\n" + (Usable(stack.Name) ?? (stack.StdMode == nameof(ZodiacBaseMaterial) ? "强化材料\n魂环专属材料" : "强化材料"));

    /// <summary>
    /// Null means that the name is no potion, and callers rely on it to fall through to the next
    /// lookup. A potion of both kinds restores the same volume of health and of mana.
    /// </summary>
    static string? Restores(string name) => Potion.Named(name) switch
    {
        { Kind: PotionKind.Health } potion => $"使用后回复{potion.Replyvolume}点生命\nCD:{potion.CD}s",
        { Kind: PotionKind.Mana } potion => $"使用后回复{potion.Replyvolume}点魔法\nCD:{potion.CD}s",
        { Kind: PotionKind.Both } potion => $"使用后回复{potion.Replyvolume}点生命\n回复{potion.Replyvolume}点魔法\nCD:{potion.CD}s",
        _ => null,
    };

    static string? Usable(string name) => name switch
    {
        "随机卷轴" => "使用后随机移动1-10格地图位置\nCD:10s",
        "祝福水" => "使用后有可能增加武器幸运\n也可能会被诅咒\n铁匠铺使用",
        _ => null,
    };
}
