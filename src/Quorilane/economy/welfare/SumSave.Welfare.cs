namespace Quorilane;

public static partial class SumSave
{
    /// <summary>Null until the login starts the counter.</summary>
    public static WelfareActivityTaskControl? WelfareActivityTaskControl;
}
