using System.Numerics;
using SkiaSharp;

namespace Quorilane;

public sealed partial class Panel_Battle
{
    /// <summary>No wave comes while more monsters than this live. One that does come may nearly double them.</summary>
    const int MostBeforeWave = 9;

    const int StepsPerSecond = 10;

    static readonly SKRect SpawnArea = new(110, 600, 970, 1050);

    MonsterRoster roster = new();
    Text CounterInfo = null!, WaitTimeInfo = null!;
    BossBar bossSlider = null!;

    /// <summary>Monsters in a wave.</summary>
    int SceneMaxRefresh;

    /// <summary>Waves since the last settlement.</summary>
    int bag_Consumables_number;

    public MapProgress Progress { get; } = new();

    /// <summary>Takes the size of the waves and the wait between them from the options. The wait applies from the next wave on.</summary>
    public void ReadOffLineSetting()
    {
        SumSave.WaitTime = Math.Max(2, SumSave.user_OffLine.RefreshTime + 1);
        SceneMaxRefresh = SumSave.user_OffLine.RefreshNumber;
    }

    public void RefreshPos(BattleAttack battle)
    {
        if (Progress.CountKill()) RefreshBoss();
        if (battle.Data.monsterTypes is MonsterTypes.Boss or MonsterTypes.Zodiac) RefreshBossState();
        ShowMapBg();
        Guide.Killed(battle.Data);
        Welfare.Report(WelfareTask.KillMonster);
        MonsterKilled?.Invoke();
    }

    public void ShowBossSlider(MonsterBattleAttack monster) => bossSlider.Show(monster);

    void GetUserMonsterList() => roster = MonsterRoster.Of(SumSave.LoadScene);

    /// <summary>Paces the whole battle in tenths of a second: waves, soul bullets and settlements.</summary>
    IEnumerable<Wait> ProduceMonster(float time)
    {
        for (; ; time = SumSave.WaitTime)
        {
            base_arrow_time = 0;
            for (int steps = (int)MathF.Round(time * StepsPerSecond); steps > 0; steps--)
            {
                CounterInfo.Value = BattleTexts.NextWave((float)steps / StepsPerSecond);
                StepSoul();
                yield return Wait.Seconds(1f / StepsPerSecond);
            }

            ProduceMonster();
            if (++bag_Consumables_number < BattleSettlement.WavesBetween) continue;
            bag_Consumables_number = 0;
            BattleSettlement.Settlement();
        }
    }

    void ProduceMonster()
    {
        if (SumSave.ZodiacMaxNumber < BattleScene.TowerKillCap) Obtain_Monster();
        else Hide();
    }

    void Obtain_Monster()
    {
        if (SumSave.battleMonsterHealths.Count > MostBeforeWave || roster.MonsterAttribute.Count == 0) return;
        for (int i = 0; i < SceneMaxRefresh; i++) Spawn(roster.MonsterAttribute);
    }

    MonsterBattleAttack Spawn(List<crtMaxHeroVO> kinds) =>
        arena.PlaceMonster(Dice.Pick(kinds), new Vector2(Dice.Between(SpawnArea.Left, SpawnArea.Right), Dice.Between(SpawnArea.Top, SpawnArea.Bottom)));

    void RefreshBoss()
    {
        if (!Progress.BossBatttle || roster.MonsterBoss.Count == 0) return;
        Progress.BossBatttle = false;
        bossSlider.SetActive(true);
        ShowBossSlider(Spawn(roster.MonsterBoss));
    }

    void RefreshBossState()
    {
        Progress.Restart(SumSave.BattleState.Number);
        bossSlider.SetActive(false);
    }

    void ShowMapBg() => WaitTimeInfo.Value = SumSave.LoadScene == 0 ? "战斗已结束，请回城另选地图" : Progress.Caption();
}
