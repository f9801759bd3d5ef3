namespace Quorilane;

/// <summary>Counts the steps of the daily tasks and pays their vitality. Features reach it through <see cref="Welfare"/>.</summary>
public class WelfareActivityTaskControl
{
    public const int FullDay = 100;
    public const int FullWeek = 500;

    /// <summary>The task ids by slot. The stored counts are in the same order.</summary>
    public static readonly int[] TaskID = [.. Enum.GetValues<WelfareTask>().Select(task => (int)task)];

    public static readonly int[] TaskVitalitys = [10, 10, 10, 10, 10, 10, 10, 15, 10, 15, 10, 15];

    int[] counts = new int[TaskID.Length];

    /// <summary>A step was counted and stored.</summary>
    public event Action? Counted;

    /// <summary>Today's counts by slot.</summary>
    public IReadOnlyList<int> CurTaskProgress
    {
        get
        {
            TestRefresh();
            return counts;
        }
    }

    static WelfareActivityTaskVO data => SumSave.WelfareActivityTask_User;

    /// <summary>Loads the task list and the player's row. Reports count from now on.</summary>
    public static void Start()
    {
        Facade.I.SendNotification(NotiList.WelfareActivityTask_Read);
        Facade.I.SendNotification(NotiList.WelfareActivityTaskInfo_Read);
        SumSave.WelfareActivityTaskControl = new WelfareActivityTaskControl();
    }

    public WelfareActivityTaskVO_Info? GetTaskVOInfo(int taskid) => SumSave.welfareActivityTaskInfos.GetValueOrDefault(taskid);

    public bool TaskisComplete(int taskid) =>
        Array.IndexOf(TaskID, taskid) is >= 0 and var slot && CurTaskProgress[slot] >= GetTaskVOInfo(taskid)?.TaskProgress;

    public void CheckTask(int taskid)
    {
        TestRefresh();
        var slot = Array.IndexOf(TaskID, taskid);
        if (slot < 0 || GetTaskVOInfo(taskid) is null || TaskisComplete(taskid)) return;
        if (data.Vitality_Day >= FullDay || data.Vitality_Week >= FullWeek) return;

        counts[slot]++;
        data.TaskProgress = string.Join(';', counts);
        if (TaskisComplete(taskid))
        {
            data.Vitality_Day += TaskVitalitys[slot];
            data.Vitality_Week += TaskVitalitys[slot];
        }
        Facade.I.SendNotification(NotiList.WelfareActivityTask_Update);
        Counted?.Invoke();
    }

    // A freshly read row and the daily reset both raise tempbool: the row's text is then newer than our counts.
    void TestRefresh()
    {
        if (!data.tempbool) return;
        var stored = data.TaskProgress.Split(';', StringSplitOptions.RemoveEmptyEntries);
        counts = [.. TaskID.Select((_, slot) => slot < stored.Length ? int.Parse(stored[slot]) : 0)];
        data.tempbool = false;
    }
}
