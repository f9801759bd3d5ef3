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

    public void Init(int day)
    {
        index = day;
        var (button, isNext) = (Find<Button>("AwardButton"), day == Sign.progress + 1);
        (button.Interactable, button.Label) = Sign.progress < day ? (true, "领取") : (false, "已领取");
        Find<Image>("AwardButton").Picture = isNext ? Skins.Primary : Skins.Secondary;
        Node.Require<Choice>().IsChosen = isNext;
    }

    protected override void Setup() => Bind("AwardButton", SendAward);

    void SendAward()
    {
        SendNotification(NotiList.ObtianTime);
        if (Sign.progress > 0 && StoredTime.TryParse(Sign.lastTime, out var last) && SumSave.nowTime.Date <= last.Date)
        {
            AlertDec.Show("今天已经签到了");
            return;
        }
        if (index != Sign.progress + 1)
        {
            AlertDec.Show("请先完成前面的签到");
            return;
        }

        if (!SevenDayRewards.ByDay[index - 1].Pay())
            return;
        (Sign.progress, Sign.lastTime) = (index, StoredTime.Moment(SumSave.nowTime));
        SendNotification(NotiList.SevenDaySign_Updata);
        Ancestor<SevenDaySignWideget>()!.ShowDays();
    }
}
