namespace Quorilane;

/// <summary>Hands what the kills gathered over to the heroes, the purse and the bag.</summary>
public static class BattleSettlement
{
    public const int WavesBetween = 10;

    static readonly PerRun<bool> potionsUnsaved = new();

    /// <summary>A potion was taken straight from its stack, so the stacks must be stored even if nothing drops.</summary>
    public static void NotePotionUsed() => potionsUnsaved.Value = true;

    public static void Settlement()
    {
        var facade = AppFacade.Instance;
        foreach (var drop in SumSave.BattleDrops) PendingDrops.Add(SumSave.UserConsumables, drop);
        SumSave.BattleDrops.Clear();
        if (potionsUnsaved.Value) SumSave.CrtAllConsumables.RemoveAll(stack => stack is { stdMode: "Consume", number: 0 });
        if (SumSave.UserConsumables.Count > 0 || potionsUnsaved.Value) facade.SendNotification(NotiList.RefreshConsumables);
        potionsUnsaved.Value = false;

        long exp = WithBonus(SumSave.Reference.expValue, SumSave.BattleState.exp);
        SumSave.Reference.expValue = 0;
        if (exp > 0) facade.SendNotification(NotiList.Add_Exp, exp);

        int gold = (int)Math.Min(WithBonus(SumSave.Reference.moenyValue, SumSave.BattleState.moeny), int.MaxValue);
        SumSave.Reference.moenyValue = 0;
        if (gold > 0) facade.SendNotification(NotiList.Add_Money, gold);

        if (SumSave.AllDropBags.Count == 0) return;
        facade.SendNotification(NotiList.CrateEquips, SumSave.AllDropBags);
        SumSave.AllDropBags.Clear();
    }

    public static long WithBonus(long amount, int percent) => amount * (percent + 100) / 100;
}
