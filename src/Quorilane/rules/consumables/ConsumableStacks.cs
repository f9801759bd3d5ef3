namespace Quorilane;

/// <summary>The stacks of the bag: which records are one stack, and how changes merge into them.</summary>
public static class ConsumableStacks
{
    public const string Book = "Skill";

    /// <summary>One stack: the same name and, for books, the same grade.</summary>
    public static bool Same(Bag_Consumables_VO one, Bag_Consumables_VO other) =>
        one.Name == other.Name && (one.StdMode != Book && other.StdMode != Book || one.AntoUse == other.AntoUse);

    /// <summary>
    /// Applies the changes in order. A stack spent to nothing or beyond vanishes; a change that meets no stack becomes one,
    /// overdrawn if it was a spend. Books of different grades are different stacks.
    /// </summary>
    /// <returns>The changes refused because a count would have passed its limit; they leave their stacks as they were.</returns>
    public static List<Bag_Consumables_VO> Merge(List<Bag_Consumables_VO> stacks, IEnumerable<Bag_Consumables_VO> changes)
    {
        var refused = new List<Bag_Consumables_VO>();
        foreach (var change in changes)
        {
            var matches = stacks.FindAll(stack => Same(stack, change));
            if (matches.Count == 0) stacks.Add(change);
            else if (!matches.TrueForAll(stack => Counts.Fits(stack.Number, change.Number))) refused.Add(change);
            else
                foreach (var stack in matches)
                {
                    stack.Number += change.Number;
                    if (stack.Number <= 0) stacks.Remove(stack);
                }
        }
        return refused;
    }
}
