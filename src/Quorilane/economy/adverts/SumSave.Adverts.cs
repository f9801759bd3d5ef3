namespace Quorilane;

public static partial class SumSave
{
    /// <summary>Null until the advertisement screen has looked it up.</summary>
    public static AdsManager? adsManager;
}
