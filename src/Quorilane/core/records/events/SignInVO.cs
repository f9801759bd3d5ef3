namespace Quorilane;

/// <summary>The daily sign-in.</summary>
public class SignInVO : BaseVO
{
    public int ID = 1;

    /// <summary>The day of the last sign-in.</summary>
    public string time = "";

    /// <summary>Calendar rewards received, which is the index of the next.</summary>
    public int ReceiveDay;

    public int ConsecutiveDay;

    /// <summary>Experience items used today.</summary>
    public int UseExp;

    public override string[] SetMySqlInstaceString() => [.. Values(AutoId, PlayerUid, 1), .. SetUptadeString()];

    public override string[] GetUpdateCharacter() => ["time", "ReceiveDay", "ConsecutiveDay", "UseExp"];

    public override string[] SetUptadeString() => Values(time, ReceiveDay, ConsecutiveDay, UseExp);
}
