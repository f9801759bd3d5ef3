/*
 * Draws one day's card and handles its claim. The parent tab calls Init with the day, and a press
 * runs SendAward, which checks the date and order again, pays, records the claim in the shared
 * Sign and saves it. It then has the parent redraw all the days, as the next card changes too.
 */
namespace Quorilane;

/// <summary>One of the seven days.</summary>
public class SevenDaySignItem : BaseMono
{
    int index;

    static SevenDaySignVO Sign => SumSave.SevenDaySignVO_User;

    public static Node Layout(int day, Reward reward) => Kit.Card($"Day{day}",
        Kit.Signboard("", $"第{day}天"),
        Row(reward.Cells(124).Select(cell => cell.Width(170))).Justify(Align.Center).Grow(),
        Kit.Secondary("AwardButton", "领取").Width(220)).Pad(28, 12).With<SevenDaySignItem>();

    /// <param name="claimedToday">Whether a day was claimed on today's date.</param>
    public void Init(int day, bool claimedToday)
    {
        index = day;
        var (live, label) = DailyClaims.Button(day, Sign.progress, claimedToday);
        var button = Find<Button>("AwardButton");
        (button.Interactable, button.Label) = (live, label);
        Find<Image>("AwardButton").Picture = live ? Skins.Primary : Skins.Secondary;
        // Marks the next day to claim, even while its button still says to come back tomorrow;
        // after day 7 no card is marked.
        Node.Require<Choice>().IsChosen = day == Sign.progress + 1;
    }

    protected override void Setup() => Bind("AwardButton", SendAward);

    void SendAward()
    {
        // Sent first, because the date check and the stored claim time both use SumSave.nowTime.
        SendNotification(NotiList.ObtianTime);
        if (Sign.progress > 0 && DailyClaims.ClaimedToday(Sign.lastTime))
        {
            AlertDec.Show("今天已经签到了");
            return;
        }
        if (index != Sign.progress + 1)
        {
            AlertDec.Show("请先完成前面的签到");
            return;
        }

        // When Pay returns false, nothing is recorded and the day stays claimable. With progress
        // 2, day 3 pays entry 2 and progress then becomes 3.
        if (!SevenDayRewards.ByDay[index - 1].Pay())
            return;
        (Sign.progress, Sign.lastTime) = (index, StoredTime.Moment(SumSave.nowTime));
        SendNotification(NotiList.SevenDaySign_Updata);
        Ancestor<SevenDaySignWideget>()!.ShowDays();
    }
}
