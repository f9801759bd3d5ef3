/*
 * Checks how new equipment, rings and wings are rolled. Two techniques are used: EveryRollInTurn
 * walks evenly through a range, so that shares can be compared exactly, while the seeded source of
 * ItemWorld.ResetState is drawn from 2000 times to see which outcomes and extremes occur. No store
 * is involved, only the static catalogue.
 */
namespace Quorilane.Tests;

public class ItemCreationTests
{
    /// <summary>
    /// The test class is constructed anew for each case, so a dice source replaced by one case does
    /// not reach the next.
    /// </summary>
    public ItemCreationTests() => ItemWorld.ResetState();

    static List<T> Many<T>(Func<T> roll) => [.. Enumerable.Range(0, 2000).Select(_ => roll())];

    /// <summary>
    /// Both rows add up to 100. A boss never yields grade 1: its 24 rolls go to grade 7, which
    /// rises from 4 to 28.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 24, 20, 18, 14, 12, 8, 4 })]
    [InlineData(true, new[] { 0, 20, 18, 14, 12, 8, 28 })]
    public void EachGradeHasItsShareOfTheHundredRolls(bool boss, int[] shares)
    {
        Dice.Source = new EveryRollInTurn();
        var grades = Many(() => CrateStditems.Quality(boss));
        // 2000 rolls are 20 rounds of the hundred, so dividing by 20 gives the share per hundred.
        Assert.Equal(shares, Enumerable.Range(1, 7).Select(grade => grades.Count(it => it == grade) / 20));
    }

    /// <summary>
    /// For 盔 and 戒 the attributes sum to the quality less one. 盔 needs no appraisal at either
    /// quality, and the boss state appears on 戒 at quality 7 but not at 6.
    /// </summary>
    [Theory]
    [InlineData("盔", 1, false, ItemState.Normal, 0)]
    [InlineData("盔", 7, true, ItemState.Normal, 6)]
    [InlineData("戒", 7, false, ItemState.Unappraised, 6)]
    [InlineData("戒", 6, true, ItemState.Unappraised, 5)]
    [InlineData("戒", 7, true, ItemState.UnappraisedFromBoss, 6)]
    [InlineData("新手剑", 2, false, ItemState.Unappraised, 10)]
    public void TierAndQualityDecideAppraisalAndAttributes(string name, int quality, bool boss, ItemState state, int attributes)
    {
        Dice.Source = new EveryRollInTurn();
        var it = CrateStditems.CrateStditem(name, quality, boss);
        Assert.Equal((state, attributes), (it.OverLap, it.Ac + it.Ac2 + it.Mac + it.Mac2 + it.Dc + it.Dc2 + it.Mc + it.Mc2 + it.Sc + it.Sc2));
    }

    [Fact]
    public void OnlyABossesBestNecklacesAreEverLucky()
    {
        Assert.InRange(Many(() => CrateStditems.CrateStditem("链", 7, true)).Count(item => item.Anicount > 0), 10, 40);
        // Each of the three drops misses one condition: the boss, quality 7, or being a necklace.
        Assert.All([("链", 7, false), ("链", 6, true), ("戒", 7, true)],
            drop => Assert.DoesNotContain(Many(() => CrateStditems.CrateStditem(drop.Item1, drop.Item2, drop.Item3)), item => item.Anicount > 0));
    }

    [Fact]
    public void APerfectRingHasEveryValueAtItsBest()
    {
        var ring = CrateStditems.CrateZodiac(1, 1, 2);
        Assert.Equal((1, 423, 10, 10, 10), (ring.lv, ring.InitialGrow, ring.Damage, ring.OneValue, ring.TwoValue));
    }

    [Theory]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new[] { 5, 6 })]
    [InlineData(6, new[] { 7, 8 })]
    [InlineData(7, new[] { 8, 9 })]
    public void ARolledRingMayRiseAndIsAgedForItsNewLevel(int level, int[] outcomes)
    {
        var rings = Many(() => CrateStditems.CrateZodiac(2, level, 1));
        Assert.Equal(outcomes, rings.Select(ring => ring.lv).Distinct().Order());
        // The age must lie between the greatest age of the level below and that of the level
        // reached, not of the level asked for.
        Assert.All(rings, ring => Assert.InRange(ring.InitialGrow, SumSave.ZodiacMaxAge[ring.lv - 1], SumSave.ZodiacMaxAge[ring.lv]));
        Assert.Equal((50, 100), (rings.Min(ring => ring.OneValue), rings.Max(ring => ring.OneValue)));
    }

    [Fact]
    public void AWingHasOneAttributeAndNeverHealth()
    {
        var wings = Many(() => WingAttributes.Read(CrateStditems.CrateWing(2).attributevalue));
        Assert.All(wings, values => Assert.Single(values, value => value > 0));
        Assert.Equal([0, 0, 49, 49, 4, 4, 4, 4, 4, 0, 0, 0], Enumerable.Range(0, WingAttributes.Length).Select(at => wings.Max(values => values[at])));
    }

    /// <summary>
    /// The last name is the sword's Name and not its show_name, so it is not recognised and gives
    /// 0.
    /// </summary>
    [Fact]
    public void NamesAreClassifiedByTheirKeys() =>
        Assert.Equal([1, 2, 3, 0], new[] { "火球术", "新手剑", "血药", "剑" }.Select(CrateStditems.classification));

    /// <summary>
    /// Replaces only this overload, so it works for dice drawn through it. The count runs on across
    /// calls with different ranges and wraps within each.
    /// </summary>
    sealed class EveryRollInTurn : Random
    {
        long rolls;

        public override long NextInt64(long minValue, long maxValue) => minValue + rolls++ % (maxValue - minValue);
    }
}
