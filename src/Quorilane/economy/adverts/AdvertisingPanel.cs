/*
 * Shows how many rewarded viewings are left and pays silver coin for each one completed. Watch
 * checks the count and the sign-in, then hands Pay to the AdsManager, which calls it back only
 * after a viewing watched to its end. Count and award live in SumSave.advertising, so Pay changes
 * that shared object first and then sends the notifications.
 */
namespace Quorilane;

/// <summary>Silver coin for watching advertisements. The daily sign-in refills their count.</summary>
public class AdvertisingPanel : BasePanel, ILayout
{
    /// <summary>
    /// A missing sign-in record and an empty time both count as not signed in.
    /// </summary>
    static bool isSign => !string.IsNullOrEmpty(SumSave.UserSignIn?.time);
    static Advertising_VO Allowance => SumSave.advertising!;

    public static Node Layout() => Kit.Popup("广告收益",
        Kit.Diorama("scene/login", Kit.Showcase("", "ui/advert", 340).Centered()).Height(400),
        Kit.Section(
            Row(Kit.Label("", "每次获得绑定元宝").Colored(Theme.Dim).Grow(), Kit.Amount("Award", PictureKeys.Silver)),
            Kit.Stat("Left", "今日剩余次数")),
        Kit.Help("看完整段广告才有奖励,跳过不扣次数。每日签到后次数补满。"),
        Kit.Primary("WatchBtn", ""));

    /// <summary>A sign-in made while it is open refills the count.</summary>
    protected override object? Fingerprint => (SumSave.UserSignIn?.time, SumSave.advertising?.advertisingCount);

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        if (!isSign)
            AlertDec.Show("今日未签到，通过签到获取次数");
        // Must come before ShowCount, which reads the allowance without a null check.
        if (SumSave.advertising == null)
            SendNotification(NotiList.advertising_Read);
        ShowCount();
    }

    protected override void Setup()
    {
        base.Setup();
        // Looked up once and kept in SumSave, so a later panel reuses it; the node must be named
        // as AdsManager.Host says.
        SumSave.adsManager ??= App.Stage.Root.Find(AdsManager.Host)!.Require<AdsManager>();
        Bind("WatchBtn", Watch);
    }

    void ShowCount()
    {
        SetText("WatchBtn/Text", $"看广告（{Allowance.advertisingCount}次）");
        SetText("Award", Allowance.award);
        SetText("Left", isSign ? $"{Allowance.advertisingCount} / {Allowance.maxCount}" : "签到后开启");
    }

    void Watch()
    {
        if (Allowance.advertisingCount <= 0 || !isSign)
            AlertDec.Show("今日剩余次数不足,通过签到获取次数!");
        else
            SumSave.adsManager!.ShowRewAds(_ => Pay());
    }

    void Pay()
    {
        // A viewing that the balance cannot count is not used up.
        if (!MySqlProxy.SilverFits(Allowance.award))
        {
            AlertDec.Show(MySqlProxy.SilverFull);
            return;
        }
        // Lowered before the update is sent, since advertising_Update stores the count that it
        // finds in memory.
        Allowance.advertisingCount--;
        ShowCount();
        SendNotification(NotiList.silverCoin, $"{Allowance.award}");
        SendNotification(NotiList.advertising_Update);
        AlertDec.Show($"获得广告收益，绑定元宝*{Allowance.award}");
    }
}
