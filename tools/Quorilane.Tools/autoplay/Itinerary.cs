namespace Quorilane.Tools;

/// <summary>Decides where to fight: for the guide first, then for the bounty in hand and the day's free entries, and else up the maps.</summary>
public sealed class Itinerary(GameDriver game, MapLadder ladder)
{
    const int TowerRunsPerDay = 3;

    /// <summary>The day ends on a map, whose kill rate earns the night's pay.</summary>
    static readonly TimeSpan LastSpell = TimeSpan.FromMinutes(12);

    readonly Dictionary<(DateTime Day, int Scene), int> entries = [];
    int strengthOnEntry;

    public void SetOut(TimeSpan timeLeft)
    {
        if (BattleScene.IsTimed || !GuideFollower.HasReached(GuideTask.EnterFirstMap))
            return;
        var scene = timeLeft < LastSpell ? ladder.Home : ForGuide() ?? BountyHabit.MapInHand ?? ForDailies() ?? ladder.Goal;
        ladder.Travel(() => GoTo(scene));
    }

    int? ForGuide() => GuideFollower.Task switch
    {
        GuideTask.KillChickens or GuideTask.KillOnFirstMap => 1,
        GuideTask.KillSkeletons or GuideTask.KillMoreSkeletons => 2,
        GuideTask.KillMap5Boss => ladder.Best >= 5 ? 5 : ladder.Goal,
        GuideTask.KillMap6Boss => ladder.Best >= 6 ? 6 : ladder.Goal,
        GuideTask.EnterWorldBoss => IfEntryLeft(BattleScene.WorldBoss, WorldBossRules.DailyEntries(0)),
        GuideTask.KillZodiac or GuideTask.KillZodiacOnLevel2 => IfEntryLeft(BattleScene.Tower, TowerRules.FreeEntries(false, 0)),
        _ => null,
    };

    // The guide's own visits to the tower come first.
    int? ForDailies() => GuideFollower.HasReached(GuideTask.KillMap6Boss)
        ? IfEntryLeft(BattleScene.WorldBoss, WorldBossRules.DailyEntries(0)) ?? IfEntryLeft(BattleScene.Tower, TowerRunsPerDay)
        : null;

    int? IfEntryLeft(int scene, int perDay) => entries.GetValueOrDefault((Clock.Now.Date, scene)) < perDay ? scene : null;

    void GoTo(int scene)
    {
        if (scene == BattleScene.WorldBoss)
            game.EnterWorldBoss();
        else if (scene == BattleScene.Tower)
            EnterTower();
        // New gear counts only from the next entry on.
        else if (scene != SumSave.LoadScene || (ladder.IsAtStart && Party.Strength > strengthOnEntry))
            game.EnterMap(Math.Min(scene, HardestAffordable()));
        else
            return;
        entries[(Clock.Now.Date, scene)] = entries.GetValueOrDefault((Clock.Now.Date, scene)) + 1;
        strengthOnEntry = Party.Strength;
    }

    static int HardestAffordable() => Enumerable.Range(1, MapRules.Count).Last(map => MapRules.Fee(map) <= Party.Gold);

    /// <summary>A level of the tower is about as hard as three maps.</summary>
    void EnterTower()
    {
        game.Open(Panels.Panel_DemonTower);
        var wanted = GuideFollower.Task == GuideTask.KillZodiacOnLevel2 ? 2 : GuideFollower.TasksLeft > 0 ? 1 : (ladder.Best + 1) / 3;
        for (var level = SumSave.CrtHideMapSetting!.pos; level < wanted; level++)
            game.Click("btn/up");
        game.AskForTower();
    }
}
