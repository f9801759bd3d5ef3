namespace Quorilane;

public static partial class Addition
{
    static readonly int[] RechargeThresholds = [6, 30, 128, 328, 648, 1228, 2000, 5000, 10000, 20000];

    /// <summary>The recharge level, 0 to 10, of everything recharged so far.</summary>
    public static int SumRechargeLv(Tenths sum) => RechargeThresholds.Count(threshold => sum >= threshold);
}
