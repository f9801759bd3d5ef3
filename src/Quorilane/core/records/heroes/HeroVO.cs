/*
 * Gives a hero's row to the store: GetString holds the full row that the INSERT forms share, and a
 * shorter pair covers level and experience.
 */
namespace Quorilane;

public class HeroVO : BaseVO
{
    public string UserID = "", HeroID = "", Name = "";

    /// <summary>A <see cref="HeroProfession"/>.</summary>
    public int Type;

    public int Lv, StatPoints;

    /// <summary>Experience within the level.</summary>
    public long Exp;

    /// <summary>The battle slot, 1 or 2; 0 for none.</summary>
    public int SelectPos;

    public override string[] GetString() => Values(AutoId, UserID, HeroID, Name, Type, Lv, Exp, StatPoints, SelectPos);

    public override string[] SetInstaceString() => GetString();

    public override string[] FillMySqlite() => GetString();

    public override string[] SetMySqlUptadeString() => GetString();

    /// <summary>
    /// The columns of GetString in the same order, without the leading AutoId.
    /// </summary>
    public override string[] GetCharacter() => ["UserID", "HeroID", "Name", "Type", "Lv", "Exp", "StatPoints", "SelectPos"];

    public override string[] GetUpdateCharacter() => ["Lv", "Exp"];

    /// <summary>
    /// Pairs by position with GetUpdateCharacter, so change both together.
    /// </summary>
    public override string[] SetUptadeString() => Values(Lv, Exp);
}
