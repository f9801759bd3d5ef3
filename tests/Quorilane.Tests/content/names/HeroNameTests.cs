/*
 * Draws 3000 hero names from a seeded dice source and checks their lengths, their variety and that
 * the name filters accept them.
 */
namespace Quorilane.Tests;

public class HeroNameTests
{
    [Fact]
    public void RandomNamesAreVariedAndAlwaysAllowedForAHero()
    {
        Dice.Source = new Random(1);
        var names = Enumerable.Range(0, 3000).Select(_ => GetNameHelper.GetManName()).ToList();
        Assert.Equal([2, 3, 4], names.Select(name => name.Length).Distinct().Order());
        // Allows at most 100 repeats in 3000 draws.
        Assert.InRange(names.Distinct().Count(), 2900, 3000);
        Assert.All(names, name => Assert.True(StringHelper.IsSafeSqlString(name) && !StringHelper.CheckBadWord(name), name));
    }
}
