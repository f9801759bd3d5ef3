namespace Quorilane;

/// <summary>So many of a material or, with a grade, of a skill's books.</summary>
public readonly record struct MaterialCost(string Name, int Number, int? BookGrade = null)
{
    public int Owned => Materials.Count(Name, BookGrade);

    public bool IsCovered => Owned >= Number;

    public string OwnedText => $"拥有 {(IsCovered ? ShowColor.Green(Owned) : ShowColor.Red(Owned))}";
}

/// <summary>Counting and paying with the stacks of the bag.</summary>
public static class Materials
{
    public const string GoldBar = "金条";
    public const string BookPage = "书页";

    public static Bag_Consumables_VO? Stack(string name, int? bookGrade = null) =>
        SumSave.CrtAllConsumables.Find(stack => stack.Name == name && (bookGrade == null || stack.AntoUse == bookGrade));

    public static int Count(string name, int? bookGrade = null) => Math.Max(0, Stack(name, bookGrade)?.Number ?? 0);

    /// <summary>The refusal to show when the bag holds too few, or null. A stack that is there but too small complains first by itself.</summary>
    public static string? Shortage(string name, int number)
    {
        if (Count(name) >= number)
            return null;
        if (Stack(name) != null)
            AlertDec.Show($"{name}不足");
        return $"{name}不足";
    }

    /// <summary>The toast that refuses these gains because a stack could not hold them, or null.</summary>
    public static string? Overflow(params IEnumerable<(string Name, int Number)> changes) =>
        PendingConsumables.Refusal(changes.Select(change => Addition.Stack(change.Name, change.Number, Addition.MineralStack)));

    /// <summary>Gains materials, or spends them where the number is negative, and stores the bag.</summary>
    public static void Change(params IEnumerable<(string Name, int Number)> changes)
    {
        foreach (var (name, number) in changes)
            Addition.DropBag(name, number, Addition.MineralStack);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
    }

    /// <summary>Pays every cost and stores the bag, or pays none if one is not covered. A cost of 0 needs no stack.</summary>
    public static bool TrySpend(params IReadOnlyList<MaterialCost> costs)
    {
        if (!costs.All(cost => cost.IsCovered))
            return false;

        foreach (var cost in costs.Where(cost => cost.Number > 0))
            Addition.DropBag(cost.Name, -cost.Number, cost.BookGrade == null ? Addition.MineralStack : Addition.BookStack, cost.BookGrade ?? SkillBooks.Ordinary);
        AppFacade.I.SendNotification(NotiList.RefreshConsumables);
        return true;
    }
}
