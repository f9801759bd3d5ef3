/*
 * Plays through the skill window, the training popup, the book store and the hall that raises
 * caps. Row, Place and Read find a skill or book in the list now on screen, so the matching page
 * must be open when they are called. The tests count books and pages at each step, because a
 * refusal or a cancelled alert must cost nothing, and they log in again before checking levels,
 * caps and battle slots.
 */
namespace Quorilane.Tests;

public class SkillScreenTests
{
    static Node Row(GameDriver game, string skill) => game.All<SkillItem>().Single(item => item.Data.MagName == skill).Node;

    static void Place(GameDriver game, string skill) => game.Click(Row(game, skill).Find("Up")!);

    /// <summary>
    /// Books of one name exist in several grades, listed separately, so both name and grade are
    /// needed to find a single entry.
    /// </summary>
    static void Read(GameDriver game, string book, int grade = SkillBooks.Ordinary) =>
        game.Click(game.All<BookItem>().Single(item => item.Data.Name == book && item.Data.AntoUse == grade));

    [StoreTheory]
    public void SkillsAreLearntPlacedAndFoughtWith(StoreKind kind)
    {
        string[] books = ["杀伐战技", "刺杀战技", "半月斩", "火烈战法", "护体神盾"];
        using var game = new GameDriver(kind).NewPlayer().GiveStacks(1, [.. books, "基础战技", "火球"]).GiveBooks("横冲直撞", 1, grade: 2);
        game.Open(Panels.HeroPanels);
        game.Refuses("当前只有一个角色", () => game.Click("selectHero"));
        game.Click("SkillPanels/study");
        game.Refuses("已学习本技能,提升经验请点击技能详情", () => Read(game, "基础战技"));
        foreach (var book in books)
            Read(game, book);
        // Reading uses up the five single books. The fireball and the grade 2 book are in the bag
        // too, but this hero is not offered them.
        Assert.Equal(["基础战技"], game.All<BookItem>().Select(item => item.Data.Name));
        game.Close();

        foreach (var skill in books[..3])
            Place(game, skill);
        game.Refuses("技能已装配", () => Place(game, "半月斩"));
        game.Refuses("被动技能,不需要上阵", () => Place(game, "护体神盾"));
        game.Refuses("当前战斗位已满,请先下阵技能后再装备", () => Place(game, "火烈战法"));
        // Clicking a filled slot empties it, which makes room for the skill that was just refused.
        game.Click(game.All<SkillBattleItem>().Single(slot => slot.Data.MagName == "杀伐战技"));
        Place(game, "火烈战法");

        game.Relogin();
        // The new skill takes over slot 2, left by the first book. The other two keep slots 3 and
        // 4, and 0 means not placed, as for the passive skill.
        Assert.Equal([0, 3, 4, 2, 0], books.Select(book => game.Skill(book).isSelet));
        Assert.DoesNotContain(SumSave.CrtAllConsumables, stack => books.Contains(stack.Name));
        game.EnterBattle(1);
        Assert.Equal(["基础战技", "刺杀战技", "半月斩", "火烈战法"], game.All<SkillBattleItem>().Select(slot => slot.Data.MagName));
    }

    [Fact]
    public void ThePopupTrainsWithFittingBooksAndChargesACapOnlyOnConfirmation()
    {
        const string Name = "基础战技";
        using var game = new GameDriver().NewPlayer().GiveBooks(Name, 10).GiveBooks(Name, 499, grade: 2).GiveStacks(130, "书页");
        var power = SumSave.skillPower;
        game.Open(Panels.HeroPanels);
        game.Click(Row(game, Name));
        game.Click("btn_list/upexp");
        Assert.Null(Materials.Stack(Name, SkillBooks.Ordinary));
        Assert.Contains("基础战技LV.1 单体 exp:7/8", string.Join(' ', game.Texts(Row(game, Name))));
        Assert.True(SumSave.skillPower > power);
        game.Refuses($"缺少 {Name}", () => game.Click("btn_list/upexp"));

        game.Click("btn_list/up_lv");
        Assert.Equal("突破等级上限\n基础消耗 书页 * 125\n进阶消耗 精英级 基础战技 技能书 * 500", game.AlertText);
        // The bag has 130 pages, enough for 125, but 499 advanced books where 500 are asked.
        game.Refuses("材料不足", game.Confirm);
        game.Click("btn_list/up_lv");
        game.GiveBooks(Name, 1, grade: 2);
        game.Refuses(null, game.Cancel);
        // Cancelling with the full price in hand must leave both materials untouched; the charge
        // comes with the confirmation below.
        Assert.Equal((130, 500), (game.Holds("书页"), game.Holds(Name)));
        game.Click("btn_list/up_lv");
        game.Confirm();

        game.GiveBooks(Name, 100).Click("btn_list/upexp");
        Assert.False(game.IsShown("btn_list/upexp"));
        game.Relogin();
        // The cap cost 125 of 130 pages and all 500 advanced books. Of the 100 ordinary books, 61
        // fill the skill up to its new cap of 4 and 39 stay in the bag.
        Assert.Equal((4, 4, 5, 39), (game.Skill(Name).ExpLv, game.Skill(Name).MaxUpgradeLv, game.Holds("书页"), game.Holds(Name)));
    }

