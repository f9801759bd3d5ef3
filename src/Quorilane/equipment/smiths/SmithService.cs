namespace Quorilane;

/// <summary>One thing that a smith does to an item of the bag.</summary>
public abstract class SmithService(string prompt)
{
    public string Prompt => prompt;

    /// <summary>The rule that the cost line leaves unsaid.</summary>
    public abstract string Help { get; }

    public abstract bool Fits(Bag_Base_VO item);

    public abstract string CostLine(Bag_Base_VO item);

    /// <summary>Null when no material is asked for.</summary>
    public virtual MaterialCost? Material(Bag_Base_VO item) => null;

    /// <summary>Pays for one attempt and makes it, or says why not.</summary>
    public abstract void Perform(Bag_Base_VO item);

    protected static bool TryPay(SmithPrice price, int spare = 0)
    {
        var fee = Purse.Gold(price.money);
        if ((fee.Shortage ?? (Materials.Count(price.needName) < price.need + spare ? $"{price.needName}不足" : null)) is { } lacking)
        {
            AlertDec.Show(lacking);
            return false;
        }
        fee.Pay();
        Materials.Change((price.needName, -price.need));
        return true;
    }

    protected static string Describe(SmithPrice price) => $"消耗 {price.needName} {price.need} 金币 {price.money}";
}
