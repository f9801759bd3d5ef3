namespace Quorilane;

/// <summary>What the rare-goods shop pays for a lot of recycled items: one random prize for each.</summary>
public sealed class RecycleYield
{
    /// <summary>The last skills of the list are too rare to be given away.</summary>
    const int RareSkills = 3;

    readonly OrderedDictionary<(string Name, int Kind), int> stacks = [];
    readonly List<Gem_VO> gems = [];
    int gold, experience;

    public RecycleYield(int items)
    {
        for (var i = 0; i < items; i++)
            Roll();
    }

    public string Message => $"\n获得 经验值 * {experience}\n获得 金币 * {gold}"
        + string.Concat(stacks.Select(stack => $"\n获得 {stack.Key.Name} * {stack.Value}"))
        + string.Concat(gems.Select(gem => $"\n获得 获得宝石 {gem.name} * 1"));

    /// <summary>The toast that refuses the lot because a stack or the heroes' experience could not hold its prizes, or null.</summary>
    public string? Overflow => PendingConsumables.Refusal(stacks.Select(stack => Addition.Stack(stack.Key.Name, stack.Value, stack.Key.Kind)))
        ?? new BalanceGains(Experience: experience).Refusal;

    public void Pay()
    {
        if (gems.Count > 0)
            AppFacade.I.SendNotification(NotiList.Crate_Gems, gems);
        if (experience > 0)
            AppFacade.I.SendNotification(NotiList.Add_Exp, experience);
        if (gold > 0)
            AppFacade.I.SendNotification(NotiList.Add_Money, gold);
        foreach (var ((name, kind), count) in stacks)
            Addition.DropBag(name, count, kind);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }

    void Roll()
    {
        var rarity = Dice.Below(100);
        switch (rarity, Dice.Between(1, rarity < 80 ? 3 : 2))
        {
            case ( < 80, 1): gold += Dice.Between(500, 1999); break;
            case ( < 80, 2): experience += Dice.Between(5000, 19999); break;
            case ( < 80, _): Add("祝福水", 1); break;
            case ( < 90, 1): Add(Materials.BookPage, Dice.Between(5, 10)); break;
            case ( < 90, _): AddBooks(Dice.Between(3, 7)); break;
            case ( < 98, 1): Add(Materials.GoldBar, 1); break;
            case ( < 98, _): Add("壹阶神环符", Dice.Between(1, 2)); break;
            case (_, 1): Add("消费劵", 1); break;
            default: gems.Add(NewGem.Cut(Dice.Between(1, 2))); break;
        }
    }

    void AddBooks(int count)
    {
        for (var i = 0; i < count; i++)
            Add(SumSave.ZodiacSkillList[Dice.Below(SumSave.ZodiacSkillList.Length - RareSkills)], 1, Addition.BookStack);
    }

    void Add(string name, int count, int kind = Addition.MineralStack) => stacks[(name, kind)] = stacks.GetValueOrDefault((name, kind)) + count;
}
