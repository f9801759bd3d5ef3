/*
 * Carries a bounty from the board to its payment. Show reads the board, has it filled if empty,
 * and draws a row for each bounty through the subclass's AddRow. AskToTake confirms and Take
 * claims, after which SumSave.crtTask holds the bounty until Settle pays it and clears the field.
 * PayForNewList buys new bounties and draws those alone. In Settle and PayForNewList the refusals
 * come before the first payment.
 */
namespace Quorilane;

/// <summary>What both bounty pages do: list the board, take a bounty, settle it, and pay for new ones.</summary>
public abstract partial class BountyPage : MilitaryPage
{
    const string DoneForToday = "今日任务已完成";
    const int ExploitsPerVipLevel = 3;

    /// <summary>While true, the tutorial bounty is offered in place of the board.</summary>
    protected virtual bool InTutorial => false;

    /// <summary>Left open across midnight, it shows the new day's count.</summary>
    protected override object? Fingerprint => StoreDay.Begun;

    protected override void Update() => ShowAgainIfChanged();

    public override void Show()
    {
        base.Show();
        SendNotification(NotiList.ReadMilitaryExploitsTask);
        // FillEmptyBoard reads the board again after filling it, so TaskList below holds the rows
        // with their ids, whoever filled it.
        if (!InTutorial && SumSave.TaskList.Count == 0)
            SendNotification(NotiList.FillEmptyBoard, Bounties.ForEmptyBoard());
        ShowRows(InTutorial ? [Bounties.Tutorial()] : SumSave.TaskList);
    }

    protected override void Setup()
    {
        base.Setup();
        Bind("Function/Refresh", Show);
        Bind("Function/Open", () => Alert.Show("刷新任务", $"刷新任务需要消耗{Bounties.RefreshPrice}元宝\n请确认是否需要", _ => PayForNewList()));
    }

    protected virtual void ShowRows(List<usermilitaryexploitstaskVO> bounties)
    {
        SetText("Today", BountyText.Today);
        var rows = Find("Board");
        rows.DestroyChildren();
        rows.Ancestor<ScrollView>()!.Offset = 0;
        bounties.ForEach(bounty => AddRow(rows, bounty));
    }

    protected abstract void AddRow(Node rows, usermilitaryexploitstaskVO bounty);

    protected abstract void Taken(usermilitaryexploitstaskVO bounty);

    protected void AskToTake(usermilitaryexploitstaskVO bounty)
    {
        if (SumSave.crtTask != null)
            AlertDec.Show("请先完成当前任务");
        else if (Bounties.DoneOnTheStoresDay())
            AlertDec.Show(DoneForToday);
        else
            Alert.Show("领取任务", BountyText.Question(bounty), _ => Take(bounty));
    }

    /// <summary>Pays the bounty in hand, and tells whether it did.</summary>
    protected bool Settle()
    {
        if (SumSave.crtTask is not { } bounty)
            return Refuse("请先领取任务");
        if (Bounties.DoneOnTheStoresDay())
            return Refuse(DoneForToday);
        AlertDec.Show("结算中");
        if (bounty.progressState <= 0)
            return Refuse("任务未完成");
        // ExpUnit turns the reward into points: a rewardexp of 500 pays 5,000,000.
        var experience = bounty.rewardexp * Bounties.ExpUnit;
        // Goods and vouchers are each paid in the number of the grade, so an S级 bounty, grade 3,
        // pays three of both. Room for everything is checked before the first payment, or a full
        // balance would leave the bounty half paid.
        if ((Materials.Overflow((bounty.rewardgoods, bounty.TaskLv), (Voucher, bounty.TaskLv))
            ?? new BalanceGains(Exploits: bounty.rewardnumber, Experience: experience).Refusal) is { } full)
            return Refuse(full);

        SendNotification(NotiList.Add_Exp, experience);
        Exploits.Add(bounty.rewardnumber);
        Materials.Change((bounty.rewardgoods, bounty.TaskLv), (Voucher, bounty.TaskLv));
        // Both counts must rise before the notification, because CompleteTaskSettlement writes
        // them to the player's row.
        SumSave.MilitaryExploits.taskMaxNumber++;
        SumSave.MilitaryExploits.taskNumber++;
        SendNotification(NotiList.CompleteTaskSettlement, bounty);
        SumSave.crtTask = null;
        AlertDec.Show("任务已完成");
        Show();
        return true;
    }

    static bool Refuse(string reason)
    {
        AlertDec.Show(reason);
        return false;
    }

    void Take(usermilitaryexploitstaskVO bounty)
    {
        SendNotification(NotiList.ReceiveTask, bounty);
        // ReceiveTask sets crtTask to this very bounty if the claim on its row succeeded, and
        // leaves it alone if another player was first, so the comparison tells who won.
        if (SumSave.crtTask == bounty)
        {
            AlertDec.Show("任务领取成功");
            Taken(bounty);
        }
        else
        {
            AlertDec.Show("任务已被其他玩家领取");
            Show();
        }
    }

    void PayForNewList()
    {
        var fee = Purse.Ingots(Bounties.RefreshPrice, $"{Bounties.RefreshPrice}+ 付费开启任务列表");
        // Once the day's bounties are done there is no bonus; before that, VIP level 4 brings 12
        // exploits.
        var bonus = Bounties.DoneOnTheStoresDay() ? 0 : ExploitsPerVipLevel * SumSave.UserBase.EquityNumberLv;
        // The first refusal that applies is the one shown, and the fee's shortage is asked last.
        var refusal = InTutorial ? "请先完成当前的新手引导任务"
            : SumSave.crtTask != null ? "请完成当前任务"
            : !Exploits.Fits(bonus) ? Exploits.Full
            : fee.Shortage;
        if (refusal != null)
        {
            AlertDec.Show(refusal);
            return;
        }

        fee.Pay();
        if (!Bounties.DoneForToday)
        {
            AlertDec.Show($"开启任务奖励战功 * {bonus}");
            Exploits.Add(bonus);
        }
        var fresh = Bounties.ForPaidRefresh();
        SendNotification(NotiList.RefreshNewTaskList, fresh);
        // Shows the six bought bounties without the rest of the board, which the refresh button
        // brings back.
        ShowRows(fresh);
    }
}
