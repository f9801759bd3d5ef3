namespace Quorilane;

/// <summary>The twelve daily tasks, by their ids in the catalogue.</summary>
public enum WelfareTask
{
    SignIn = 2001,
    RecycleBag,
    EnterWorldBoss,
    RefineGems,
    EnterTower,
    BlessLuck,
    IdleMinute,
    SettleBounty,
    DrawTreasure,
    KillMonster,
    BuyRareGoods,
    TrainSkill,
}

/// <summary>How features report to the daily tasks. A report made before the counter exists is dropped.</summary>
public static class Welfare
{
    public static void Report(WelfareTask task) => SumSave.WelfareActivityTaskControl?.CheckTask((int)task);
}
