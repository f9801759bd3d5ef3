/*
 * Shows the day's and the week's chest tracks above the list of tasks, and pays the chests. Show
 * subscribes to the control's Counted event, and each counted step redraws the tab until it is
 * deactivated. Vitality and claimed chests that change by another way are caught by Fingerprint in
 * Update. A chest click travels from ChestTrack.Clicked to Claim, which pays, stores and redraws.
 */
namespace Quorilane;

/// <summary>The welfare window's tab of daily tasks and vitality chests.</summary>
public class WelfareActivityTaskWideget : BasePanel, ILayout
{
    WelfareActivityTaskControl? control;

    /// <summary>
    /// Looked up on each use, because WelfareActivityTask_Read puts a new object in SumSave.
    /// </summary>
    static WelfareActivityTaskVO data => SumSave.WelfareActivityTask_User;

    public static Node Layout() => Column(
        ChestTrack.Layout("DaysAward", "今日活跃度", VitalityChests.Day),
        ChestTrack.Layout("WeeksAward", "本周活跃度", VitalityChests.Week),
        Kit.Scroll(Grid("taskListContainer", 2).Gap(10).Holding(Enum.GetValues<WelfareTask>().Select(WelareActivityTaskItem.Layout))).Grow(),
        Kit.Help("完成任务自动获得活跃度,今日满100或本周满500后不再累计。每日签到会清空当天的任务和宝箱,请先签到。")).Gap(12);

    /// <summary>A sign-in made while it is open clears the day's tasks and chests.</summary>
    protected override object? Fingerprint => (data.Vitality_Day, data.DayStage, data.Vitality_Week, data.WeekStage);

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        // Removed before it is added, so that a second Show without a deactivation between does
        // not subscribe twice, and a replaced control is let go.
        control?.Counted -= UpdateTaskState;
        control = SumSave.WelfareActivityTaskControl!;
        control.Counted += UpdateTaskState;
        UpdateTaskState();
    }

    public void UpdateTaskState()
    {
        Find<ChestTrack>("DaysAward").Show(data.Vitality_Day, data.DayStage);
        Find<ChestTrack>("WeeksAward").Show(data.Vitality_Week, data.WeekStage);
        foreach (var row in Find("taskListContainer").Children)
            row.Require<WelareActivityTaskItem>().Show(control!);
    }

    protected override void Setup()
    {
        Find<ChestTrack>("DaysAward").Clicked += SendDayAward;
        Find<ChestTrack>("WeeksAward").Clicked += SendWeekAward;
    }

    // Kills are counted all day long: a tab out of sight catches up when it is shown.
    protected override void Deactivated() => control?.Counted -= UpdateTaskState;

    /// <summary>
    /// The claimed count goes by reference, so that Claim raises the field of the row itself, which
    /// is what gets stored.
    /// </summary>
    void SendDayAward(int k) => Claim(VitalityChests.Day, k, data.Vitality_Day, ref data.DayStage);

    void SendWeekAward(int k) => Claim(VitalityChests.Week, k, data.Vitality_Week, ref data.WeekStage);

    void Claim(VitalityChests chests, int chest, int vitality, ref int claimed)
    {
        if (!chests.CanClaim(chest, vitality, claimed))
        {
            AlertDec.Show("活跃度不足或请按顺序领取");
            return;
        }

        // Paid before the chest is marked: if Pay returns false, nothing is stored and the chest
        // can be claimed again.
        if (!chests.Rewards[chest - 1].Pay())
            return;
        claimed++;
        SendNotification(NotiList.WelfareActivityTask_Update);
        UpdateTaskState();
    }
}
