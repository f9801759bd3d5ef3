/*
 * Pins the power ratings of heroes, skills, pets and rings to exact figures, calculated from plain
 * objects without store or game state.
 */
namespace Quorilane.Tests;

public class PowerRatingTests
{
    [Fact]
    public void A_new_warrior_rates_2633_1() => Assert.Equal(2633.1f, PowerRating.OfHeroes(
        [new crtMaxHeroVO { MaxHP = 148, MaxMP = 15, Damage = 1, AttackSpeed = 100, CritRate = 5, CritDamage = 150, Hit = 10 }]));

    /// <summary>
    /// The skill without isSelet is in no slot and adds nothing, whatever its ExpLv. The pet of
    /// level 9 adds nothing either, so 12,500 comes from levels 1 and 8.
    /// </summary>
    [Fact]
    public void Only_placed_skills_and_pets_up_to_level_8_count()
    {
        Assert.Equal(720, PowerRating.OfSkills([new() { isSelet = 1 }, new() { isSelet = 2, ExpLv = 10 }, new() { ExpLv = 5 }, new() { isSelet = 3, ExpLv = 11 }]));
        Assert.Equal(12_500, PowerRating.OfPets([new() { Lv = 1 }, new() { Lv = 8 }, new() { Lv = 9 }]));
    }

    /// <summary>
    /// The rows at level 1 and age 200 share a part of 20; what is added to it depends on the
    /// zodiac.
    /// </summary>
    [Theory]
    [InlineData(Zodiacs.兔, 0, 0, 0, 2325f)]
    [InlineData(Zodiacs.鼠, 1, 423, 10, 92.3f)]
    [InlineData(Zodiacs.牛, 1, 200, 0, 20 + 33)]
    [InlineData(Zodiacs.虎, 1, 200, 0, 20 + 16.5f + 335)]
    [InlineData(Zodiacs.龙, 1, 200, 0, 20 + 201)]
    [InlineData(Zodiacs.鸡, 1, 200, 0, 20 + 335)]
    [InlineData(Zodiacs.马, 1, 200, 0, 20 + 1005)]
    [InlineData(Zodiacs.狗, 1, 200, 0, 20 + 67)]
    [InlineData(Zodiacs.猪, 1, 200, 0, 20 + 16.5f)]
    public void A_god_ring_rates_by_its_zodiac_and_its_age(Zodiacs zodiac, int lv, int age, int damage, float power) => Assert.Equal(
        power, PowerRating.OfGodRings([new() { type = (int)zodiac, lv = lv, InitialGrow = age, Damage = damage, OneValue = 50, TwoValue = 100 }]));
}
