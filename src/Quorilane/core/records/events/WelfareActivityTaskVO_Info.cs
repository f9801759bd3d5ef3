namespace Quorilane;

/// <summary>A welfare task of the catalogue.</summary>
public class WelfareActivityTaskVO_Info : BaseVO
{
    public int Taskid;

    /// <summary>The count that completes it.</summary>
    public int TaskProgress;

    /// <summary>The activity points that it gives.</summary>
    public int Vitality;
}
