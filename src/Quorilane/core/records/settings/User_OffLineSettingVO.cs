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

    /// <summary>0 shows everything, 1 hides drop and gold lines, 2 also hides damage numbers.</summary>
    public int OpenShow;

    /// <summary>1 while the idle bookkeeping writes.</summary>
    public int Pos;

    public override string[] SetInstaceString() => [uid, .. SetUptadeString()];

    public override string[] GetUpdateCharacter() => ["RefreshNumber", "QualityLv", "QualityGrade", "RefreshTime", "OpenShow", "Pos"];

    public override string[] SetUptadeString() => Values(RefreshNumber, QualityLv, QualityGrade, RefreshTime, OpenShow, Pos);
}
