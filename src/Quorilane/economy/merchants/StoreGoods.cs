namespace Quorilane;

/// <summary>What a merchant's row stands for: a potion, a book, or else a material.</summary>
public static class StoreGoods
{
    public static string Icon(StoreVO goods) => ItemLooks.Icon(goods.StdMode, goods.icon);

    public static SkillVO? SkillOf(StoreVO goods) =>
        goods.StdMode == nameof(Store_Type.Skill) ? SumSave.AllDbSkills.Find(skill => skill.MagName == goods.Name) : null;

    /// <summary>Adds the goods to the pending changes, as the kind of stack that their users look for.</summary>
    public static void Queue(StoreVO goods, int count)
    {
        if (goods.StdMode == nameof(Store_Type.Consume))
            Addition.Obtain_Consumables(goods.Name, count, SumSave.UserConsumables);
        else
            Addition.DropBag(goods.Name, count, goods.StdMode == nameof(Store_Type.Skill) ? Addition.BookStack : Addition.MineralStack);
    }

    public static int Held(StoreVO goods) =>
        SumSave.CrtAllConsumables?.Where(stack => stack.Name == goods.Name && (stack.StdMode != "Skill" || stack.AntoUse <= 1)).Sum(stack => stack.Number) ?? 0;

    /// <summary>One line on what the goods are for.</summary>
    public static string Summary(StoreVO goods) => goods.StdMode switch
    {
        nameof(Store_Type.Consume) => MaterialText.Effect(goods.Name).Replace('\n', ' '),
        nameof(Store_Type.Skill) => SkillOf(goods) is { } skill ? $"{ProfessionOf(skill)}技能书,用于学习或修炼技能" : "技能书",
        _ => "强化材料",
    };

    static string ProfessionOf(SkillVO skill) => skill.Job switch { 0 => "战士", 1 => "法师", 2 => "道士", _ => "通用" };
}
