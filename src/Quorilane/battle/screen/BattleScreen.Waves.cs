namespace Quorilane;

public abstract partial class BattleScreen
{
    protected const int StepsPerSecond = 10;

    protected MonsterRoster roster = new();
    protected Text CounterInfo = null!, WaitTimeInfo = null!;
    protected BossBar bossSlider = null!;

    /// <summary>Monsters in a wave.</summary>
    protected int SceneMaxRefresh;

    /// <summary>Waves since the last settlement.</summary>
    int bag_Consumables_number;

    public MapProgress Progress { get; } = new();

    public void MonsterDied(MonsterBattleAttack monster)
    {
        if (SumSave.LoadScene != 0) RefreshPos(monster);
        var payout = KillRewards.Pay(monster.Data);
        foreach (string line in payout.Lines) show_info(line);
        if (payout.Bounty) ShowprogressState();
        if (payout.WorldBossFell) KillWorldBoss();
    }

    public void ShowBossSlider(MonsterBattleAttack monster) => bossSlider.Show(monster);

    /// <summary>Counts a kill while a scene is being fought, and brings on what the count calls for.</summary>
    protected abstract void RefreshPos(BattleAttack battle);

    /// <summary>Places one wave.</summary>
    protected abstract void Obtain_Monster();

    /// <summary>Places one monster of those kinds.</summary>
    protected abstract MonsterBattleAttack Spawn(List<crtMaxHeroVO> kinds);

    protected abstract void ShowMapBg();

    /// <summary>Runs at every step of the wait for a wave.</summary>
    protected virtual void WaveStep(bool first)
    {
    }

    /// <summary>While true, the wait for the next wave stands still, and it starts over when false again.</summary>
    protected virtual bool WavesHeld() => false;

    protected void GetUserMonsterList() => roster = MonsterRoster.Of(SumSave.LoadScene);

    /// <summary>Paces the waves and the settlements in tenths of a second.</summary>
    protected IEnumerable<Wait> ProduceMonster(float time)
    {
        for (; ; time = SumSave.WaitTime)
        {
            int steps = (int)MathF.Round(time * StepsPerSecond);
            for (int left = steps; left > 0; left--)
            {
                for (; WavesHeld(); left = steps)
                {
                    CounterInfo.Show((float)steps / StepsPerSecond, BattleTexts.NextWave);
                    yield return Wait.Seconds(1f / StepsPerSecond);
                }
                CounterInfo.Show((float)left / StepsPerSecond, BattleTexts.NextWave);
                WaveStep(first: left == steps);
                yield return Wait.Seconds(1f / StepsPerSecond);
            }

            ProduceMonster();
            if (++bag_Consumables_number < BattleSettlement.WavesBetween) continue;
            bag_Consumables_number = 0;
            BattleSettlement.Settlement();
        }
    }

    protected void RefreshBoss()
    {
        if (!Progress.BossBatttle || roster.MonsterBoss.Count == 0) return;
        Progress.BossBatttle = false;
        bossSlider.SetActive(true);
        ShowBossSlider(Spawn(roster.MonsterBoss));
    }

    protected void RefreshBossState()
    {
        Progress.Restart(SumSave.BattleState.Number);
        bossSlider.SetActive(false);
    }

    void ProduceMonster()
    {
        if (SumSave.ZodiacMaxNumber < BattleScene.TowerKillCap) Obtain_Monster();
        else Hide();
    }
}
