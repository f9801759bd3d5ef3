/*
 * Rates heroes, skills, pets, worn rings and special items for HeroProxy, which adds the five
 * results up. Heroes and rings are weighted stat by stat and summed by Total, skills and pets take
 * their worth from a table indexed by level, and special items have a flat worth. The methods keep
 * no state, and an empty list gives 0.
 */
namespace Quorilane;

/// <summary>The five parts of the account's power. Sums are single-precision, so the order of the terms shows in the last digit.</summary>
public static class PowerRating
{
    /// <summary>
    /// Indexed by ExpLv, from 20 at level 0 to 700 at level 10. A level outside the table counts 0,
    /// through ElementAtOrDefault.
    /// </summary>
    static readonly int[] BySkillLevel = [20, 40, 60, 80, 200, 240, 280, 400, 480, 560, 700];
    static readonly int[] ByPetLevel = [0, 500, 1000, 2000, 3000, 5000, 7000, 9000, 12_000];

    /// <summary>
    /// The terms of all heroes form one sequence with one running sum. Subtotals per hero could
    /// round differently.
    /// </summary>
    public static float OfHeroes(IEnumerable<crtMaxHeroVO> heroes) => Total(heroes.SelectMany(Terms));

    /// <summary>Only the skills on a battle bar count.</summary>
    public static float OfSkills(IEnumerable<SkillVO> skills) =>
        skills.Where(skill => skill.isSelet >= 1).Sum(skill => BySkillLevel.ElementAtOrDefault(skill.ExpLv));

    public static float OfPets(IEnumerable<UserPetVO> pets) => pets.Sum(pet => ByPetLevel.ElementAtOrDefault(pet.Lv));

    public static float OfGodRings(IEnumerable<Animal_Ring_VO> worn) => Total(worn.Select(AnimalRingItemPower));

    public static float OfSpecialItems(IEnumerable<Bag_Base_VO> worn) => 1000 * worn.Count(item => item.StdMode == "Special");

    public static float AnimalRingItemPower(Animal_Ring_VO ring)
    {
        // The part that each ring has whatever its kind: InitialGrow 50 and Damage 10 give 5 + 50
        // = 55.
        var power = ring.InitialGrow * 0.1f + ring.Damage * 5;
        var stableValue = Addition.StableValue(ring.InitialGrow, ring.lv);
        // The stable value acts as a percentage: at 50, a OneValue of 20 counts as 10.
        var (one, two) = (ring.OneValue * stableValue / 100, ring.TwoValue * stableValue / 100);
        // Weights the two scaled values by kind: for 虎, one = 10 and two = 4 add 5 + 20 = 25. A
        // kind without an arm keeps the base power.
        return (Zodiacs)ring.type switch
        {
            Zodiacs.牛 => power + one,
            Zodiacs.虎 => power + 0.5f * one + 5 * two,
            Zodiacs.兔 => power + 0.5f * two + 5 * two + 10 * two,
            Zodiacs.龙 => power + 3 * two,
            Zodiacs.蛇 or Zodiacs.鸡 => power + 5 * two,
            Zodiacs.马 or Zodiacs.猴 => power + 5 * two + 10 * two,
            Zodiacs.狗 => power + two,
            Zodiacs.猪 => power + 0.5f * one,
            _ => power,
        };
    }

    /// <summary>
    /// A pair of bounds counts by its mean, so damage 10 to 30 adds 20. Reordering the terms can
    /// change the rounded sum.
    /// </summary>
    static float[] Terms(crtMaxHeroVO hero) =>
    [
        hero.MaxHP * 0.2f,
        hero.MaxMP * 0.2f,
        (hero.DefMin + hero.Def) * 0.5f,
        (hero.MagicDefMin + hero.MagicDef) * 0.5f,
        (hero.DamageMin + hero.Damage) * 0.5f,
        (hero.MagicAttackMin + hero.MagicAttack) * 0.5f,
        (hero.TaoismMin + hero.Taoism) * 0.5f,
        hero.Hit * 5f,
        hero.Dodge * 5f,
        hero.CritRate * 10f,
        hero.CritDamage * 10f,
        hero.Lucky * 20f,
        hero.AttackSpeed * 10f,
        hero.Double * 3f,
        hero.Drop * 10f,
    ];

    // Enumerable.Sum would add in double precision.
    static float Total(IEnumerable<float> terms) => terms.Aggregate(0f, (sum, term) => sum + term);
}
