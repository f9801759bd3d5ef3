namespace Quorilane;

public enum GreenhandGuideTaskType { 收集任务, 击杀怪物, 等级提升, 购买道具, 装备道具, NPC交互 }

/// <summary>A task of the newcomer's guide.</summary>
public class GreenhandGuide_TotalTaskVO : BaseVO
{
    public string tableName = "totalgreentask";
    public int id, taskid, taskorder;
    public GreenhandGuideTaskType tasktype;
    public string TaskDesc = "";

    /// <summary>The title and the text of the task's explanation.</summary>
    public string task_dec_type = "", task_dec_value = "";

    /// <summary>The progress that completes it.</summary>
    public int progress;

    // One entry for each reward.
    public string[] Award = [], AwardType = [];
    public int[] AwardNumber = [];
}
