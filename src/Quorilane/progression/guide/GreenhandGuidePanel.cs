/*
 * Shows the current guide task and handles the click on it. Setup subscribes ShowTask to the
 * controller's ProgressChanged, so counted steps redraw the bar. A click explains an unfinished
 * task; for a finished one it checks for a refusal, claims and redraws, in that order.
 */
namespace Quorilane;

/// <summary>The guide bar: the current task with its progress. A click explains the task, or claims it once it is done.</summary>
public partial class GreenhandGuidePanel : BasePanel
{
    GreenhandGuideControl control = null!;

    public override void Show()
    {
        base.Show();
        // This raises ProgressChanged only if some credit was missing, so ShowTask is still called
        // afterwards.
        control.CheckNextTask();
        ShowTask();
    }

    public string GetCurTaskDesc() => control.crtTask is { } task ? $"{task.TaskDesc}({control.ShownProgress}/{task.progress})" : "";

    protected override void Setup()
    {
        base.Setup();
        control = SumSave.GreenhandGuideControl!;
        control.ProgressChanged += ShowTask;
        Bind("BG", receiveAwardEvent);
        ShowTask();
    }

    void receiveAwardEvent()
    {
        if (!control.CanClaim)
        {
            Alert.Show(control.crtTask?.TaskDesc, control.crtTask?.task_dec_value);
            return;
        }
        // Claim would return silently on a refusal, so the reason is asked for and shown here
        // first.
        if (control.Refusal() is { } full)
        {
            AlertDec.Show(full);
            return;
        }
        AlertDec.Show("已经完成当前的任务");
        control.Claim();
        // Claim raises no event when the new task starts without credit, so the bar is redrawn
        // here.
        ShowTask();
        if (control.crtTask == null)
            AlertDec.Later("恭喜你，全部任务完成！");
    }

    void ShowTask()
    {
        SetText("Desc", GetCurTaskDesc());
        Find<Text>("Desc").Color = control.CanClaim ? Theme.Green : Theme.Paper;
        Find("Claim").SetActive(control.CanClaim);
        Find("Hint").SetActive(!control.CanClaim);
        SetActive(control.crtTask != null);
    }
}
