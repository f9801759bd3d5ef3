namespace Quorilane;

/// <summary>The player's state in the demon tower.</summary>
public class HideMapSettingVO : BaseVO
{
    public int ID = 1, number;

    /// <summary>The day on which the paid entries were last reset.</summary>
    public string time = "";

    /// <summary>The layer reached.</summary>
    public int pos = 1;

    /// <summary>The tower's zodiac: one of the <see cref="Zodiacs"/>.</summary>
    public int type = 1;

    /// <summary>Paid entries since the last reset.</summary>
    public int moenyOpen;

    public override string[] SetInstaceString() => [.. Values(AutoId, PlayerUid), .. SetUptadeString()];

    public override string[] GetUpdateCharacter() => ["time", "pos", "number", "type", "moenyOpen"];

    public override string[] SetUptadeString() => Values(time, pos, number, type, moenyOpen);
}
