/*
 * Identifies an item for gold: it pays, rolls an effect, rolls a suit if the item is still
 * unappraised, and sends the item off through the lock notification. Odds and fees come from
 * Appraisal, and a failed payment leaves the item untouched.
 */
namespace Quorilane;

public sealed class AppraisalService() : SmithService("放入待鉴定装备")
{
    public override string Help => "鉴定可能得到特效和套装,这样的装备不会被一键回收。VIP每高一级,鉴定费用少一成。";

    public override bool Fits(Bag_Base_VO item) => Appraisal.Fits(item);

    public override string CostLine(Bag_Base_VO item) => $"鉴定费用 {Fee(item)}{(Appraisal.RollsForSuit(item) ? $"({Appraisal.SuitChance(item)}%成功)" : "")}";

    public override void Perform(Bag_Base_VO item)
    {
        if (!Purse.Gold(Fee(item)).TryPay())
            return;
        Appraisal.RollEffect(item);
        // Has to be asked before OverLap is overwritten, since it tests for the unappraised state.
        if (Appraisal.RollsForSuit(item))
            AlertDec.Show(Appraisal.InstaceBuit(item) ? "鉴定成功" : "鉴定失败");

        // Toggling the lock from here leaves the item identified, unlocked and stored.
        item.OverLap = ItemState.Locked;
        AppFacade.I.SendNotification(NotiList.Lock_On, item);
        BlacksmithPanels.CheckGuideTask();
    }

    /// <summary>
    /// A weapon of Shape 4 at VIP level 2 costs 5,000,000 less two tenths, so 4,000,000.
    /// </summary>
    static int Fee(Bag_Base_VO item) => Appraisal.Fee(item, SumSave.UserBase.EquityNumberLv);
}
