/*
 * Raises an item's level by one attempt at a time, under whichever Strengthening rules it is
 * given, so one class serves weapons, clothing and jewellery. Perform turns away an item at the
 * top, pays, rolls, and writes the new level before it notifies.
 */
namespace Quorilane;

/// <summary>When an attempt counts for the guide's task at the blacksmith's.</summary>
public enum GuideCredit { Never, OnPayment, OnSuccess }

public sealed class StrengthenService(string prompt, Strengthening rules, GuideCredit credit = GuideCredit.Never) : SmithService(prompt)
{
    public override string Help =>
        $"+5以前必定成功。之后失败可能掉一级,+{Strengthening.SafeLevel}以上则直接退回+{Strengthening.SafeLevel}。"
        + $"+{Strengthening.MedalLevel}起改用{Strengthening.Medal}。{(rules.Spare > 0 ? "背包里的材料要多于所需数量。" : "")}";

    public override bool Fits(Bag_Base_VO item) => rules.Fits(item);

    public override string CostLine(Bag_Base_VO item) => rules.IsTop(item) ? "强化等级已满" : $"强化+{item.strengthenLv + 1}{Describe(rules.Price(item))}";

    /// <summary>
    /// Includes the spare: a price of 6 with a spare of 1 asks for 7, though only 6 are taken.
    /// </summary>
    public override MaterialCost? Material(Bag_Base_VO item) => rules.IsTop(item) ? null : rules.Price(item).Material(rules.Spare);

    public override void Perform(Bag_Base_VO item)
    {
        if (rules.IsTop(item) || !TryPay(rules.Price(item), rules.Spare))
            return;

        var level = item.strengthenLv;
        // The chance belongs to the level before the attempt. Level 7 has 60%, and a failure there
        // gives 6; a failure at 13 gives 10.
        var outcome = SmithRoll.Against(Strengthening.Chance(level));
        (item.strengthenLv, var toast) = outcome switch
        {
            SmithOutcome.Success => (level + 1, "强化成功,强化等级+1"),
            SmithOutcome.Failure => (Strengthening.AfterFailure(level), level < Strengthening.SafeLevel ? "强化失败,强化等级-1" : "强化失败,强化等级清空"),
            _ => (level, "强化无效"),
        };
        if (credit == GuideCredit.OnPayment || (credit == GuideCredit.OnSuccess && outcome == SmithOutcome.Success))
            BlacksmithPanels.CheckGuideTask();
        AlertDec.Show(toast);
        // A failure at level 10 leaves the level at 10 but is still sent.
        if (outcome != SmithOutcome.NoEffect)
            AppFacade.I.SendNotification(NotiList.RefreshEquip, item);
    }
}
