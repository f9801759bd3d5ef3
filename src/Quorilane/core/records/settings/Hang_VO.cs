namespace Quorilane;

/// <summary>Serves two tables: a map's kill rate (HangUp), and the anchor of offline earnings (user_HangUp).</summary>
public class Hang_VO : BaseVO
{
    /// <summary>Rate: the map's number.</summary>
    public int id;

    /// <summary>Rate: the user id.</summary>
    public string uid = "";

    /// <summary>Rate: the most kills in five minutes.</summary>
    public int number;

    public int boss;

    /// <summary>Anchor: the map of the last bookkeeping; 0 when there is nothing to collect.</summary>
    public int pos;

    /// <summary>Anchor: the moment of the last bookkeeping.</summary>
    public string time = "";

    // The rate's row.
    public override string[] SetInstaceString() => Values(id, uid, number, boss);
    public override string[] GetUpdateCharacter() => ["number", "boss"];
    public override string[] SetUptadeString() => Values(number, boss);

    // The anchor's row.
    public override string[] FillMySqlite() => Values(AutoId, PlayerUid, time, pos);
    public override string[] GetMySqlUpdateCharacter() => ["time", "pos"];
    public override string[] SetMySqlUptadeString() => Values(time, pos);
}
