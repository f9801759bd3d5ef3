namespace Quorilane.Tools;

/// <summary>Watches how the fights go, and so knows which map the party can hold and when to try the next.</summary>
public sealed class MapLadder(Timeline timeline)
{
    /// <summary>After a defeat the next map waits until the leader is this much stronger, or until tomorrow.</summary>
    const double StrongerForRetry = 1.04;

    /// <summary>A boss that takes longer than this to reach and to kill counts as a defeat.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(40);

    Panel_Battle battle = null!;
    (int Day, int Strength) lastDefeat;
    int scene;
    bool bossIsOut, holdsNext, travelling;
    DateTime fightBegan;

    /// <summary>The hardest map whose boss fell.</summary>
    public int Best { get; private set; }

    /// <summary>Grows with each boss killed and each defeat.</summary>
    public int Outcomes { get; private set; }

    /// <summary>The hardest map whose common monsters the party can stand.</summary>
    public int Home => Math.Max(1, holdsNext ? Next : Best);

    /// <summary>The next map if it is worth a try, or else <see cref="Home"/>.</summary>
    public int Goal => MapRules.IsOpen(Next, Party.Leader.Lv) && (timeline.Day > lastDefeat.Day || Party.Strength > lastDefeat.Strength * StrongerForRetry) ? Next : Home;

    /// <summary>The fight has only just begun, so little is lost by entering anew.</summary>
    public bool IsAtStart => !bossIsOut && battle.Progress.mapCount == 0 && BattleMapList.List.Count > 1;

    int Next => Math.Min(Best + 1, MapRules.Count);

    /// <summary>To be called after each login, which builds a new battle screen.</summary>
    public void Watch()
    {
        (battle, scene) = (UIManager.Panel<Panel_Battle>(), 0);
        battle.MonsterKilled += CountKill;
        battle.Built += StartOver;
    }

    /// <summary>Makes a journey. A battle that starts over at any other time was lost.</summary>
    public void Travel(Action journey)
    {
        travelling = true;
        try
        {
            journey();
        }
        finally
        {
            travelling = false;
        }
    }

    void CountKill()
    {
        var bossFell = bossIsOut && battle.Progress.BossBatttle;
        bossIsOut = !battle.Progress.BossBatttle;
        if (!bossFell && Clock.Now - fightBegan < Patience)
            return;
        if (!bossFell)
            Lose();
        else if (scene > Best && scene <= MapRules.Count)
        {
            (Best, holdsNext, lastDefeat) = (scene, false, default);
            timeline.Note($"boss of map {Best} falls");
        }
        (Outcomes, fightBegan) = (Outcomes + 1, Clock.Now);
    }

    void StartOver()
    {
        if (!travelling)
        {
            Lose();
            Outcomes++;
        }
        (scene, bossIsOut, fightBegan) = (SumSave.LoadScene, false, Clock.Now);
    }

    void Lose()
    {
        if (scene == Next)
            (lastDefeat, holdsNext) = ((timeline.Day, Party.Strength), bossIsOut);
    }
}
