namespace Quorilane;

/// <summary>A treasure of the catalogue, or one that the player owns.</summary>
public class UserExtractVO : BaseVO
{
    public string name = "";

    // From the catalogue.
    public int type, needLv;
    public string dec = "";

    // An owned treasure.
    public string uid = Uid.New();
    public string useuid = "", herouid = "";
    public int lv, exp;

    public override string[] FillMySqlite() => Values(AutoId, PlayerUid, herouid, uid, name, lv, exp, "");

    public override string[] GetMySqlUpdateCharacter() => ["herouid", "extractlv", "extractExp"];

    /// <summary>Despite the name, the values of an UPDATE.</summary>
    public override string[] SetMySqlInstaceString() => Values(herouid, lv, exp);
}
