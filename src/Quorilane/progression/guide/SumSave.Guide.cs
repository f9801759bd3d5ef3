namespace Quorilane;

public static partial class SumSave
{
    /// <summary>Null until the menu bar starts the guide.</summary>
    public static GreenhandGuideControl? GreenhandGuideControl;
}
