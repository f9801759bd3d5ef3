/*
 * Shows the seven gifts as a tab and keeps their buttons in step with the date. Show has the
 * player's progress read if it is not in SumSave yet, then ShowDays passes each card its day and
 * whether today's claim is used; a card calls ShowDays again after a claim.
 */
namespace Quorilane;

/// <summary>The welfare window's tab of seven gifts for a new account.</summary>
public class SevenDaySignWideget : BasePanel, ILayout
{
    public static Node Layout() => Column(
        Kit.Help("每天可以按顺序领取一份,不必连续登录。每个账号只有一轮。"),
        Kit.Scroll(Column("container", SevenDayRewards.ByDay.Select((reward, index) => SevenDaySignItem.Layout(index + 1, reward))).Gap(10)).Grow());

    /// <summary>Left open across midnight, the next day's gift opens.</summary>
    protected override object? Fingerprint => StoreDay.Begun;

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        if (SumSave.SevenDaySignVO_User == null)
            SendNotification(NotiList.SevenDaySign_Read);
        ShowDays();
    }

    public void ShowDays()
    {
        SendNotification(NotiList.ObtianTime);
        var claimedToday = SumSave.SevenDaySignVO_User.progress > 0 && DailyClaims.ClaimedToday(SumSave.SevenDaySignVO_User.lastTime);
        // A card's day is its position, so the container must hold the day cards alone, in the
        // order of SevenDayRewards.ByDay.
        foreach (var (index, cell) in Find("container").Children.Index())
            cell.Require<SevenDaySignItem>().Init(index + 1, claimedToday);
    }
}
