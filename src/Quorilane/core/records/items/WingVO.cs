namespace Quorilane;

public class WingVO : BaseVO
{
    public int id, type, pos;

    /// <summary>The user id.</summary>
    public string uid = "";

    /// <summary>The wearing hero's id, or the user id.</summary>
    public string heroid = "";

    /// <summary>The name of a <see cref="WingList"/> member.</summary>
    public string name = "";

    public string attributelist = "";

    /// <summary>The devoured stats: see <see cref="WingAttributes"/>.</summary>
    public string attributevalue = "";

    /// <summary>The id of the wing just devoured, whose row the next write deletes. Not stored.</summary>
    public int Hit_Point_Backstab;

    public override string[] SetMySqlInstaceString() => Values(AutoId, uid, heroid, name, type, pos, attributelist, attributevalue);

    public override string[] GetUpdateCharacter() => ["heroid", "attributevalue"];

    public override string[] SetUptadeString() => Values(heroid, attributevalue);
}
