using static Quorilane.TaskLvList;

namespace Quorilane;

/// <summary>How bounties are made, and their limits.</summary>
public static class Bounties
{
    public const int PerDay = 5;
    public const int RefreshPrice = 45;

    /// <summary>A bounty asks for one kill of its boss; the count stops there.</summary>
    public const int Kills = 1;

    /// <summary>A bounty's <c>rewardexp</c> counts in these.</summary>
    public const long ExpUnit = 10_000;

    static readonly TaskLvList[] PaidGrades = [SS级, S级, S级, A级, A级, A级];

    /// <summary>Kills towards the bounty, as shown. Older saves may have counted past it.</summary>
    public static int Progress(usermilitaryexploitstaskVO bounty) => Math.Clamp(bounty.progressState, 0, Kills);

    /// <summary>Counts a kill of the bounty's boss.</summary>
    public static void CountKill(usermilitaryexploitstaskVO bounty) => bounty.progressState = Math.Min(bounty.progressState + 1, Kills);

    public static bool DoneForToday => SumSave.MilitaryExploits.taskNumber >= PerDay;

    /// <summary>Whether the day's bounties are done, on the store's day at this moment: a day begun since counts afresh.</summary>
    public static bool DoneOnTheStoresDay()
    {
        StoreDay.Today();
        return DoneForToday;
    }

    /// <summary>Everybody's first bounty. It never lies on the board, so its id stays 0.</summary>
    public static usermilitaryexploitstaskVO Tutorial() =>
        new() { TaskLv = (int)B级, target = nameof(MapList.新手村), rewardexp = 500, rewardnumber = 20, rewardgoods = nameof(TaskGoodsList.强化勋章) };

    public static List<usermilitaryexploitstaskVO> ForEmptyBoard() => [.. PaidGrades.Concat([B级, B级, B级, B级]).Select(CrateTask)];

    public static List<usermilitaryexploitstaskVO> ForPaidRefresh() => [.. PaidGrades.Select(CrateTask)];

    public static usermilitaryexploitstaskVO CrateTask(TaskLvList grade)
    {
        var worth = grade == SS级 ? 6 : (int)grade;
        return new usermilitaryexploitstaskVO
        {
            TaskLv = (int)grade,
            target = $"{(MapList)Dice.Between((int)MapList.新手村, (int)MapList.魔龙岭)}",
            rewardexp = 500 * worth + Dice.Below(500),
            rewardnumber = Dice.Between(5 * worth - 4, 5 * worth),
            rewardgoods = Dice.Pick(Enum.GetNames<TaskGoodsList>()),
        };
    }
}
