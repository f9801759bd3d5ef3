/*
 * Gives an INSERT row with nothing claimed, and an UPDATE whose columns and values pair up by
 * position in UpdateKey and UpdateValue.
 */
namespace Quorilane;

public class ThreeDayLuxuryGIftVO : BaseVO
{
    public string useruid = "";

    /// <summary>Gifts claimed.</summary>
    public int Stage;

    /// <summary>The moment of the last claim.</summary>
    public string LastTime = "";

    public string[] InitDefaultValue() => Values(AutoId, PlayerUid, 0, "");

    public string[] UpdateKey() => ["Stage", "LastTime"];

    public string[] UpdateValue() => Values(Stage, LastTime);
}
