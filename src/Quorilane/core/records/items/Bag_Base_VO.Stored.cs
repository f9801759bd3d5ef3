/*
 * Turns an item into its stored forms: values and columns for statements, and the one-line form
 * used inside a list. GetPropertyValue and SetPropertyValue of the base class reach that form
 * through WriteMembers and ReadMembers, which must agree member for member.
 */
namespace Quorilane;

public partial class Bag_Base_VO
{
    public override string[] SetInstaceString() =>
        Values(AutoId, PlayerUid, HeroUid, Name, Quality, Anicount, Ac, Ac2, Mac, Mac2, Dc, Dc2, Mc, Mc2, Sc, Sc2, (int)OverLap, strengthenLv);

    public override string[] FillMySqlite() => SetInstaceString();

    public override string[] GetCharacter() =>
        ["HeroUid", "uid", "Name", "Quality", "Anicount", "Ac", "Ac2", "Mac", "Mac2", "Dc", "Dc2", "Mc", "Mc2", "Sc", "Sc2", "OverLap", "StrengthenLv"];

    public override string[] GetUpdateCharacter() => ["HeroUid", "Anicount", "OverLap", "StrengthenLv"];

    public override string[] SetUptadeString() => Values(HeroUid, Anicount, (int)OverLap, strengthenLv);

    /// <summary>
    /// Writes 21 members. HeroUid and uid are not among them, so an item read back does not regain
    /// them from the line.
    /// </summary>
    protected override string[] WriteMembers() => Values(
        Name, Quality, Anicount, Source, Reserved,
        Ac, Ac2, Mac, Mac2, Dc, Dc2, Mc, Mc2, Sc, Sc2,
        (int)OverLap, strengthenLv, lucky, SuitType, SuitValue, Suitequiptype);

    /// <summary>
    /// Tuple elements are evaluated from left to right, which keeps the reader in step with
    /// WriteMembers. A line with fewer than 21 members throws.
    /// </summary>
    protected override void ReadMembers(MemberReader members)
    {
        (Name, Quality, Anicount, Source, Reserved) = (members.Text(), members.Int(), members.Int(), members.Int(), members.Int());
        (Ac, Ac2, Mac, Mac2) = (members.Int(), members.Int(), members.Int(), members.Int());
        (Dc, Dc2, Mc, Mc2, Sc, Sc2) = (members.Int(), members.Int(), members.Int(), members.Int(), members.Int(), members.Int());
        (OverLap, strengthenLv, lucky) = ((ItemState)members.Int(), members.Int(), members.Int());
        (SuitType, SuitValue, Suitequiptype) = (members.Int(), members.Int(), members.Int());
    }
}
