namespace Quorilane;

public static partial class CrateStditems
{
    /// <summary>The modes of <see cref="CrateZodiac"/>.</summary>
    public const int RolledRing = 1, PerfectRing = 2, OldestRing = 3;

    /// <summary>A new god ring of a zodiac from 1 to 12.</summary>
    /// <param name="appoint">2: every value at its best. 3: rolled, but at the level's greatest age. Otherwise all rolled.</param>
    public static Animal_Ring_VO CrateZodiac(int type, int lv, int appoint)
    {
        var perfect = appoint == PerfectRing;
        if (!perfect) lv = RollRingLevel(lv);

        var ring = new Animal_Ring_VO { HeroID = SumSave.UserBase.uid, type = type, lv = lv, Attribute = "" };
        var age = perfect ? SumSave.ZodiacMaxAge[lv] : Dice.Between(SumSave.ZodiacMaxAge[lv - 1], SumSave.ZodiacMaxAge[lv]);
        ring.InitialGrow = appoint == OldestRing ? SumSave.ZodiacMaxAge[lv] : age;
        ring.Damage = Take((5 * lv, 5 * lv + 5));
        if (RingValueRanges(type, lv) is var (one, two)) (ring.OneValue, ring.TwoValue) = (Take(one), Take(two));
        return ring;

        int Take((int Min, int Max) range) => perfect ? range.Max : Dice.Between(range.Min, range.Max);
    }

    /// <summary>The ranges of a ring's two bonus values; none for an unknown zodiac.</summary>
    public static ((int Min, int Max) One, (int Min, int Max) Two)? RingValueRanges(int type, int lv) => type switch
    {
        1 => ((5 * lv, 5 * lv + 5), (5 * lv, 5 * lv + 5)),
        2 or 11 => ((50, 100), (10, 20)),
        5 => ((5, 10), (5, 10)),
        8 or 12 => ((10, 20), (10, 20)),
        3 or 4 or 6 or 7 or 9 or 10 => ((1, 15), (5, 10)),
        _ => null,
    };

    static int RollRingLevel(int lv) => lv switch
    {
        5 => Dice.Between(0, 99) < 30 ? 6 : 5,
        6 => Dice.Between(0, 99) < 20 ? 8 : 7,
        7 => Dice.Between(0, 99) < 10 ? 9 : 8,
        _ => lv,
    };
}
