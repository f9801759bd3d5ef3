namespace Quorilane;

/// <summary>The settings of the rare-goods shop.</summary>
public class SpecialGoods_InfoVO : BaseVO
{
    public int id = 1;

    /// <summary>The highest grade that refills the pool, and the lowest that the shop recycles.</summary>
    public int baseLv;

    /// <summary>The lowest quality that the shop recycles.</summary>
    public int baseQuality;

    public int basePoolCount, poolCount;
}