    [Fact]
    public void TheBookStoreFillsASkillForTheHallToRaise()
    {
        const string Name = "火球";
        using var game = new GameDriver().NewPlayer().ReloginAtLevel(40).CreateHero(2, "南宫月").GiveBooks(Name, 36).GiveBooks(Name, 40, grade: 3);
        game.OpenBookStore();
        game.Click("list/study");
        // The first hero cannot learn this skill. The determine click below moves the choice to
        // the second hero, who can.
        game.Refuses("技能不符合学习条件", () => Read(game, Name));
        game.Click("Realization/determine");
        Read(game, Name);
        game.Refuses("已学习本技能", () => Read(game, Name));
        game.Close();
        // Heroes are counted from 0 here, so 1 is the second hero.
        game.SetSkill(Name, level: 2, cap: 3, hero: 1);
        game.Click("list/upexp");
        Read(game, Name);
        Read(game, Name, grade: 3);
        // Learning took one of the 36 ordinary books. The remaining 35 and the 40 of grade 3 are
        // poured in completely, with none handed back at the cap.
        Assert.Equal(("角色 南宫月 提升 火球 技能经验成功", 0), (game.LastToast, game.Holds(Name)));

        game.Relogin().GiveStacks(204, "书页").OpenHall(HallEntry.SkillUpLv);
        game.Refuses("请选择技能", () => game.Click("SkillUpLv/Function/Button"));
        game.Click(Row(game, Name));
        Assert.Equal("火球 提升 消耗书页 205 / 204", game.TextOf("needinfo"));
        game.Refuses("书页不足", () => game.Click("SkillUpLv/Function/Button"));
        game.GiveStacks(1, "书页").Click("SkillUpLv/Function/Button");
        // After the raise the level, 3, is below the new cap of 4, so the skill leaves the hall's
        // list.
        Assert.Empty(game.All<SkillItem>());

        var skill = game.Relogin().Skill(Name, hero: 1);
        Assert.Equal((3, 4, 55, 0), (skill.ExpLv, skill.MaxUpgradeLv, skill.Exp, game.Holds("书页")));
        // Level 10 is refused by the book store although the cap of 11 has not been reached.
        game.SetSkill(Name, level: 10, cap: 11, exp: 999_999, hero: 1);
        game.GiveBooks(Name, 1).OpenBookStore();
        game.Click("list/upexp");
        game.Click("Realization/determine");
        game.Refuses("已达到当前等级上限", () => Read(game, Name));
    }

    [Fact]
    public void TheWindowKeepsItsTabOnARefusalAndItsHeroOverAReload()
    {
        using var game = new GameDriver().NewPlayer().ReloginAtLevel(40).CreateHero(2, "南宫月");
        game.Open(Panels.HeroPanels);
        game.Refuses("翅膀可通过战功商店或活动获取,获取后开启翅膀功能", () => game.Click("Function/Wing"));
        game.Refuses("图鉴功能暂未开放，敬请期待", () => game.Click("Function/HandBook"));
        // A refused tab must not become the chosen one, so the skill tab stays selected.
        Assert.True(game.Find("Function/Skill").Require<Choice>().IsChosen);
        game.Click("selectHero");
        game.Close();

        // The store is changed behind the session, and the message sent next reloads the heroes.
        // The reopened window must show the new level and still the second hero.
        game.Store.Db.Update(Schema.UserBaseHero, Where.Is("Name", "南宫月"), ("Lv", 12));
        game.Send(NotiList.GET_USER_HERO_LIST);
        game.Open(Panels.HeroPanels);
        Assert.Equal("Lv.12 南宫月", game.TextOf("HeroPanels/Content/Name"));
        // An empty list fits the second hero, who has learnt nothing yet.
        Assert.Empty(game.All<SkillItem>());
    }
}
