namespace Quorilane;

/// <summary>Hands what the kills gathered over to the heroes, the purse and the bag.</summary>
public static class BattleSettlement
{
    public const int WavesBetween = 10;

    /// <summary>Pays what the battle has gathered, and notes that offline time counts from here.</summary>
    public static void Settlement()
    {
        // A monthly card that ended at midnight adds nothing to the waves after it.
        StoreDay.Watch();
        PayGathered();
        IdleAnchor.Record();
    }

    /// <summary>Pays what the battle has gathered, and leaves the idle state alone.</summary>
    public static void PayGathered()
    {
        var facade = AppFacade.I;
        List<Bag_Consumables_VO> drops = [.. SumSave.BattleDrops];
        SumSave.BattleDrops.Clear();
        foreach (var drop in drops) PendingConsumables.TryAdd(SumSave.UserConsumables, drop);
        if (SumSave.PotionsDrunk) SumSave.CrtAllConsumables.RemoveAll(stack => stack is { StdMode: PendingConsumables.Potion, Number: 0 });
        if (SumSave.UserConsumables.Count > 0 || SumSave.PotionsDrunk) facade.SendNotification(NotiList.RefreshConsumables);
        SumSave.PotionsDrunk = false;

        long exp = WithBonus(SumSave.Reference.expValue, SumSave.BattleState.exp);
        SumSave.Reference.expValue = 0;
        if (exp > 0) facade.SendNotification(NotiList.Add_Exp, exp);

        int gold = (int)Math.Min(WithBonus(SumSave.Reference.moenyValue, SumSave.BattleState.moeny), int.MaxValue);
        SumSave.Reference.moenyValue = 0;
        if (gold > 0) facade.SendNotification(NotiList.Add_Money, gold);

        HandOverLoot();
    }

    /// <summary>Puts the equipment that waits into the bag.</summary>
    public static void HandOverLoot()
    {
        if (SumSave.AllDropBags.Count == 0) return;
        AppFacade.I.SendNotification(NotiList.CrateEquips, SumSave.AllDropBags);
        SumSave.AllDropBags.Clear();
    }

    public static long WithBonus(long amount, int percent) => amount * (percent + 100) / 100;
}
