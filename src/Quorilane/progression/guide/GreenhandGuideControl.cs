namespace Quorilane;

/// <summary>Counts the player's actions toward the guide's current task. Features reach it through <see cref="Guide"/>.</summary>
public partial class GreenhandGuideControl
{
    /// <summary>The kills of the two tasks whose count lasts for one run only.</summary>
    int curTaskProgress;

    /// <summary>The current task's progress moved, or reached its target.</summary>
    public event Action? ProgressChanged;

    public GreenhandGuide_UserVO userTask => SumSave.GreenhandGuide_User;

    /// <summary>The current task, whose progress field is its target. None once the whole chain is claimed.</summary>
    public GreenhandGuide_TotalTaskVO? crtTask => FindTaskByTaskid(userTask.taskid);

    public bool CanClaim => crtTask is { } task && userTask.progress >= task.progress;

    /// <summary>The progress on the bar, with the kills that are not stored.</summary>
    public int ShownProgress => CanClaim ? userTask.progress : userTask.progress + curTaskProgress;

    GuideTask Current => (GuideTask)userTask.taskid;

    /// <summary>Loads the chain and the player's place in it. Reports count from now on.</summary>
    public static void Start()
    {
        Facade.I.SendNotification(NotiList.Guide_TotalTask);
        Facade.I.SendNotification(NotiList.Guide_CurTaskProgress);
        SumSave.GreenhandGuideControl = new GreenhandGuideControl();
        SumSave.GreenhandGuideControl.CheckNextTask();
    }

    public GreenhandGuide_TotalTaskVO? FindTaskByTaskid(int taskid) => SumSave.GreenhandGuide_TotalTasks.GetValueOrDefault(taskid);

    public int FindTaskIdByOrder(int order) => SumSave.GreenhandGuide_TotalTasks.Values.FirstOrDefault(task => task.taskorder == order)?.taskid ?? -1;

    /// <summary>Adds to the current task. Partial progress is stored; a finished task is held in memory until it is claimed.</summary>
    /// <param name="commit">Count the amount only if it finishes the task.</param>
    public void UpdateTaskProgress(int progress, bool commit)
    {
        if (crtTask is not { } task) return;

        var total = userTask.progress + progress;
        if (total >= task.progress)
        {
            userTask.progress = task.progress;
            curTaskProgress = 0;
        }
        else if (!commit)
        {
            userTask.progress = total;
            Facade.I.SendNotification(NotiList.Guide_UpdateTaskProgress, total);
        }
        ProgressChanged?.Invoke();
    }

    /// <summary>Credits the current task with what the player has done already. It never counts anything twice.</summary>
    public void CheckNextTask()
    {
        var missing = GuideStanding.Earned(Current) - userTask.progress;
        if (missing > 0) UpdateTaskProgress(missing, commit: false);
    }
}
