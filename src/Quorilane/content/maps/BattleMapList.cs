namespace Quorilane;

/// <summary>The names of the sub-areas that a battle passes through.</summary>
public static class BattleMapList
{
    static readonly PerRun<List<string>> current = new();

    public static IReadOnlyDictionary<int, string[]> AreasByScene { get; } =
        ContentFiles.Rows("maps/areas.tsv").ToDictionary(row => row.Int("scene"), row => row.Words("areas"));

    /// <summary>The sub-areas of the scene for which <see cref="Map"/> last ran.</summary>
    public static List<string> List => current.Value ??= [];

    /// <summary>Refills <see cref="List"/> for the current scene; it is left empty when there is no such scene.</summary>
    public static void Map()
    {
        List.Clear();
        List.AddRange(AreasByScene.GetValueOrDefault(SumSave.LoadScene, []));
    }
}
