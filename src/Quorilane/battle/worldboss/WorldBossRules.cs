namespace Quorilane;

/// <summary>The world boss's stats by kind, and how often a player may fight it.</summary>
public static class WorldBossRules
{
    public const int Kinds = 4;

    /// <summary>Heroes miss the boss until their own hit reaches this.</summary>
    public const int Hit = 20;

    static readonly (long MillionHP, int DamageMin, int Damage, int DefMin, int Def, int MagicDefMin, int MagicDef, int Type)[] Stats =
    [
        (800, 40, 60, 0, 0, 40, 60, 2),
        (500, 40, 60, 20, 40, 0, 0, 1),
        (500, 40, 60, 0, 0, 20, 40, 2),
        (1000, 20, 40, 60, 100, 60, 100, 1),
    ];

    public static int DailyEntries(int vipLevel) => 3 + (vipLevel > 2 ? 1 : 0) + (vipLevel > 3 ? 1 : 0);

    /// <summary>Gives the record the stats of its kind, <c>PetPos</c>. The level changes none of them.</summary>
    public static void ObtainMaxHP(crtMaxHeroVO boss, int lv)
    {
        var stats = Stats.ElementAtOrDefault(boss.PetPos - 1);
        (boss.Lv, boss.CritRate, boss.CritDamage, boss.Hit, boss.AttackSpeed) = (lv, 20, 200, Hit, 60);
        (boss.MaxHP, boss.DamageMin, boss.Damage, boss.Type) = (stats.MillionHP * 1_000_000, stats.DamageMin, stats.Damage, stats.Type);
        (boss.DefMin, boss.Def, boss.MagicDefMin, boss.MagicDef) = (stats.DefMin, stats.Def, stats.MagicDefMin, stats.MagicDef);
        boss.monsterTypes = MonsterTypes.WorldBoss;
        boss.show_name = boss.Name = $"世界Boss {(PetList)boss.PetPos}";
    }
}
