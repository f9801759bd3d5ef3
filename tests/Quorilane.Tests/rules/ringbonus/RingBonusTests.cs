/*
 * Checks what worn rings and their affixes add to heroes, to shared sums and to skills, and how
 * affixes are read, captioned and rolled. Wear puts rings into the static state, has Addition
 * recalculate and returns the first hero's sums, on which most bonus tests assert. An affix is
 * three pieces separated by spaces, and a list joins affixes with a plus sign.
 */
using static Quorilane.Tests.ItemWorld;

namespace Quorilane.Tests;

public class RingBonusTests
{
    public RingBonusTests() => ResetState();

    /// <summary>A ring at its greatest age, whose bonuses count 150%.</summary>
    static Animal_Ring_VO Ring(int type, int lv = 1, string affixes = "") => new()
    {
        HeroID = Hero,
        type = type,
        lv = lv,
        Pos = 1,
        InitialGrow = SumSave.ZodiacMaxAge[lv],
        Damage = 7,
        OneValue = 15,
        TwoValue = 9,
        Attribute = affixes,
    };

    /// <summary>
    /// Replaces the worn rings instead of adding to them. Index 0 is the first hero, the one Ring
    /// assigns its rings to.
    /// </summary>
    static Reference Wear(params Animal_Ring_VO[] rings)
    {
        SumSave.CrtAllAnimalRings = [.. rings];
        Addition.ZodiacReferences();
        return SumSave.ZodiacMaxPlayer[0];
    }

    [Fact]
    public void ChangingRingsKeepsWhatTheBattleHasNotSettled()
    {
        (SumSave.Reference.expValue, SumSave.Reference.moenyValue, SumSave.Reference.Rebound) = (500, 60, 30);
        SumSave.CrtAllExtracts = [new UserExtractVO { herouid = Hero, needLv = 2, lv = 1 }, new UserExtractVO { herouid = Player, needLv = 4 }];
        Wear(Ring(1));
        // The second call wears one ring more. If sums were piled up instead of recalculated, the
        // first ring would count twice in the figures below.
        Wear(Ring(1), Ring(1, lv: 2));

        var shared = SumSave.Reference;
        // Experience, gold and rebound were there before and must survive, while the damage is
        // worked out anew, with 7 from each of the two rings.
        Assert.Equal((500, 60, 30, 10 + 2 * 7 + 16), (shared.expValue, shared.moenyValue, shared.Rebound, shared.Damage));
        Assert.Equal(0.95f, SumSave.arrowCd);
        // The second hero wears nothing and so has no share in the first one's bonus.
        Assert.Equal([48, 0], SumSave.ZodiacMaxPlayer.Select(sums => sums.exp));
    }

    [Fact]
    public void ZodiacsAndAffixesAreScaledByTheStableValue()
    {
        // At 150% a OneValue of 15 becomes 22.5 and a TwoValue of 9 becomes 13.5; the fractions
        // are cut off, leaving 22 and 13.
        var sums = Wear(Ring(2, affixes: "1 7 3+6 12 2+7 1 1+9 12 1"), Ring(5), Ring(5), Ring(12));
        Assert.Equal((22, 13, 36, 36, 36, 4, 1), (sums.HP, sums.HPHeal, sums.Drop, sums.Ac, sums.Ac2, sums.Mc, sums.AttackSpeed));
        Assert.Equal(new Dictionary<int, float> { [2] = 0.3f, [3] = 1 }, sums.keys["刺杀战技"]);
        // Only the full age of 423 reaches 150; a single step less gives 119, and a new ring still
        // counts 20.
        Assert.Equal([150, 119, 20], new[] { 423, 422, 0 }.Select(age => Addition.StableValue(age, 1)));
    }

    /// <summary>
    /// The 13 is the TwoValue of 9 at 150%, cut to a whole number; under key 2 it counts a tenth,
    /// 1.3. A ring that names several skills gives the same bonus to each.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "杀伐战技", 1, 13)]
    [InlineData(4, 3, "刺杀战技", 1, 13)]
    [InlineData(4, 4, "半月斩", 2, 1.3)]
    [InlineData(7, 1, "火球", 1, 13)]
    [InlineData(7, 9, "冰咆哮", 2, 1.3)]
    [InlineData(9, 5, "骷髅召唤秘笈 神兽召唤秘笈 月灵召唤秘笈", 1, 13)]
    [InlineData(10, 1, "治疗", 2, 1.3)]
    public void ARingStrengthensTheSkillsOfItsLevel(int type, int level, string skills, int key, float amount) =>
        Assert.Equal(skills.Split(' ').Select(skill => (skill, key, amount)),
            Wear(Ring(type, level)).keys.SelectMany(skill => skill.Value.Select(bonus => (skill.Key, bonus.Key, bonus.Value))));

    /// <summary>
    /// Compares with the catalogue loaded by a login, not the small one of ItemWorld. A name
    /// missing from it would be a bonus that no skill receives.
    /// </summary>
    [Fact]
    public void EverySkillThatARingStrengthensIsInTheCatalogue()
    {
        using var game = new GameDriver().LogIn();
        var strengthened = Enumerable.Range(1, 12).SelectMany(type => Enumerable.Range(1, 10).SelectMany(level => RingSkills.SkillsFor(type, level)));
        Assert.Empty(strengthened.Except(SumSave.AllDbSkills.Select(skill => skill.MagName)));
    }

    /// <summary>
    /// Square brackets stand for the orange colour tags, to keep the rows readable. A null caption
    /// means the affix has none, which differs from the empty text for an empty affix.
    /// </summary>
    [Theory]
    [InlineData("1 1 5", "防御 [5 满 ]- 0")]
    [InlineData("1 9 5", "道术 [5 满]- 0")]
    [InlineData("1 4 2", "魔防 0 - [2]")]
    [InlineData("4 1 10", "暴击 [10]  满 ")]
    [InlineData("6 1 3", "技能 [火球] CD - 0.[3] s")]
    [InlineData("3 3 1", null)]
    [InlineData("", "")]
    public void AffixCaptions(string affix, string? caption) =>
        Assert.Equal(caption?.Replace("[", "<color=orange>").Replace("]", "</color>"), Addition.Show(affix, 150));

    /// <summary>An affix of fewer than three pieces, or of a kind the game does not know, counts for nothing; one it cannot read is refused.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("1 7 3+8 29 20", true)]
    [InlineData("1 2", true)]
    [InlineData("12 1 1+1 1 1 9", true)]
    [InlineData("1 x 3", false)]
    [InlineData("1 2 3.5", false)]
    [InlineData("1 7 3+", true)]
    [InlineData("6 30 2", false)]
    [InlineData("9 0 1", false)]
    public void AnAffixListIsReadWhole(string affixes, bool readable) =>
        Assert.Equal(readable, Record.Exception(() => RingAffix.Checked(affixes)) == null);

    [Fact]
    public void EveryKindOfAffixIsRolledAndHasACaption()
    {
        // Enough seeded rolls to meet all nine kinds; the first character is sufficient to tell
        // them apart, as the kinds have one digit.
        var affixes = Enumerable.Range(0, 20000).Select(_ => Addition.RandomAdditions()).Distinct().ToList();
        Assert.Equal("123456789", string.Concat(affixes.Select(affix => affix[0]).Distinct().Order()));
        Assert.All(affixes, affix => Assert.NotEmpty(Addition.Show(affix, 100)!));
    }
}
