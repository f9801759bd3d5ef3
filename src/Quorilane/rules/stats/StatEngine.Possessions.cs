/*
 * Holds the StatEngine stages for what heroes own or have learnt: rings, gems, passive skills,
 * wings and treasures. Each stage picks the entries that belong to stats.uid and adds them to that
 * record; only GodRings also writes to the shared party. The Stages table sets their order, and
 * MilitaryRank runs after Wings, so its percentages also raise the attack, upper defence, health
 * and mana added by rings, gems, passives and wings. Ring and passive sums are read ready-made
 * from SumSave.
 */
namespace Quorilane;

public static partial class StatEngine
{
    static void GodRings(crtMaxHeroVO stats, StateVO party)
    {
        // Looks at the party's rings, not this hero's: with one ring anywhere, each hero that has
        // a sums record also gets the critical rate below.
        if (SumSave.CrtAllAnimalRings is not { Count: > 0 })
            return;
        foreach (var rings in (SumSave.ZodiacMaxPlayer ?? []).Where(rings => rings.uid == stats.uid))
        {
            // Added per hero, so the party's experience and gold grow with each one's rings,
            // whereas PartyMaxima takes only the best Drop.
            party.exp += rings.exp;
            party.moeny += rings.moeny;
            stats.DamageMin += rings.Dc;
            stats.Damage += rings.Dc2;
            stats.MagicAttackMin += rings.Mc;
            stats.MagicAttack += rings.Mc2;
            stats.TaoismMin += rings.Sc;
            stats.Taoism += rings.Sc2;
            stats.DefMin += rings.Ac;
            stats.Def += rings.Ac2;
            stats.MagicDefMin += rings.Mac;
            stats.MagicDef += rings.Mac2;
            stats.MaxHP += rings.HP;
            stats.MaxMP += rings.MP;
            stats.HPHeal += rings.HPHeal;
            stats.MPHeal += rings.MPHeal;
            // Must precede the curve that reads it: a rating of 100 gives 20,000 / 500 = 40, on
            // top of the 5 that Build starts with.
            stats.CritRateValue += rings.CritRate;
            // 25 at a rating of 0, and towards 100 as it grows.
            stats.CritRate += (100 * stats.CritRateValue + 10_000) / (stats.CritRateValue + 400);
            stats.CritDamage += rings.CritDamage;
            stats.Hit += rings.Hit;
            stats.Dodge += rings.Dodge;
            stats.Age += rings.Age;
            stats.AttackSpeed -= rings.AttackSpeed;
            stats.Drop += rings.Drop;
        }
    }

    static void Gems(crtMaxHeroVO stats, StateVO party)
    {
        foreach (var gem in (SumSave.CrtGems ?? []).Where(gem => gem.herouid == stats.uid))
        {
            // At level 3, 白晶 gives 50 * 4 = 200, 蓝宝石 5 * 4 = 20 and 粉晶 30. An unknown type gives 0
            // and matches no case.
            var value = GemBonus.Of(gem.type, gem.lv);
            switch ((GemEquipNameList)gem.type)
            {
                case GemEquipNameList.白晶: stats.MaxHP += value; break;
                case GemEquipNameList.红宝石: stats.MaxMP += value; break;
                case GemEquipNameList.蓝宝石: stats.Damage += value; break;
                case GemEquipNameList.祖母绿: stats.MagicAttack += value; break;
                case GemEquipNameList.海蓝宝: stats.Taoism += value; break;
                // This gem and the next raise the lower defence values, which RaiseDefences leaves
                // alone.
                case GemEquipNameList.碧玺: stats.DefMin += value; break;
                case GemEquipNameList.猫眼: stats.MagicDefMin += value; break;
                case GemEquipNameList.粉晶: stats.CritDamage += value; break;
            }
        }
    }

    static void PassiveSkills(crtMaxHeroVO stats, StateVO party)
    {
        foreach (var passives in SumSave.AllSkillSassive.Where(passives => passives.uid == stats.uid))
        {
            // The ring percentage is already inside these values, through
            // SkillBonuses.PassiveValue.
            stats.Damage += passives.Damage;
            stats.MagicAttack += passives.MagicAttack;
            stats.Taoism += passives.Taoism;
            stats.Def += passives.Def;
            stats.MagicDef += passives.MagicDef;
            stats.Hit += passives.Hit;
        }
    }

    static void Wings(crtMaxHeroVO stats, StateVO party)
    {
        foreach (var wing in (SumSave.CrtAllWing ?? []).Where(wing => wing.heroid == stats.uid))
        {
            // Comes before the switch so that the 1.3 factor of 月神羽翼 covers the devoured health
            // too.
            AddDevoured(stats, WingAttributes.Read(wing.attributevalue));
            switch (wing.name)
            {
                case nameof(WingList.流光羽):
                    stats.AttackSpeed -= 5;
                    break;
                case nameof(WingList.初级翅膀):
                    stats.MaxHP += 50;
                    break;
                case nameof(WingList.月神羽翼):
                    stats.AttackSpeed -= 5;
                    stats.Hit += 10;
                    // Multiplies all health gathered so far and truncates: 1001 becomes 1301. Flat
                    // health from the military rank comes later and is not included.
                    stats.MaxHP = (int)(stats.MaxHP * 1.3);
                    // Set, not added, so a second such wing changes nothing here.
                    stats.Hit_Point_Willpower = 45;
                    break;
            }
        }
    }

    static void AddDevoured(crtMaxHeroVO stats, int[] values)
    {
        stats.MaxHP += Capped(WingAttributes.Health);
        stats.MaxMP += Capped(WingAttributes.Mana);
        stats.Damage += Capped(WingAttributes.Attack);
        stats.MagicAttack += Capped(WingAttributes.Magic);
        stats.Taoism += Capped(WingAttributes.Taoism);
        stats.Hit += Capped(WingAttributes.Hit);
        stats.Dodge += Capped(WingAttributes.Dodge);
        stats.CritDamage += Capped(WingAttributes.CritDamage);

        // Each position has its own cap, and only the excess is lost. The array must reach every
        // position used above, or the read throws.
        int Capped(int position) => Math.Min(values[position], WingAttributes.Cap(position));
    }

    static void Treasures(crtMaxHeroVO stats, StateVO party)
    {
        foreach (var treasure in (SumSave.CrtAllExtracts ?? []).Where(treasure => treasure.herouid == stats.uid))
        {
            var (grade, lv) = (treasure.needLv, treasure.lv);
            // Grade 3 at level 2 gives 3 * 25 = 75 to the one stat that the type selects.
            var percent = grade * (5 * lv + 15);
            switch (treasure.type)
            {
                case 1: stats.Hit_Damage_Dc2 += percent; break;
                case 2: stats.Hit_Damage_Dc += percent; break;
                case 3: stats.Hit_Damage_Mc2 += percent; break;
                case 4: stats.Hit_Damage_Mc += percent; break;
                case 5: stats.Hit_Damage_Sc2 += percent; break;
                case 6: stats.Hit_Damage_Sc += percent; break;
            }
            // The three extras depend on grade alone, not on type, and they accumulate: grade 3 at
            // level 2 gives 2 * 40 = 80 here and 2 * 50 = 100 in the next, while the last needs
            // grade 4.
            if (grade >= 2)
                stats.Hit_Damage_CritDamge += (grade - 1) * (10 * lv + 20);
            if (grade >= 3)
                stats.Hit_Damage_SkillDamge += (grade - 1) * (15 * lv + 20);
            if (grade >= 4)
                stats.Hit_Damage_Damage += (grade - 1) * (20 * lv + 20);
        }
    }
}
