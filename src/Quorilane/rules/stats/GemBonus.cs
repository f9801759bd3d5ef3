namespace Quorilane;

public static class GemBonus
{
    /// <summary>What a socketed gem adds to its stat. It doubles with each level, except for critical damage.</summary>
    public static int Of(int type, int lv) => (GemEquipNameList)type switch
    {
        GemEquipNameList.白晶 or GemEquipNameList.红宝石 => (int)(50 * MathF.Pow(2, lv - 1)),
        >= GemEquipNameList.蓝宝石 and <= GemEquipNameList.猫眼 => (int)(5 * MathF.Pow(2, lv - 1)),
        GemEquipNameList.粉晶 => 10 * lv,
        _ => 0,
    };
}
