namespace Quorilane;

/// <summary>What a merchant's row stands for: a potion, a book, or else a material.</summary>
public static class StoreGoods
{
    public static string Icon(StoreVO goods) => ItemLooks.Icon(goods.StdMode, goods.icon);

    public static SkillVO? SkillOf(StoreVO goods) =>
        goods.StdMode == PendingConsumables.Book ? SumSave.AllDbSkills.Find(skill => skill.MagName == goods.Name) : null;

    /// <summary>Adds the goods to the pending changes, as the kind of stack that their users look for.</summary>
    public static void Queue(StoreVO goods, int count)
    {
        if (goods.StdMode == PendingConsumables.Potion)
            Addition.Obtain_Consumables(goods.Name, count, SumSave.UserConsumables);
        else
            Addition.DropBag(goods.Name, count, Kind(goods));
    }

    /// <summary>The change that <see cref="Queue"/> would make, to see beforehand that it fits.</summary>
    public static Bag_Consumables_VO? Change(StoreVO goods, int count) =>
        goods.StdMode == PendingConsumables.Potion ? Addition.Potion(goods.Name, count) : Addition.Stack(goods.Name, count, Kind(goods));

    /// <summary>How many the bag holds in the stack that a purchase would go to; a book's is that of the first grade.</summary>
    public static int Held(StoreVO goods)
    {
        var probe = new Bag_Consumables_VO { Name = goods.Name, StdMode = goods.StdMode == PendingConsumables.Book ? ConsumableStacks.Book : goods.StdMode };
        return SumSave.CrtAllConsumables?.Where(stack => ConsumableStacks.Same(stack, probe)).Sum(stack => stack.Number) ?? 0;
    }

    /// <summary>One line on what the goods are for.</summary>
    public static string Summary(StoreVO goods) => goods.StdMode switch
    {
        PendingConsumables.Potion => MaterialText.Effect(goods.Name).Replace('\n', ' '),
        PendingConsumables.Book => SkillOf(goods) is { } skill ? $"{ProfessionOf(skill)}技能书,用于学习或修炼技能" : "技能书",
        _ => "强化材料",
    };

    static int Kind(StoreVO goods) => goods.StdMode == PendingConsumables.Book ? Addition.BookStack : Addition.MineralStack;

    static string ProfessionOf(SkillVO skill) => skill.Job switch { 0 => "战士", 1 => "法师", 2 => "道士", _ => "通用" };
}
