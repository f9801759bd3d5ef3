namespace Quorilane;

/// <summary>What one roll on a ring costs. Each roll is paid and stored as it is made, so that a killed game or a
/// window that lost its account never shows a roll that the world has not paid for.</summary>
public sealed class RefiningPrice(Animal_Ring_VO ring)
{
    public Animal_Ring_VO Ring => ring;

    public List<MaterialCost> NeedList { get; } = RingRefining.NeedList(ring);

    /// <summary>Pays for one roll and returns null, or returns why the player cannot afford it and pays nothing.</summary>
    public string? TryPay()
    {
        var gold = Purse.Gold(ring.InitialGrow);
        if (gold.Shortage is { } shortage)
            return shortage;
        if (NeedList.FirstOrDefault(cost => !cost.IsCovered) is { Name: { } lacking })
            return $"{lacking}不足";
        Materials.TrySpend(NeedList);
        gold.Pay();
        return null;
    }
}
