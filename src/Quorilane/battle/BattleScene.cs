namespace Quorilane;

/// <summary>What the numbers in <see cref="SumSave.LoadScene"/> mean: 1 to 16 are the maps, 0 is no battle.</summary>
public static class BattleScene
{
    public const int FireDragonCave = 16;
    public const int WorldBoss = 77;
    public const int Tower = 88;

    /// <summary>A run in the tower brings no more waves after this many kills.</summary>
    public const int TowerKillCap = 600;

    public static bool InTower => SumSave.LoadScene == Tower;

    public static bool AtWorldBoss => SumSave.LoadScene == WorldBoss;

    /// <summary>The fight runs against a countdown and has no sub-areas to pass.</summary>
    public static bool IsTimed => InTower || AtWorldBoss;

    public static int TowerLevel => SumSave.CrtHideMapSetting?.pos ?? 1;

    public static int TowerZodiac => SumSave.CrtHideMapSetting?.type ?? 1;

    /// <summary>The race of a scene's ordinary monsters. Three maps were reordered after their monsters were numbered.</summary>
    public static int MonsterRace(int scene) => scene switch
    {
        10 => 13,
        13 => 14,
        14 => 10,
        (>= 1 and <= 16) or WorldBoss or Tower => scene,
        _ => 1,
    };

    public static int BossRace(int scene) => scene is WorldBoss or Tower ? 8888 : MonsterRace(scene) * 100 + 99;
}
