namespace Quorilane;

/// <summary>The rolls made on one ring and not yet paid for. They are charged together.</summary>
public sealed class RefiningBill(Animal_Ring_VO ring)
{
    int rolls;

    public Animal_Ring_VO Ring => ring;

    public List<MaterialCost> NeedList { get; } = RingRefining.NeedList(ring);

    public long GoldLeft => SumSave.UserBase.Money - (long)ring.InitialGrow * rolls;

    /// <summary>What the bag will hold of a material once the bill is paid.</summary>
    public int Left(MaterialCost cost) => cost.Owned - cost.Number * rolls;

    /// <summary>Counts one more roll and returns null, or returns why the player cannot afford it.</summary>
    public string? AddRoll()
    {
        if (Purse.Gold((long)ring.InitialGrow * (rolls + 1)).Shortage is { } shortage)
            return shortage;
        if (NeedList.Where(cost => Left(cost) < cost.Number).ToList() is [var lacking, ..])
        {
            Settlement();
            return $"{lacking.Name}不足";
        }
        rolls++;
        return null;
    }

    public void Settlement()
    {
        if (rolls == 0)
            return;
        Materials.TrySpend(NeedList.ConvertAll(cost => cost with { Number = Math.Min(cost.Number * rolls, cost.Owned) }));
        // The rolls are made and shown: they are owed, however the gold has moved since.
        Purse.Gold((long)ring.InitialGrow * rolls).Settle();
        rolls = 0;
    }
}
