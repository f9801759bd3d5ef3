/*
 * Shows a daily task as a card with its icon, vitality and progress bar. Layout is called with the
 * task and its slot, and Show later reads the count and target from the control it is given.
 * Vitality is credited by CheckTask when the last step is counted, so a click claims nothing.
 */
namespace Quorilane;

/// <summary>A daily task with its progress.</summary>
public class WelareActivityTaskItem(int taskID) : BaseMono
{
    /// <summary>
    /// In the order of WelfareTask, as TaskID and TaskVitalitys are; a new task needs an entry at
    /// the same slot in each.
    /// </summary>
    static readonly (string Icon, string Name)[] Looks =
    [
        ("ui/signin", "每日签到"), ("ui/recycle", "背包一键回收"), ("ui/boss", "挑战世界Boss"), ("ui/gem", "合成处提炼宝石"),
        ("ui/tower", "进入炼妖阁"), ("ui/luck", "铁匠铺祝福武器"), ("ui/hourglass", "挂机战斗(分钟)"), ("ui/bounty", "完成战功悬赏"),
        ("ui/treasure", "抽取战功秘宝"), ("ui/skull", "击杀怪物"), ("ui/shop", "购买奇货"), ("ui/book", "用书修炼技能"),
    ];

    readonly int index = Array.IndexOf(WelfareActivityTaskControl.TaskID, taskID);

    public static Node Layout(WelfareTask task, int slot) => Kit.Card($"{task}",
        Kit.Icon("", Looks[slot].Icon, 60),
        Column(
            Row(Kit.Small("", Looks[slot].Name).OneLine().Grow(), Kit.Small("", $"+{WelfareActivityTaskControl.TaskVitalitys[slot]}").Colored(Theme.Gold).OneLine()),
            Kit.Bar("Slider", Theme.Green, 36).Also(bar => bar.Find("Text")!.Named("Progress"))).Gap(2).Grow())
        .Pad(16, 14).Clickable().With(new WelareActivityTaskItem((int)task));

    public void Show(WelfareActivityTaskControl control)
    {
        // A task missing from the catalogue shows a target of 0 but is not complete, since a
        // comparison with null is false.
        var (count, target) = (control.CurTaskProgress[index], control.GetTaskVOInfo(taskID)?.TaskProgress ?? 0);
        Find<Slider>("Slider").Show(count, target);
        SetText("Slider/Progress", $"{count}/{target}");
        Node.Require<Choice>().IsChosen = control.TaskisComplete(taskID);
    }

    protected override void Setup() => Node.OnClick(() =>
    {
        if (!SumSave.WelfareActivityTaskControl!.TaskisComplete(taskID))
            AlertDec.Show("任务未完成");
    });
}
