namespace Quorilane;

/// <summary>A row that gives one item a suit.</summary>
public class BagSuitVO : BaseVO
{
    /// <summary>The user id.</summary>
    public string uid = "";

    /// <summary>The item's <see cref="Bag_Base_VO.uid"/>, despite the name.</summary>
    public string heroid = "";

    public int type, value, equiptype;

    public override string[] FillMySqlite() => Values(AutoId, PlayerUid, heroid, type, value, equiptype);
}
