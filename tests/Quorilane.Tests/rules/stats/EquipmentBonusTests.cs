/*
 * Checks what worn items add to a hero's stats. Wearing applies a list of items to a fresh record
 * of 1000 health and returns it. Changes calls it twice, with and without the items under test,
 * and prints the fields that differ, so a case also fails when an item touches a stat that it
 * should leave alone.
 */
namespace Quorilane.Tests;

public class EquipmentBonusTests
{
    static crtMaxHeroVO Wearing(params List<Bag_Base_VO> worn)
    {
        var stats = new crtMaxHeroVO { MaxHP = 1000 };
        EquipmentBonus.Apply(stats, worn);
        return stats;
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 15)]
    [InlineData(12, 47)]
    public void A_weapon_strengthens_only_the_attacks_that_it_has(int level, int bonus)
    {
        // Attack is Dc2 4 + baseDc2 6 = 10, plus the bonus of the level. Magic attack stays 0
        // because the weapon has none, and the defence of 1 is not strengthened.
        var stats = Wearing(new Bag_Base_VO { StdMode = "Weapon", Shape = 2, Quality = 3, strengthenLv = level, Dc2 = 4, baseDc = 2, baseDc2 = 6, baseAc2 = 1 });
        Assert.Equal((2, 10 + bonus, 0, 1), (stats.DamageMin, stats.Damage, stats.MagicAttack, stats.Def));
    }

    [Fact]
    public void Top_clothes_strengthen_only_their_defences()
    {
        var clothes = new Bag_Base_VO { StdMode = "Clothes", Shape = 7, Quality = 8, Reserved = 1, strengthenLv = 11, Suitequiptype = 2, SuitType = 1 };
        (clothes.Ac2, clothes.baseMac2, clothes.baseDc2) = (10, 1, 1);
        var stats = Wearing(clothes);
        // Both defences gain the same 143, while the attack of 1 stays as it was.
        Assert.Equal((10 + 143, 1 + 143, 1), (stats.Def, stats.MagicDef, stats.Damage));
    }

    /// <summary>
    /// A weapon's luck counts up to 7 and a necklace's up to 2; one more gives 0, not the limit.
    /// The necklace also loses its luck to a ring of higher Shape, 4 against 3, but not to an equal
    /// one. The weapon keeps its luck beside a Shape of 9.
    /// </summary>
    [Theory]
    [InlineData("Weapon", 7, 9, 7)]
    [InlineData("Weapon", 8, 3, 0)]
    [InlineData("Necklace", 2, 3, 2)]
    [InlineData("Necklace", 2, 4, 0)]
    [InlineData("Necklace", 3, 3, 0)]
    public void Luck_has_limits_and_an_outranked_necklace_gives_none(string kind, int luck, int otherTier, int lucky) => Assert.Equal(lucky, Wearing(
        new Bag_Base_VO { StdMode = kind, Shape = 3, Anicount = luck },
        new Bag_Base_VO { StdMode = "Ring", Shape = otherTier }).Lucky);

    /// <summary>
    /// Each effect has the value 10. Against the base of 100 a flat 10 and 10 percent both read
    /// 110; MaxHP 1100 shows a percentage, and MagicAttack 10 a flat amount, as it starts from 0.
    /// </summary>
    [Theory]
    [InlineData("Weapon", 1, "Damage 110, MagicAttack 10, Taoism 10")]
    [InlineData("Weapon", 2, "AttackSpeed -10")]
    [InlineData("Weapon", 3, "Damage 110")]
    [InlineData("Pants", 1, "Damage 110, MagicAttack 10, Taoism 10")]
    [InlineData("Ring", 2, "Hit 10")]
    [InlineData("Necklace", 3, "CritDamage 10")]
    [InlineData("Helmet", 1, "Def 110, MagicDef 10")]
    [InlineData("Shoes", 2, "Dodge 10")]
    [InlineData("Clothes", 3, "MaxHP 1100")]
    [InlineData("Special", 1, "")]
    public void A_suit_effect_depends_on_the_slot(string kind, int effect, string changes) =>
        Assert.Equal(changes, Changes(new Bag_Base_VO { StdMode = kind, Suitequiptype = effect, SuitValue = 10 }));

    [Fact]
    public void An_outranked_weapon_gives_no_attack_percentage() => Assert.Equal("", Changes(
        new Bag_Base_VO { StdMode = "Weapon", Shape = 4, Suitequiptype = 3, SuitValue = 10 },
        new Bag_Base_VO { StdMode = "Belt", Shape = 5 }));

    /// <summary>
    /// The recorded number is the suit's entry in Suits, which may be set while no stat changes, as
    /// for suits 1 and 2. Suit 3 gives the same luck at 5 and 9 pieces and more at 10.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 20, "")]
    [InlineData(2, 10, 70, "")]
    [InlineData(3, 5, 0, "Lucky 1")]
    [InlineData(3, 9, 0, "Lucky 1")]
    [InlineData(3, 10, 0, "Lucky 2")]
    [InlineData(4, 2, 0, "")]
    [InlineData(4, 6, 12, "Double 12")]
    [InlineData(5, 5, 0, "AttackSpeed -5")]
    [InlineData(6, 10, 0, "Drop 20")]
    [InlineData(7, 9, 80, "MaxHP 1800")]
    [InlineData(8, 3, 20, "Def 120")]
    [InlineData(9, 8, 30, "Hit 30")]
    public void A_suit_unlocks_its_bonus_in_tiers(int suit, int pieces, int recorded, string changes)
    {
        var worn = Enumerable.Repeat(new Bag_Base_VO { SuitType = suit }, pieces).ToList();
        // Suits are numbered from 1 and the array from 0. Changes compares only primitive fields
        // and so would not show Suits.
        Assert.Equal((recorded, changes), (Wearing(worn).Suits[suit - 1], Changes(worn)));
    }

    /// <summary>The numbers that these items change on a hero of 1000 health, 100 attack and 100 defence.</summary>
    static string Changes(params List<Bag_Base_VO> worn)
    {
        // Attack and defence start at 100 because a percentage of 0 would leave no trace.
        var plain = new Bag_Base_VO { baseDc2 = 100, baseAc2 = 100 };
        var (before, after) = (Wearing(plain), Wearing([plain, .. worn]));
        // The expected strings list names in the order in which reflection returns the fields.
        return string.Join(", ", typeof(crtMaxHeroVO).GetFields()
            .Where(field => field.FieldType.IsPrimitive && !Equals(field.GetValue(before), field.GetValue(after)))
            .Select(field => $"{field.Name} {field.GetValue(after)}"));
    }
}
