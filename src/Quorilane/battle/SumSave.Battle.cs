namespace Quorilane;

public static partial class SumSave
{
    static readonly PerRun<List<BattleHealth>> allies = new(), enemies = new();
    static readonly PerRun<List<Bag_Consumables_VO>> battleDrops = new();

    /// <summary>The living heroes, pets and summoned units, in order of arrival.</summary>
    public static List<BattleHealth> battleHealths => allies.Value ??= [];

    /// <summary>The living monsters, in order of arrival.</summary>
    public static List<BattleHealth> battleMonsterHealths => enemies.Value ??= [];

    /// <summary>
    /// Books and materials won since the last settlement. They wait apart from <see cref="UserConsumables"/>,
    /// which screens empty before they spend.
    /// </summary>
    public static List<Bag_Consumables_VO> BattleDrops => battleDrops.Value ??= [];
}
