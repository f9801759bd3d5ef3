namespace Quorilane;

/// <summary>The bonuses that the whole party shares in battle.</summary>
public class StateVO : BaseVO
{
    /// <summary>Bonuses to experience and gold, in percent.</summary>
    public int exp, moeny;

    /// <summary>The highest drop bonus of any hero.</summary>
    public int drop;

    /// <summary>The highest <see cref="Bag_Base_VO.ReferenceNumber"/> of any worn item.</summary>
    public int Number;
}
