/*
 * Keep loops over the game's static guide state: it acts on the current task, claims it once
 * CanClaim is true, and goes on with the task that is then current. It returns when no task is
 * left or the current one needs more play, so it must be called again later.
 */
namespace Quorilane.Tools;

/// <summary>Claims each finished task on the guide bar, and does what the next one's hint says.</summary>
public sealed partial class GuideFollower(GameDriver game, Timeline timeline) : IHabit
{
    public static GuideTask? Task => (GuideTask?)Control.crtTask?.taskid;

    public static bool CanClaim => Control.CanClaim;

    public static int TasksLeft => SumSave.GreenhandGuide_TotalTasks.Values.Count(task => task.taskorder >= Control.userTask.taskorder);

    public GuideTask TaughtBy => GuideTask.VisitExploitsHub;

    static GreenhandGuideControl Control => SumSave.GreenhandGuideControl!;

    public static bool HasReached(GuideTask task) => Control.userTask.taskorder >= Control.FindTaskByTaskid((int)task)!.taskorder;

    public void Keep()
    {
        while (Control.crtTask is { } task)
        {
            if (!CanClaim)
                Follow((GuideTask)task.taskid);
            if (!CanClaim)
                return;
            game.BackToTown();
            game.Click("GreenhandGuide/BG");
            // PlayedRun reads this wording back to find how far the guide has come, so both must
            // change together.
            timeline.Note($"guide {task.taskorder}/{SumSave.GreenhandGuide_TotalTasks.Count} {task.TaskDesc}");
        }
    }
}
