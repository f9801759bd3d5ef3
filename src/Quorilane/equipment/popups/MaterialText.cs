namespace Quorilane;

/// <summary>The descriptions of potions, books and materials.</summary>
public static class MaterialText
{
    public static string Describe(Bag_Consumables_VO stack) =>
        ShowColor.Red(stack.Name) + (stack.StdMode == "Skill" ? $"(技能书)\n{OfBook(stack.AntoUse)}" : OfGoods(stack));

    /// <summary>What using the thing does; empty for a plain material.</summary>
    public static string Effect(string name) => Potion(name) ?? Usable(name) ?? "";

    static string OfBook(int grade) => grade switch
    {
        0 or 1 => "可用于学习技能 \n路径 角色-学习技能\n或者提升技能1-3级经验",
        2 => ShowColor.Yellow("精英级") + "\n可用于突破技能3级上限 \n或者提升技能4-7级经验",
        3 => ShowColor.Red("boss级") + "\n可用于突破技能7级上限 \n或者提升技能9-10级经验",
        _ => "",
    };

    static string OfGoods(Bag_Consumables_VO stack) => Potion(stack.Name) is { } effect
        ? $"\n药品\n{effect}"
        : "\n消耗品\n" + (Usable(stack.Name) ?? (stack.StdMode == nameof(ZodiacBaseMaterial) ? "强化材料\n魂环专属材料" : "强化材料"));

    static string? Potion(string name) => name switch
    {
        "小瓶血药" => Health(30),
        "中瓶血药" => Health(55),
        "大瓶血药" => Health(100),
        "超大瓶血药" => Health(180),
        "超级血药" => Health(900),
        "小瓶蓝药" => Mana(35),
        "中瓶蓝药" => Mana(65),
        "大瓶蓝药" => Mana(120),
        "超大瓶蓝药" => Mana(200),
        "超级蓝药" => Mana(1200),
        "大阳太水" => Both(100),
        "伤疗圣药" => Both(180),
        "雪霜灵药" => Both(580),
        _ => null,
    };

    static string? Usable(string name) => name switch
    {
        "随机卷轴" => "使用后随机移动1-10格地图位置\nCD:10s",
        "祝福水" => "使用后有可能增加武器幸运\n也可能会被诅咒\n铁匠铺使用",
        _ => null,
    };

    static string Health(int points) => $"使用后回复{points}点生命\nCD:3s";

    static string Mana(int points) => $"使用后回复{points}点魔法\nCD:3s";

    static string Both(int points) => $"使用后回复{points}点生命\n回复{points}点魔法\nCD:1s";
}
