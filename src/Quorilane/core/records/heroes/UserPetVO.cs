/*
 * Holds a pet, which gets a new id on construction, and gives the store its full row or the three
 * columns that an update writes.
 */
namespace Quorilane;

public class UserPetVO : BaseVO
{
    public string uid = Uid.New();
    public string Name = "", Advanced = "";

    /// <summary>A <see cref="PetList"/>.</summary>
    public int type;

    /// <summary>1 for the pet on duty.</summary>
    public int IsSelect;

    public int Lv = 1, Exp, SkillLv;

    public override string[] SetInstaceString() => Values(AutoId, PlayerUid, uid, IsSelect, Lv, type, Name, Exp, SkillLv, Advanced);

    public override string[] FillMySqlite() => SetInstaceString();

    public override string[] GetUpdateCharacter() => ["IsSelect", "Lv", "SkillLv"];

    /// <summary>
    /// The order must match GetUpdateCharacter, since values meet their columns by position.
    /// </summary>
    public override string[] SetUptadeString() => Values(IsSelect, Lv, SkillLv);

    public override string[] SetMySqlUptadeString() => SetUptadeString();
}
