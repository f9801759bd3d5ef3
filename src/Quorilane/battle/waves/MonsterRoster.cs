/*
 * Sorts the templates in SumSave.monsters into ordinary monsters and bosses for one scene. Of
 * compares each template's race with the two that BattleScene gives for the scene, then has
 * Monster or Boss build the record; Boss starts from Monster's result and strengthens it. The
 * world boss has no template here: its record comes from SumSave.WorldBoss.
 */
namespace Quorilane;

/// <summary>The combat records of a scene's monsters and bosses. All units of one kind share their record.</summary>
public sealed class MonsterRoster
{
    public List<crtMaxHeroVO> MonsterAttribute { get; } = [];

    public List<crtMaxHeroVO> MonsterBoss { get; } = [];

    public static MonsterRoster Of(int scene)
    {
        var roster = new MonsterRoster();
        bool inTower = scene == BattleScene.Tower;
        // The tower's boss is found by comparing this enum name with the template's Name.
        string zodiac = ((ZodiacInfos)BattleScene.TowerZodiac).ToString();
        foreach (var template in SumSave.monsters)
        {
            // In the tower, Raceing is matched against the current level, so only that level's
            // templates go on to the race tests.
            if (inTower && template.Raceing != BattleScene.TowerLevel) continue;
            if (template.Race == BattleScene.MonsterRace(scene)) roster.MonsterAttribute.Add(Monster(template));
            else if (template.Race == BattleScene.BossRace(scene) && scene != BattleScene.WorldBoss && (!inTower || template.Name == zodiac))
                roster.MonsterBoss.Add(Boss(template, inTower ? MonsterTypes.Zodiac : MonsterTypes.Boss));
        }

        if (scene == BattleScene.WorldBoss && SumSave.WorldBoss is { } worldBoss)
        {
            // Its name plate and the guide's kill hooks read the second name.
            worldBoss.show_name = worldBoss.Name;
            // The same object goes into the roster, not a copy, so changes made to it in battle
            // show in SumSave.WorldBoss too.
            roster.MonsterBoss.Add(worldBoss);
            AppFacade.I.SendNotification(NotiList.Engage_WorldBoss);
        }
        return roster;
    }

    /// <summary>
    /// The two names change places: show_name receives the template's Name. Defences get equal
    /// lower and upper bounds, while Damage ranges from Dc to Dcmax.
    /// </summary>
    static crtMaxHeroVO Monster(MonsterVO template) => new()
    {
        Name = template.show_name,
        show_name = template.Name,
        icon = template.Icon,
        Lv = template.Lv,
        Exp = template.Exp,
        MaxHP = template.HP,
        MaxMP = template.MP,
        Damage = template.Dcmax,
        DamageMin = template.Dc,
        MagicAttack = template.MC,
        MagicAttackMin = template.MC,
        Def = template.Ac,
        DefMin = template.Ac,
        MagicDef = template.Mac,
        MagicDefMin = template.Mac,
        CritRate = 10,
        CritDamage = 200,
        Hit = template.HIT,
        AttackSpeed = template.ATTACK_SPD,
        attack_range = 10 * template.WalkStep,
        move_speed = template.WalkWait,
    };

    /// <summary>
    /// Multiplies what Monster filled in, so a change there carries over: a template with 500 HP
    /// gives a boss with 10000.
    /// </summary>
    static crtMaxHeroVO Boss(MonsterVO template, MonsterTypes kind)
    {
        var boss = Monster(template);
        boss.monsterTypes = kind;
        // Undoes the exchange for Name, so both names of a boss hold the template's Name.
        boss.Name = template.Name;
        boss.Exp *= 10;
        boss.MaxHP *= 20;
        boss.Damage *= 2;
        boss.DamageMin *= 2;
        boss.Def = boss.DefMin = 2 * template.Ac;
        boss.MagicDef = boss.MagicDefMin = 2 * template.Mac;
        boss.Hit *= 2;
        boss.CritRate = 30;
        boss.CritDamage = 300;
        return boss;
    }
}
