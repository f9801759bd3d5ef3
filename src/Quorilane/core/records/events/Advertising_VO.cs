namespace Quorilane;

/// <summary>The player's rewarded advertisements.</summary>
public class Advertising_VO : BaseVO
{
    public string useruid = "";

    /// <summary>Views left today, the reward for one, and views in a day.</summary>
    public int advertisingCount, award, maxCount;

    /// <summary>A fixed row, whatever the record holds.</summary>
    public override string[] SetMySqlInstaceString() => Values(AutoId, PlayerUid, 10, 20, 10);
}
