namespace Quorilane;

public static partial class SumSave
{
    /// <summary>The living heroes, pets and summoned units, in order of arrival.</summary>
    public static List<BattleHealth> battleHealths = [];

    /// <summary>The living monsters, in order of arrival.</summary>
    public static List<BattleHealth> battleMonsterHealths = [];

    /// <summary>
    /// Books and materials won since the last settlement. They wait apart from <see cref="UserConsumables"/>,
    /// which screens empty before they spend.
    /// </summary>
    public static List<Bag_Consumables_VO> BattleDrops = [];

    /// <summary>A potion was taken straight from its stack, so the next settlement clears away the stacks that ran out.</summary>
    public static bool PotionsDrunk;
}
