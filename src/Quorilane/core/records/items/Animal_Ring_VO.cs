namespace Quorilane;

/// <summary>A god ring.</summary>
public class Animal_Ring_VO : BaseVO
{
    /// <summary>The wearing hero's id, or the user id.</summary>
    public string HeroID = "";

    public string uid = Uid.New();

    /// <summary>One of the <see cref="Zodiacs"/>. It decides what the two values mean.</summary>
    public int type;

    /// <summary>An index into <see cref="SumSave.ZodiacMaxAge"/>.</summary>
    public int lv;

    /// <summary>The slot, 1 to 9, while worn; 0 in the bag.</summary>
    public int Pos;

    /// <summary>The soul age.</summary>
    public int InitialGrow;

    /// <summary>Added to the soul arrow.</summary>
    public int Damage;

    public int OneValue, TwoValue;

    /// <summary>Normal or locked.</summary>
    public ItemState OverLap;

    /// <summary>Affixes joined by "+", each "kind sub-kind value".</summary>
    public string Attribute = "";

    public override string[] SetInstaceString() =>
        Values(AutoId, PlayerUid, HeroID, uid, type, lv, Pos, InitialGrow, Damage, OneValue, TwoValue, (int)OverLap, Attribute);

    public override string[] FillMySqlite() => SetInstaceString();

    public override string[] GetUpdateCharacter() => ["OverLap", "Attribute"];

    public override string[] SetUptadeString() => Values((int)OverLap, Attribute);
}
