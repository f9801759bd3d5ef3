namespace Quorilane;

/// <summary>How far a battle has come: each quota of kills opens the next sub-area, and the last one calls the boss.</summary>
public sealed class MapProgress
{
    const string TopOfTower = "炼妖洞八层";
    const int TowerLevels = 8;

    /// <summary>The index of the sub-area in <see cref="BattleMapList.List"/>.</summary>
    public int mapCount { get; private set; }

    public int KillNumber { get; set; }

    /// <summary>A boss may come; false while one lives.</summary>
    public bool BossBatttle { get; set; } = true;

    /// <summary>The sub-area that <see cref="Caption"/> last named; null where the scene has no such sub-area.</summary>
    public string? Area => BattleMapList.List.ElementAtOrDefault(mapCount);

    /// <summary>Starts the current scene over at its first sub-area.</summary>
    public void Restart(int kills)
    {
        BattleMapList.Map();
        (mapCount, KillNumber, BossBatttle) = (0, kills, true);
    }

    /// <returns>Whether the kill calls for the boss.</returns>
    public bool CountKill()
    {
        if (++KillNumber < SumSave.baseMapNumber) return false;
        if (BattleScene.IsTimed)
        {
            KillNumber = SumSave.BattleState.Number;
            return true;
        }
        if (mapCount + 1 >= BattleMapList.List.Count) return true;

        KillNumber += SumSave.BattleState.Number - SumSave.baseMapNumber;
        mapCount++;
        return false;
    }

    /// <summary>Such as "半兽人古墓二层(2/6) (0/50)"; empty where the scene has no such sub-area.</summary>
    public string Caption()
    {
        var names = BattleMapList.List;
        if (BattleScene.InTower) mapCount = BattleScene.TowerLevel - 1;
        else if (BattleScene.AtWorldBoss) mapCount = (SumSave.WorldBoss?.PetPos ?? 1) - 1;

        string kills = $"({KillNumber}/{SumSave.baseMapNumber})";
        if (BattleScene.InTower && BattleScene.TowerLevel == TowerLevels) return $"{TopOfTower}({TowerLevels}/{TowerLevels}) {kills}";
        return Area != null ? $"{Area}({mapCount + 1}/{names.Count}) {kills}" : "";
    }
}
