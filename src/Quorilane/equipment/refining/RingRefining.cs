namespace Quorilane;

/// <summary>What one roll of a god ring's affixes costs besides its soul age in gold, and what it can give.</summary>
public static class RingRefining
{
    const int Signs = 12, DearestGrade = 4;

    /// <summary>A soul, and for each grade above the first a part of the zodiac three places further on.</summary>
    public static List<MaterialCost> NeedList(Animal_Ring_VO ring)
    {
        var grade = Math.Min(RingAges.Grade(ring.InitialGrow), DearestGrade);
        List<MaterialCost> costs = [new($"{(ZodiacAgeMaterial)(grade - 1)}", Share(3 * ring.lv + 5))];
        for (var step = 1; step < grade; step++)
        {
            var sign = (ring.type - 1 + 3 * step) % Signs + 1;
            costs.Add(new($"{(ZodiacBaseMaterial)(Signs * (grade - 2) + sign)}", Share(ring.lv + 5)));
        }
        return costs;

        int Share(int atGreatestAge) => (int)Math.Max(1, (long)ring.InitialGrow * atGreatestAge / SumSave.ZodiacMaxAge[ring.lv]);
    }

    public static int MostAffixes(Animal_Ring_VO ring) => Math.Clamp(NeedList(ring).Count + ring.lv / 5 - 1, 1, 5);

    public static string Roll(Animal_Ring_VO ring)
    {
        var (count, most) = (1, MostAffixes(ring));
        while (count < most && Dice.Below(100) < (count == 1 ? 90 : 80))
            count++;
        return string.Join('+', Enumerable.Range(0, count).Select(_ => Addition.RandomAdditions()));
    }
}
