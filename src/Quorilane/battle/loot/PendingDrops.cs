namespace Quorilane;

/// <summary>What the battle wins. It waits in a list of its own until the settlement queues it for the bag.</summary>
public static class PendingDrops
{
    /// <returns>Whether it was picked up: a book that no skill teaches is not, nor a gain that its stack cannot hold.</returns>
    public static bool Add(List<Bag_Consumables_VO> pending, string name, string stdMode, int number = 1) =>
        PendingConsumables.Change(name, number, stdMode) is { } change && PendingConsumables.TryAdd(pending, change) != null;
}
