namespace Quorilane;

public static class ConsumableStacks
{
    /// <summary>
    /// Applies the changes in order. A stack spent to nothing or beyond vanishes; a change that meets no stack becomes one,
    /// overdrawn if it was a spend. Books of different grades are different stacks.
    /// </summary>
    public static void Merge(List<Bag_Consumables_VO> stacks, IEnumerable<Bag_Consumables_VO> changes)
    {
        foreach (var change in changes)
        {
            var matches = stacks.FindAll(stack => stack.Name == change.Name && (stack.StdMode != "Skill" || stack.AntoUse == change.AntoUse));
            if (matches.Count == 0) stacks.Add(change);
            foreach (var stack in matches)
            {
                stack.Number += change.Number;
                if (stack.Number <= 0) stacks.Remove(stack);
            }
        }
    }
}
