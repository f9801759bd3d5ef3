/*
 * Gives a zeroed INSERT row for the current player, and an UPDATE of progress alone, which leaves
 * taskid and taskorder out.
 */
namespace Quorilane;

/// <summary>The player's place in the newcomer's guide.</summary>
public class GreenhandGuide_UserVO : BaseVO
{
    public string tableName = "user_greentask";
    public string useruid = "";
    public int taskid, taskorder, progress;

    public override string[] SetMySqlInstaceString() => Values(AutoId, PlayerUid, 0, 0);

    public override string[] GetUpdateCharacter() => ["progress"];

    public override string[] SetMySqlUptadeString() => Values(progress);
}
