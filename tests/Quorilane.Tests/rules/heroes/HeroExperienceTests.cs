/*
 * Checks how experience is divided among a party and turned into levels, on bare hero objects
 * without a store.
 */
namespace Quorilane.Tests;

public class HeroExperienceTests
{
    [Theory]
    [InlineData(1000, 39)]
    [InlineData(500, 45)]
    [InlineData(333, 10, 1, 1)]
    [InlineData(333, 1, 60)]
    [InlineData(200, 140)]
    public void The_share_of_1000_shrinks_with_the_party_and_its_top_level(long share, params int[] levels) =>
        Assert.Equal(share, HeroExperience.Share(1000, [.. levels.Select(lv => new HeroVO { Lv = lv })]));

    /// <summary>
    /// Gain reports whether a level was reached. From level 1, 150 + 400 = 550 pays for two levels
    /// and leaves 50.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 49, 1, 199)]
    [InlineData(1, 150, 400, 3, 50)]
    [InlineData(59, 0, 32_500_000_000, 61, 0)]
    [InlineData(95, 0, 39_500_000_001, 96, 1)]
    public void The_rest_carries_over_each_level(int lv, long held, long gained, int newLv, long left)
    {
        var hero = new HeroVO { Lv = lv, Exp = held };
        Assert.Equal(newLv > lv, HeroExperience.Gain(hero, gained));
        Assert.Equal((newLv, left), (hero.Lv, hero.Exp));
    }
}
