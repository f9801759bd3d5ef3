/*
 * Shows the reward calendar and pays one sign-in per store day. ShowTime turns the last sign-in
 * into a day distance, spanNumber, which the texts, the refusals and the rewards read.
 * FunctionSignIn measures it again, checks the refusals and the bag space, pays, and only then
 * advances the record and has it stored. That order matters because PayRewards reads the record as
 * it stood before today.
 */
namespace Quorilane;

/// <summary>The daily sign-in, which is also the events' change of day.</summary>
public partial class Settings : BasePanel
{
    /// <summary>
    /// True from Show until a sign-in is paid, so a further click cannot pay again before the
    /// screen is shown anew.
    /// </summary>
    bool exist;
    int spanNumber;

    static SignInVO Record => SumSave.UserSignIn;

    /// <summary>Left open across midnight, or signed in from elsewhere, it shows the day as stored.</summary>
    protected override object? Fingerprint => (StoreDay.Begun, Record.time);

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        exist = true;
        if (SumSave.CrtHideMapSetting == null)
            SendNotification(NotiList.Read_HideMap_Setting);
        ShowTime();
        SendNotification(NotiList.RecountMonthlyCard);
        ShowCalendar();
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/SignIn", FunctionSignIn);
    }

    /// <summary>Reads the store's day, on which the sign-in pays.</summary>
    void ShowTime()
    {
        StoreDay.Today();
        spanNumber = GameControllers.SettlementTransport(Record.time, GameControllers.InDays);
    }

    void ShowCalendar()
    {
        var (crt, icon, next) = (Find("crt"), Find("Function/icon"), Record.ReceiveDay);
        crt.DestroyChildren();
        icon.DestroyChildren();
        icon.Spawn<SignInItem>().Show(next, SignInRules.NeedList[next], received: false);
        // A ReceiveDay of 4 marks the first four days as received and leaves the fifth to be
        // chosen below.
        foreach (var (index, name) in SignInRules.NeedList.Index())
            crt.Spawn<SignInItem>().Show(index, name, received: index < next);
        crt.Children[next].Require<Choice>().Choose();

        SetText("Function/info", SignInRules.Preview(Record));
        SetText("Function/Next", spanNumber == SignInRules.Today ? "明日奖励" : "今日奖励");
        SetText("Function/SignIn/Text", spanNumber == SignInRules.Today ? "已签到" : "签到");
    }

    void FunctionSignIn()
    {
        // The day is the store's at this click, not the one the screen was opened on.
        ShowTime();
        if (Refusal() is { } refusal)
        {
            AlertDec.Show(refusal);
            return;
        }

        // The streak's material is rolled once here, and the same array is checked and then paid,
        // so the goods that were found to fit are the goods given.
        var goods = SignInRules.Goods(Record, SumSave.CrtHideMapSetting);
        if (PendingConsumables.Refusal(goods) is { } full)
        {
            AlertDec.Show(full);
            return;
        }

        exist = false;
        var message = PayRewards(goods);
        // After a sign-in yesterday, a streak of 2 and a ReceiveDay of 4 become 3 and 5. A gap
        // sets the streak to 0, yet today was still paid by the old one.
        SignInRules.Advance(Record, spanNumber);
        (Record.time, Record.UseExp) = (StoredTime.Day(SumSave.nowTime), 0);
        SendNotification(NotiList.Refresh_User_SignIn);
        Alert.Show("签到成功", message);
        Hide();
        Guide.Report(GuideTask.SignIn);
        Welfare.Report(WelfareTask.SignIn);
    }

    string? Refusal() =>
        !exist || spanNumber == SignInRules.Today ? "已签到"
        : spanNumber == 0 ? "获取网络时间失败,请重试"
        : !SumSave.OpenDateTime ? "获取网络失败,请重试"
        : null;

    /// <summary>Pays by the streak and the calendar as they stood before today, and tells what was paid.</summary>
    string PayRewards(Bag_Consumables_VO?[] goods)
    {
        var (streak, reward, tower) = (Record.ConsecutiveDay, SignInRules.NeedList[Record.ReceiveDay], SumSave.CrtHideMapSetting!);
        var (gold, count) = (SignInRules.Gold(streak), SignInRules.Count(streak));
        var message = $"目前已连续签到 {streak}天\n\n获得金币奖励 {gold}\n获得基础奖励 {reward} + {count}";
        if (SumSave.MonthlyCard > 0)
        {
            message += "\n月卡奖励\n元宝 * 20\n金币+50w";
            gold += SignInRules.MonthlyCardGold;
            SendNotification(NotiList.SignInMonthlyCard);
        }
        // One payment carries both sums: a streak of 2 gives 30,000, and a monthly card raises it
        // to 530,000.
        SendNotification(NotiList.Add_Money, gold);

        SumSave.UserConsumables.Clear();
        foreach (var change in goods)
            PendingConsumables.Queue(change);
        // Goods holds null for a god ring day, since the ring is not a material, so it is given
        // here instead.
        if (reward == SignInRules.GodRing)
            GiveRing(tower.type, 3, CrateStditems.RolledRing);
        // The material named in this text is already among the goods; only the ring is still to be
        // given.
        if (streak >= SignInRules.StreakForBonus)
        {
            message += $"\n 获得随机魂环 * 1\n获得随机魂环物资 * {count}";
            GiveRing(tower.type, tower.pos, CrateStditems.RolledRing);
        }
        if (spanNumber == SignInRules.Never)
        {
            message += "\n开启奖励\n魂环 * 1";
            GiveRing((int)ZodiacInfos.丑牛, tower.pos, CrateStditems.PerfectRing);
        }
        if (SumSave.UserConsumables.Count > 0)
            SendNotification(NotiList.RefreshConsumables);
        return message;
    }

    void GiveRing(int zodiac, int level, int mode) => SendNotification(NotiList.Crate_AnimalRings_Setting, CrateStditems.CrateZodiac(zodiac, level, mode));
}
