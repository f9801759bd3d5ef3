/*
 * Tests the rules for skill levels, caps and descriptions on bare SkillVO objects, with no game
 * running. Skill builds the object, and the theories feed it to SkillLevels, SkillCaps and
 * SkillText. Study and Pour change the object they are given, so level and experience are read
 * from it after the call. The rows sit at the edges: a need just met, the cap, the top level and
 * the int range.
 */
namespace Quorilane.Tests;

public class SkillRuleTests
{
    /// <summary>
    /// The rare flag changes nothing but L1Train, so a difference between otherwise equal rows
    /// comes from that one value.
    /// </summary>
    static SkillVO Skill(bool rare, int level, int cap, int exp = 0) => new()
    {
        MagName = "火球",
        ExpLv = level,
        MaxUpgradeLv = cap,
        Exp = exp,
        Power = 100,
        MaxPower = 141,
        L1Train = rare ? 5000 : 3,
        L2Train = 8,
        L3Train = 400,
        L4Train = 40,
        L6Train = 6000,
        L9Train = 320,
    };

    /// <summary>
    /// First row: 1 + 12 = 13, less 3 for level 1 and 8 for level 2, leaves 2. Third row: a rare
    /// book is worth 10, so five books turn 355 into 405, which passes 400 with 5 left, and two go
    /// back. Last row: one book completes level 10, and the others stay unread although the cap is
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, 1, 12, 2, 2, 12)] // two levels at once
    [InlineData(false, 0, 3, 9, 1, 1, 7, 1)] // experience beyond the need is kept
    [InlineData(true, 2, 3, 355, 7, 3, 5, 5)] // at the cap, whole books go back
    [InlineData(false, 2, 3, 450, 6, 3, 50, 0)] // and never more than were offered
    [InlineData(false, 9, 12, 999_998, 2_000_000, 10, 0, 1)]
    public void TrainingLosesNothing(bool rare, int level, int cap, int exp, int books, int newLevel, int newExp, int read)
    {
        var skill = Skill(rare, level, cap, exp);
        Assert.Equal((read, newLevel, newExp), (SkillLevels.Study(skill, books), skill.ExpLv, skill.Exp));
    }

    /// <summary>
    /// First row: 40 less 3 leaves 37, which would cover the 8 for level 2, but one call stops
    /// after one level. In the last row the experience comes to 2,147,483,640, just inside the int
    /// range.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, 40, 1, 37)]
    [InlineData(false, 3, 3, 50, 3, 50)]
    [InlineData(true, 10, 11, int.MaxValue / 10, 10, int.MaxValue / 10 * 10)]
    public void TheBookStoreGivesOneLevelAtMost(bool rare, int level, int cap, int books, int newLevel, int newExp)
    {
        var skill = Skill(rare, level, cap);
        SkillLevels.Pour(skill, books);
        Assert.Equal((newLevel, newExp), (skill.ExpLv, skill.Exp));
    }

    /// <summary>
    /// The popup may also ask for books, shown as number/grade, where the hall asks for a single
    /// sum. In the last row even that sum differs, 1980 against 1500.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3, "120 480/2", 120)]
    [InlineData(false, 6, 7, "600 1200/3", 600)]
    [InlineData(false, 0, 2, "50", 50)]
    [InlineData(true, 6, 6, "1980", 1500)]
    public void ThePopupAndTheHallPriceACapDifferently(bool rare, int level, int cap, string popup, int hall)
    {
        var skill = Skill(rare, level, cap);
        Assert.Equal(popup, string.Join(' ', SkillCaps.PopupCost(skill).Select(cost => $"{cost.Number}/{cost.BookGrade}".TrimEnd('/'))));
        Assert.Equal(hall, SkillCaps.HallCost(skill).Number);
    }

    /// <summary>
    /// A skill is listed when its level equals its cap and its experience covers the next need: 40
    /// passes at level 3 and 39 does not. Level 10 is the top, and level 2 qualifies for rare
    /// skills but not ordinary ones.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3, 40, true)]
    [InlineData(false, 3, 3, 39, false)]
    [InlineData(false, 3, 4, 40, false)]
    [InlineData(false, 2, 2, 400, false)]
    [InlineData(true, 2, 2, 400, true)]
    [InlineData(false, 9, 9, 320, true)]
    [InlineData(false, 10, 10, 999, false)]
    public void TheHallTakesFullSkillsBelowTheTop(bool rare, int level, int cap, int exp, bool listed) =>
        Assert.Equal(listed, SkillCaps.HallRaises(Skill(rare, level, cap, exp)));

    [Theory]
    [InlineData(2, 3, 1, "攻击 3(+0) 个对象,造成 110% - 161% 物理伤害值; \n消耗 0 魔法。\nCD 2.5 s\n神环加成\n伤害+0%\nCD -0.0s")]
    [InlineData(5, 9, 0, "被动 增加自身 100 - 141 点双防\nCD")]
    [InlineData(7, 9, 7, "攻击敌方全体,造成 170% - 281% 物理伤害值; \n消耗 0 魔法。\n等级加成 50 %\n攻击个数额外增加2个\nCD")]
    [InlineData(9, 0, 0, "可能漏了点啥\nCD")]
    public void TheDescriptionFollowsKindAndLevel(int type, int effect, int level, string start)
    {
        // Level 1 adds 10 and 20 to the base of 100 and 141, giving 110 and 161; level 7 gives 170
        // and 281. The delay is in tenths, so 25 reads as 2.5 seconds.
        var skill = Skill(false, level, 9);
        (skill.EffectType, skill.Effect, skill.DefPower, skill.DefMaxPower, skill.Delay, skill.show_name) = (type, effect, 10, 20, 25, "流星火雨");
        Assert.StartsWith(start, RichText.Strip(SkillText.Describe(skill)));
    }
}
