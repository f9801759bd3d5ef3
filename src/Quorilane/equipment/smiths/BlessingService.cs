/*
 * Makes one attempt at raising a weapon's luck: it pays, rolls against the chance for the present
 * luck, and moves Anicount up one, down one or not at all. Blessing holds the numbers.
 */
namespace Quorilane;

public sealed class BlessingService() : SmithService("放入加入幸运武器")
{
    public override string Help => $"幸运越高,伤害越接近上限,最高+{Blessing.TopLuck}。祝福失败可能降低1点幸运。";

    public override bool Fits(Bag_Base_VO item) => Strengthening.Weapons.Fits(item);

    /// <summary>
    /// The top is tested first because Chance has no entry for luck 7.
    /// </summary>
    public override string CostLine(Bag_Base_VO item) => Describe(Blessing.Price(item))
        + (Blessing.IsTop(item) ? $"祝福已满,当前幸运+{item.Anicount}" : $"祝福+{item.Anicount + 1}成功率{Blessing.Chance(item)}%");

    public override MaterialCost? Material(Bag_Base_VO item) => Blessing.IsTop(item) ? null : Blessing.Price(item).Material();

    public override void Perform(Bag_Base_VO item)
    {
        // The order matters: a weapon at the top is turned away before anything is paid.
        if (Blessing.IsTop(item) || !TryPay(Blessing.Price(item)))
            return;
        BlacksmithPanels.CheckGuideTask();
        Welfare.Report(WelfareTask.BlessLuck);

        // At luck 3 the chance is 60. A first roll of 75 misses, and luck drops only if the second
        // roll, from 60 to 99, is below 75.
        var (change, toast) = SmithRoll.Against(Blessing.Chance(item)) switch
        {
            SmithOutcome.Success => (1, "祝福成功,幸运+1"),
            SmithOutcome.Failure => (-1, "祝福失败,诅咒+1"),
            _ => (0, "祝福无效"),
        };
        AlertDec.Show(toast);
        item.Anicount += change;
        if (change != 0)
            AppFacade.I.SendNotification(NotiList.RefreshEquip, item);
    }
}
