/*
 * Sums god rings into one Reference per hero, which two readers take from SumSave.ZodiacMaxPlayer:
 * StatEngine.GodRings uses the stats and SkillBonuses.ApplyRings the skill keys. Each ring passes
 * through AddRing, which works out its percentage once and hands it to the zodiac's stat, the
 * strengthened skills and the affixes. ZodiacReferences has to run before
 * SkillProxy.RefreshSkillMax and StatEngine.Rebuild, which otherwise work from the old sums.
 */
namespace Quorilane;

public static partial class Addition
{
    /// <summary>Rebuilds each hero's ring bonuses, the soul arrow's damage and its interval from what the heroes wear.</summary>
    public static void ZodiacReferences()
    {
        // The shared record also holds what a running battle has earned and not yet settled.
        var old = SumSave.Reference;
        // Damage starts afresh here, so running this again does not count rings twice. HPHeal is
        // not carried over either: StatEngine.PartyMaxima only raises it, so it needs the new
        // record in order to fall.
        var shared = SumSave.Reference = new Reference { expValue = old.expValue, moenyValue = old.moenyValue, Rebound = old.Rebound };
        var arrowCd = 1f;

        SumSave.ZodiacMaxPlayer = [];
        foreach (var hero in SumSave.CrtAllHero ?? [])
        {
            var sums = new Reference { uid = hero.HeroID };
            foreach (var ring in (SumSave.CrtAllAnimalRings ?? []).Where(ring => ring.HeroID == hero.HeroID))
            {
                if (ring.InitialGrow == SumSave.ZodiacMaxAge[ring.Pos]) arrowCd -= 0.05f;
                shared.Damage += ring.Damage;
                AddRing(sums, ring);
            }
            SumSave.ZodiacMaxPlayer.Add(sums);
        }

        // Added once for the whole party, and only when there is a hero to shoot for.
        if (SumSave.ZodiacMaxPlayer.Count > 0) shared.Damage += WornTreasureDamage();
        // Four full-grown rings give 0.8; the floor keeps the interval above zero however many
        // there are.
        SumSave.arrowCd = Math.Max(arrowCd, 0.1f);
    }

    /// <summary>The percentage that scales a ring's bonuses: 20 to 119, or 150 at its level's greatest age.</summary>
    public static int StableValue(int InitialGrow, int lv)
    {
        // An age of 50 out of 80 gives 62 + 20 = 82. The equality test comes first, so age 0 of 0
        // counts as full-grown.
        var maxAge = SumSave.ZodiacMaxAge[lv];
        if (InitialGrow == maxAge) return 150;
        return (maxAge == 0 ? 0 : InitialGrow * 100 / maxAge) + 20;
    }

    static int WornTreasureDamage() =>
        (SumSave.CrtAllExtracts ?? []).Where(item => item.herouid != SumSave.UserBase.uid).Sum(item => item.needLv * (3 * item.lv + 5));

    static void AddRing(Reference sums, Animal_Ring_VO ring)
    {
        var stable = StableValue(ring.InitialGrow, ring.lv);
        sums.Age += ring.InitialGrow;
        AddZodiacStats(sums, ring, stable);

        var strength = stable * ring.TwoValue / 100;
        foreach (var skill in RingSkills.SkillsFor(ring.type, ring.lv))
        {
            if (RingSkills.ShortensCooldown(ring.type, ring.lv)) Dictionarys(sums, skill, SkillBonusKey.CooldownSeconds, strength / 10f);
            else Dictionarys(sums, skill, SkillBonusKey.DamagePercent, strength);
        }

        foreach (var affix in ring.Attribute.Split('+')) Count(sums, affix, stable);
    }

    static void AddZodiacStats(Reference sums, Animal_Ring_VO ring, int stable)
    {
        var total = ring.OneValue + ring.TwoValue;
        // The sum is scaled before truncation, so it can exceed the two parts: at 82 percent, 15
        // and 12 give 12 and 9, but 22 together.
        var (one, two, both) = (stable * ring.OneValue / 100, stable * ring.TwoValue / 100, stable * total / 100);
        switch ((Zodiacs)ring.type)
        {
            // The only zodiac whose values skip the age percentage.
            case Zodiacs.鼠: sums.exp += total; sums.moeny += total; break;
            case Zodiacs.牛: sums.HP += one; sums.HPHeal += two; break;
            case Zodiacs.虎: sums.Dc2 += one; break;
            case Zodiacs.兔: sums.Dc += one; break;
            case Zodiacs.龙: sums.Drop = both; break; // Dragons do not stack: the last one counts.
            case Zodiacs.蛇: sums.Mc2 += one; break;
            case Zodiacs.马: sums.Mc += one; break;
            case Zodiacs.羊: sums.Mac += both; sums.Mac2 += both; break;
            case Zodiacs.猴: sums.Sc2 += one; break;
            case Zodiacs.鸡: sums.Sc += one; break;
            case Zodiacs.狗: sums.MP += one; sums.MPHeal += two; break;
            case Zodiacs.猪: sums.Ac += both; sums.Ac2 += both; break;
        }
    }

    static void Dictionarys(Reference reference, string skill, int type, float value)
    {
        // The inner table is made on first use, so several rings for one skill add up.
        if (!reference.keys.TryGetValue(skill, out var bonuses)) reference.keys[skill] = bonuses = [];
        bonuses[type] = bonuses.GetValueOrDefault(type) + value;
    }
}
