/*
 * Checks how heroes are created: which names are refused, how long a name may be, when a further
 * hero is allowed and who gets the welcome. LogIn gives an account without a hero that starts in
 * the creation window, while NewPlayer starts with the first hero made. Missing professions and
 * limits are reported as toasts and bad names as alerts, which must be confirmed before the next
 * attempt.
 */
namespace Quorilane.Tests;

public class HeroCreationTests
{
    [Fact]
    public void ARefusedHeroGetsItsMessageAndCreatesNothing()
    {
        using var game = new GameDriver().LogIn();
        var before = game.Store.Dump();
        // Without a hero there is nothing to go back to, so the window cannot be closed.
        Assert.False(game.CanClick("HeroStages/CloseButton"));
        game.Click("createButton");
        Assert.Equal("请选择职业", game.LastToast);

        game.Click("Profession1");
        // Spaces, invisible characters, direction marks, a comma and the word at the end share one
        // message, while the empty name has its own.
        var refused = new[] { "慕容 天行", "慕容\u200B天行", "\u202E甲乙", "甲\u2066乙\u2069", "甲\uFEFF", "甲\u3000乙", "甲\u00A0", "甲,乙", "ThOR" }
            .Select(name => (name, "角色名称不能有非法字符!")).Append(("", "角色名称不能为空!"));
        foreach (var (name, problem) in refused)
        {
            game.Type("HeroStages/**/InputField", name);
            game.Click("createButton");
            Assert.Equal(problem, game.AlertText);
            game.Confirm();
        }
        Assert.Equal(before, game.Store.Dump());

        game.Click("random_name");
        var drawn = game.TextOf("HeroStages/**/InputField");
        game.Click("createButton");
        // A second call right after the click must not create another hero, which Assert.Single
        // confirms.
        game.Do(UIManager.Panel<HeroStages>().CreateHero);
        Assert.Equal(drawn, Assert.Single(SumSave.CrtAllHero).Name);
    }

    [StoreTheory]
    public void ANameCountsCharactersAndWhatDoesNotFitIsTold(StoreKind kind)
    {
        using var game = new GameDriver(kind).LogIn();
        game.Click("Profession1");
        // This character takes two UTF-16 units, so twelve of them have a string length of 24. A
        // limit on Length would cut the name after six.
        game.Type("HeroStages/**/InputField", string.Concat(Enumerable.Repeat("𠮷", 13)));
        Assert.Equal("最多输入12个字", game.LastToast);
        game.Click("createButton");
        game.Relogin();

        Assert.Equal(string.Concat(Enumerable.Repeat("𠮷", 12)), Assert.Single(SumSave.CrtAllHero).Name);
        // NameProblem enforces the same limit itself, independent of the input field's cut.
        Assert.Equal("角色名称最多12个字", HeroDraft.NameProblem(string.Concat(Enumerable.Repeat("甲", 13)), []));
    }

    [Fact]
    public void OnlyTheFirstHeroIsGreeted()
    {
        using var game = new GameDriver().LogIn();
        game.Click("Profession1");
        game.Click("createButton");
        Assert.True(game.IsShown(nameof(welcomePanel)));

        game.ReloginAtLevel(40).Click("Heroes");
        game.Click("Profession2");
        game.Type("HeroStages/**/InputField", "乙");
        game.Click("createButton");
        Assert.Equal(2, SumSave.CrtAllHero.Count);
        Assert.False(game.IsShown(nameof(welcomePanel)));
    }

    [Fact]
    public void FurtherHeroesFollowTheLevelsAndTakeTheirSlots()
    {
        using var game = new GameDriver().NewPlayer(1, "甲");
        ReachLevel(39);
        game.Click("Heroes");
        Assert.Equal("开启英雄等级要求>=40级", game.LastToast);

        ReachLevel(40);
        game.Click("Heroes");
        Assert.Equal("开启角色创建模式", game.LastToast);
        game.Close();
        // The driver turns the refusal into an exception, but the alert stays open and has to be
        // confirmed.
        Assert.Contains("角色名称重复", Assert.Throws<DriverException>(() => game.CreateHero(2, "甲")).Message);
        game.Confirm();
        game.CreateHero(2, "乙");
        Assert.Equal(1, SumSave.CrtAllHero[1].Lv);

        game.Click("Heroes");
        Assert.Equal("当前版本最大可创建2个英雄", game.LastToast);
        Assert.False(game.IsShown("HeroStages"));

        ReachLevel(60);
        game.CreateHero(3, "丙").Relogin();
        // The third hero is created after the level update, so its 60 does not come from
        // ReachLevel. Positions 1 and 2 are taken, which leaves it at 0.
        Assert.Equal([("甲", 1, 60), ("乙", 2, 60), ("丙", 0, 60)], SumSave.CrtAllHero.Select(hero => (hero.Name, hero.SelectPos, hero.Lv)));

        void ReachLevel(int level)
        {
            // Has no condition, so it raises the level of every hero stored so far. The relogin
            // then loads it.
            game.Store.Db.Execute($"UPDATE {Schema.UserBaseHero} SET Lv = @p0", level);
            game.Relogin();
        }
    }

    /// <summary>
    /// The higher of the two limits wins, not their sum: VIP 5 gives 3 although level 10 alone
    /// would give 1, and VIP 9 with level 120 still ends at 4.
    /// </summary>
    [Theory]
    [InlineData(4, 39, 1)]
    [InlineData(5, 10, 3)]
    [InlineData(0, 80, 4)]
    [InlineData(9, 120, 4)]
    public void TheLimitIsTheBetterOfVipAndLevel(int vip, int level, int limit) => Assert.Equal(limit, HeroLimit.Of(vip, level));
}
