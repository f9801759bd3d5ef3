namespace Quorilane;

/// <summary>A socketed gem, or a stack of raw stones.</summary>
public class Gem_VO : BaseVO
{
    public string useruid = "", uid = "", name = "";

    /// <summary>The hero's id while socketed, else the user id.</summary>
    public string herouid = "";

    /// <summary>A <see cref="GemEquipNameList"/>.</summary>
    public int type;

    public int lv;

    /// <summary>Progress to the next level; for raw stones, their count.</summary>
    public int exp;

    /// <summary>The equipment slot, 1 to 12; 0 for raw stones.</summary>
    public int index;

    /// <summary>The socket within the slot, 1 to 3.</summary>
    public int pos;

    public int OverLap;

    /// <summary>Marks the stacks that the running operation has changed. Not stored.</summary>
    public bool exist;

    public override string[] FillMySqlite() => Values(AutoId, useruid, herouid, uid, name, type, lv, exp, index, pos);

    public override string[] GetUpdateCharacter() => ["herouid", "lv", "exp"];

    public override string[] SetUptadeString() => Values(herouid, lv, exp);
}
