/*
 * Runs the three-day gift popup. Show has the progress read if it is missing, draws the buttons
 * and starts the changing previews. A press goes to SendAward, which checks order, date and, for
 * the last day, room for the VIP gift, before Grant hands the gift over and the new Stage and
 * LastTime are saved. Stage is the number of days claimed, so the next gift is always Stage + 1.
 */
namespace Quorilane;

/// <summary>Three gifts for a new account, claimed in order on three different dates.</summary>
public partial class ThreedayLuxuryGift : BasePanel
{
    const int Days = 3;
    const int PreviewPictures = 6;
    /// <summary>
    /// Seconds that each preview picture stays.
    /// </summary>
    const float pins = 0.8f;

    /// <summary>The VIP level that the last day gives, with its pack.</summary>
    const int VipGift = 1;

    static ThreeDayLuxuryGIftVO Gift => SumSave.ThreeDayLuxuryGIftData;

    /// <summary>Left open across midnight, the next day's gift opens.</summary>
    protected override object? Fingerprint => StoreDay.Begun;

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        if (Gift == null)
            SendNotification(NotiList.TreeDayGitf_Read);
        ShowButtons();
        // Show runs again when the date changes, so the old routine is stopped first; otherwise
        // two would swap the same pictures.
        StopRoutines();
        StartRoutine(CyclePreviews());
    }

    protected override void Setup()
    {
        base.Setup();
        // Each pass has its own day variable, so each button's lambda keeps its own number.
        foreach (var day in Enumerable.Range(1, Days))
            Bind($"Day{day}/Claim", () => SendAward(day));
    }

    void ShowButtons()
    {
        SendNotification(NotiList.ObtianTime);
        var claimedToday = DailyClaims.ClaimedToday(Gift.LastTime);
        for (var day = 1; day <= Days; day++)
        {
            var (live, label) = DailyClaims.Button(day, Gift.Stage, claimedToday);
            var button = Find<Button>($"Day{day}/Claim");
            (button.Interactable, button.Label) = (live, label);
            Find<Image>($"Day{day}/Claim").Picture = live ? Skins.Primary : Skins.Secondary;
            // Marks the next gift even on a day when it cannot be claimed yet; at Stage 3 none is
            // marked.
            Find<Choice>($"Day{day}").IsChosen = day == Gift.Stage + 1;
        }
    }

    IEnumerable<Wait> CyclePreviews()
    {
        // Counts 1 to 6 and starts over: 6 % 6 + 1 is 1. The loop has no end of its own and runs
        // until its routine is stopped.
        for (var picture = 1; ; picture = picture % PreviewPictures + 1)
        {
            SetPicture("Day1/Preview", PictureKeys.GiftWeapon(picture));
            SetPicture("Day2/Preview", PictureKeys.GiftHalo(picture));
            yield return Wait.Seconds(pins);
        }
    }

    void SendAward(int day)
    {
        if (day != Gift.Stage + 1)
        {
            AlertDec.Show("请先领取前一天的奖励");
            return;
        }
        // Sent before the date check, which compares against SumSave.nowTime; the same time is
        // stored as the claim.
        SendNotification(NotiList.ObtianTime);
        if (DailyClaims.ClaimedToday(Gift.LastTime))
        {
            AlertDec.Show("今日已经领取");
            return;
        }
        // Checked before Grant, so a VIP gift that does not fit leaves Stage at 2 and day 3 can be
        // claimed later.
        if (day == Days && VipLevels.Overflow(VipGift) is { } full)
        {
            AlertDec.Show(full);
            return;
        }

        Grant(day);
        (Gift.Stage, Gift.LastTime) = (day, StoredTime.Moment(SumSave.nowTime));
        SendNotification(NotiList.TreeDayGitf_Update);
        ShowButtons();
    }

    /// <summary>
    /// Hands over the gift without any checks, so SendAward must have made them. The default case
    /// is day 3, as the buttons pass 1 to 3.
    /// </summary>
    void Grant(int day)
    {
        switch (day)
        {
            case 1:
                SendNotification(NotiList.CrateEquip, CrateStditems.CrateStditem("神环剑", quality: 7, boss: false));
                AlertDec.Show("获得:\n 神环剑*1");
                break;
            case 2:
                SendNotification(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac(Dice.Between(1, 12), lv: 2, CrateStditems.RolledRing));
                AlertDec.Show("获得:百年魂环*1\n");
                break;
            default:
                SendNotification(NotiList.ReceiveEquity, VipGift);
                break;
        }
    }
}
