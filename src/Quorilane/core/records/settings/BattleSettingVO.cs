namespace Quorilane;

/// <summary>The potion in each battle slot, by name, and the percentage below which it is drunk.</summary>
public class BattleSettingVO : BaseVO
{
    public int ID = 1;
    public string hp = "", mp = "", moment = "", auxiliary = "";
    public int hpValue, mpValue, momentValue;

    public override string[] SetInstaceString() => [.. Values(AutoId, PlayerUid), .. SetUptadeString()];

    public override string[] GetUpdateCharacter() => ["hp", "hpValue", "mp", "mpValue", "moment", "momentValue", "auxiliary"];

    public override string[] SetUptadeString() => Values(hp, hpValue, mp, mpValue, moment, momentValue, auxiliary);
}
