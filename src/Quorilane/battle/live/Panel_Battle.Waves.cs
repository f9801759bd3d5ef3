using System.Numerics;
using SkiaSharp;

namespace Quorilane;

public sealed partial class Panel_Battle
{
    /// <summary>No wave comes while more monsters than this live. One that does come may nearly double them.</summary>
    const int MostBeforeWave = 9;

    static readonly SKRect SpawnArea = new(110, 600, 970, 1050);

    /// <summary>Takes the size of the waves and the wait between them from the options. The wait applies from the next wave on.</summary>
    public void ReadOffLineSetting()
    {
        SumSave.WaitTime = Math.Max(2, SumSave.user_OffLine.RefreshTime + 1);
        SceneMaxRefresh = SumSave.user_OffLine.RefreshNumber;
    }

    protected override void RefreshPos(BattleAttack battle)
    {
        if (Progress.CountKill()) RefreshBoss();
        if (battle.Data.monsterTypes is MonsterTypes.Boss or MonsterTypes.Zodiac) RefreshBossState();
        ShowMapBg();
        Guide.Killed(battle.Data);
        Welfare.Report(WelfareTask.KillMonster);
        MonsterKilled?.Invoke();
    }

    protected override void Obtain_Monster()
    {
        if (SumSave.battleMonsterHealths.Count > MostBeforeWave || roster.MonsterAttribute.Count == 0) return;
        for (int i = 0; i < SceneMaxRefresh; i++) Spawn(roster.MonsterAttribute);
    }

    protected override MonsterBattleAttack Spawn(List<crtMaxHeroVO> kinds) =>
        arena.PlaceMonster(Dice.Pick(kinds), new Vector2(Dice.Between(SpawnArea.Left, SpawnArea.Right), Dice.Between(SpawnArea.Top, SpawnArea.Bottom)));

    protected override void ShowMapBg() => WaitTimeInfo.Value = SumSave.LoadScene == 0 ? "战斗已结束，请回城另选地图" : Progress.Caption();
}
