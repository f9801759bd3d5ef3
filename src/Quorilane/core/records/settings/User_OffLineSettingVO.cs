namespace Quorilane;

/// <summary>The battle options. Each number is the chosen entry of a dropdown.</summary>
public class User_OffLineSettingVO : BaseVO
{
    public string uid = PlayerUid;

    /// <summary>Waves at once, with a monthly card.</summary>
    public int RefreshNumber = 2;

    /// <summary>The lowest quality and the lowest grade of drop that is kept.</summary>
    public int QualityLv, QualityGrade;

    /// <summary>Seconds between waves, less one, from equity level 6.</summary>
    public int RefreshTime;

    /// <summary>The entries of <see cref="OpenShow"/>, in the dropdown's order.</summary>
    public const int ShowAll = 0, HideLoot = 1, HideLootAndDamage = 2;

    /// <summary>The values of <see cref="Pos"/>.</summary>
    public const int Settled = 0, Writing = 1;

    /// <summary><see cref="ShowAll"/>, <see cref="HideLoot"/> or <see cref="HideLootAndDamage"/>.</summary>
    public int OpenShow;

    /// <summary><see cref="Writing"/> when a bookkeeping of an older game did not finish: the next login says so, and the next recording clears it.</summary>
    public int Pos;

    /// <summary>Whether the battle log tells of drops and gold.</summary>
    public bool ShowsLoot => OpenShow <= ShowAll;

    public bool ShowsDamage => OpenShow != HideLootAndDamage;

    public bool IsWriting => Pos == Writing;

    public override string[] SetInstaceString() => [uid, .. SetUptadeString()];

    public override string[] GetUpdateCharacter() => ["RefreshNumber", "QualityLv", "QualityGrade", "RefreshTime", "OpenShow", "Pos"];

    public override string[] SetUptadeString() => Values(RefreshNumber, QualityLv, QualityGrade, RefreshTime, OpenShow, Pos);
}
