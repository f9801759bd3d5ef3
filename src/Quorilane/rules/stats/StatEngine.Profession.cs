/*
 * Sets a hero's base stats from profession and level. It assigns where the other stages add, so it
 * must stay first in StatEngine.Stages, or it would wipe out their work. A type without a case
 * keeps the record as Build made it.
 */
namespace Quorilane;

public static partial class StatEngine
{
    static void Profession(crtMaxHeroVO stats, StateVO party)
    {
        var lv = stats.Lv;
        switch ((HeroProfession)stats.Type)
        {
            // At level 40: 1240 health, 210 mana, damage 13 to 40, defence 4 to 6 and magic
            // defence 2 to 3.
            case HeroProfession.战:
                (stats.MaxHP, stats.MaxMP) = (28 * lv + 120, 5 * lv + 10);
                (stats.DamageMin, stats.Damage) = (lv / 3, lv);
                (stats.DefMin, stats.Def) = (lv / 10, lv / 6);
                (stats.MagicDefMin, stats.MagicDef) = (lv / 15, lv / 12);
                (stats.AttackSpeed, stats.move_speed, stats.attack_range) = (100, 360, 200);
                break;
            case HeroProfession.法:
                (stats.MaxHP, stats.MaxMP) = (8 * lv + 60, 28 * lv + 80);
                (stats.MagicAttackMin, stats.MagicAttack) = (lv / 3, lv);
                (stats.DefMin, stats.Def) = (lv / 15, lv / 12);
                (stats.MagicDefMin, stats.MagicDef) = (lv / 10, lv / 6);
                (stats.AttackSpeed, stats.move_speed, stats.attack_range) = (180, 200, 700);
                break;
            // The one case with two attack kinds; its damage is a tenth of the level, so it is 0
            // below level 10.
            case HeroProfession.道:
                (stats.MaxHP, stats.MaxMP) = (17 * lv + 80, 18 * lv + 60);
                (stats.DamageMin, stats.Damage) = (lv / 10, lv / 10);
                (stats.TaoismMin, stats.Taoism) = (lv / 3, lv);
                (stats.DefMin, stats.Def) = (lv / 10, lv / 7);
                (stats.MagicDefMin, stats.MagicDef) = (lv / 10, lv / 9);
                (stats.AttackSpeed, stats.move_speed, stats.attack_range) = (150, 250, 500);
                break;
        }
    }
}
