namespace Quorilane;

/// <summary>
/// The queue of gains and spends that wait for <see cref="NotiList.RefreshConsumables"/>, which merges them into the stacks.
/// Every road into the stacks queues here, so one rule decides what a change is called, which entry it joins and whether it fits.
/// </summary>
public static class PendingConsumables
{
    public const string Book = ConsumableStacks.Book, Potion = "Consume", Mineral = "Mineral", Material = "Material",
        ZodiacMaterial = "ZodiacBaseMaterial";

    /// <summary>
    /// The change of so many of a thing, or null for a book that no skill teaches: its stack could be neither learnt from nor
    /// found by any skill screen, so it is left out and logged as a fault of the content.
    /// </summary>
    /// <param name="name">A book may be named by its skill's name or its key; its stack takes the skill's name.</param>
    /// <param name="grade">A book's grade; 1 for anything else.</param>
    public static Bag_Consumables_VO? Change(string name, int number, string stdMode, int grade = SkillBooks.Ordinary)
    {
        if (stdMode == Book)
        {
            if (SumSave.AllDbSkills.Find(skill => skill.show_name == name || skill.MagName == name) is not { } skill)
            {
                Log.Error($"No skill is called {name}: its book was left out.");
                return null;
            }
            name = skill.MagName;
        }
        return new Bag_Consumables_VO { Name = name, Number = number, StdMode = stdMode, AntoUse = grade };
    }

    /// <summary>Queues a change for the bag. One that would not fit is refused with a toast.</summary>
    /// <returns>The entry that holds the change, or null.</returns>
    public static Bag_Consumables_VO? Queue(Bag_Consumables_VO? change)
    {
        if (change is null) return null;
        if (TryAdd(SumSave.UserConsumables, change) is { } entry) return entry;
        AlertDec.Show(Full(change));
        return null;
    }

    /// <summary>
    /// Adds a change to a list of changes, joining the entry of the same stack. A change that would make a count pass its
    /// limit, counted with the stack and everything that waits for it, is refused and nothing is added.
    /// </summary>
    /// <returns>The entry that holds the change, or null when it was refused.</returns>
    public static Bag_Consumables_VO? TryAdd(List<Bag_Consumables_VO> changes, Bag_Consumables_VO change)
    {
        if (!AllFit([change])) return null;
        var entry = changes.Find(other => ConsumableStacks.Same(other, change));
        if (entry is null) changes.Add(entry = change);
        else entry.Number += change.Number;
        return entry;
    }

    /// <summary>Whether all the changes would fit into their stacks, counted with everything that waits for them. Nothing is queued.</summary>
    public static bool Fits(params IEnumerable<Bag_Consumables_VO?> changes) => AllFit([.. changes.OfType<Bag_Consumables_VO>()]);

    /// <summary>The toast that refuses changes of which one would not fit, or null. To ask before anything is paid.</summary>
    public static string? Refusal(params IEnumerable<Bag_Consumables_VO?> changes)
    {
        var known = changes.OfType<Bag_Consumables_VO>().ToList();
        return known.Find(change => !AllFit([.. known.Where(other => ConsumableStacks.Same(other, change))])) is { } full ? Full(full) : null;
    }

    /// <summary>The refusal of a gain that would pass the limit.</summary>
    public static string Full(Bag_Consumables_VO change) => $"{change.Name}数量已达上限";

    static bool AllFit(List<Bag_Consumables_VO> changes) => changes.All(change =>
    {
        long waiting = Waiting.Concat(changes).Where(other => ConsumableStacks.Same(other, change)).Sum(other => (long)other.Number);
        var stacks = SumSave.CrtAllConsumables?.FindAll(stack => ConsumableStacks.Same(stack, change)) ?? [];
        return Counts.Fits(0, waiting) && stacks.TrueForAll(stack => Counts.Fits(stack.Number, waiting));
    });

    // The battle's drops wait apart until they are settled, but they are bound for the same stacks.
    static IEnumerable<Bag_Consumables_VO> Waiting => SumSave.UserConsumables.Concat(SumSave.BattleDrops);
}
