/*
 * Covers feeding one wing to another, wearing wings and the state of the wing window. The tests
 * open the tab through the hero panel, choose wings by id and press the window's own buttons,
 * while WingDevouring.Result is also checked on its own for the arithmetic. Attributes are a
 * space-separated row of numbers, and the feeding test follows one such row from the devour view
 * through a relogin into the hero's health.
 */
namespace Quorilane.Tests;

public class WingTests
{
    static void OpenTab(GameDriver game)
    {
        game.Open(Panels.HeroPanels);
        game.Click("Function/Wing");
    }

    /// <summary>
    /// Matches by id and not by reference, so it still works once the records have been replaced.
    /// Last takes the final match if the wing is on show more than once.
    /// </summary>
    static void Pick(GameDriver game, WingVO wing) => game.Click(game.All<WingItem>().Last(item => item.Data.id == wing.id));

    static void Wear(GameDriver game, WingVO wing)
    {
        Pick(game, wing);
        game.Click("GoBattle");
        game.Click("SelectEquip/Hero");
    }

    [StoreTheory]
    public void AWingIsFedAndWornAndSurvivesARestart(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        var health = SumSave.crtHeroMaxs[0].MaxHP;
        var (eater, food, worn) = (game.GiveWing(), game.GiveWing(), game.GiveWing());
        (eater.attributevalue, food.attributevalue) = (" 7 0 0 0 0 0 0 0 0 0 0", "0 1 0 0 0 0 0 0 0 0 0 0");
        game.Send(NotiList.Refresh_Wing, eater);
        game.Send(NotiList.Refresh_Wing, food);
        OpenTab(game);
        Wear(game, worn);
        Pick(game, eater);
        game.Click("GoBattle");
        game.Refuses("该位置没有上阵角色", () => game.Click("SelectEquip/Player"));
        game.Close();

        game.Click("Bg/strengthen");
        // The list offers neither the eater itself nor the wing that is being worn.
        Assert.Equal([food.id], game.FindAll("crtstrengthenlist/WingItem").Select(node => node.Require<WingItem>().Data.id));
        Pick(game, food);
        game.Close();
        game.Click("Bg/strengthen");
        // Closing the view drops the chosen food, so this press must do nothing until the food is
        // picked again.
        game.Refuses(null, () => game.Click("WingDevourView/strengthen"));
        Pick(game, food);
        // A new wing replaces every record while the view is open.
        game.Send(NotiList.OpenWing, "2");
        game.Click("WingDevourView/strengthen");
        game.Close();
        Wear(game, eater);

        game.Relogin();
        Assert.Equal(["初级翅膀", "初级翅膀", "流光羽"], SumSave.CrtAllWing.Select(wing => wing.name));
        // A wing that nobody wears has heroid equal to uid. Wearing the eater therefore also took
        // the earlier wing off the hero.
        var only = Assert.Single(SumSave.CrtAllWing, wing => wing.heroid != wing.uid);
        // The second slot is 7 + 1 = 8, and the same 8 shows up in the health below.
        Assert.Equal((eater.id, "0 8 0 0 0 0 0 0 0 0 0 0"), (only.id, only.attributevalue));
        Assert.Equal(health + 50 + 8, SumSave.crtHeroMaxs[0].MaxHP);
    }

    [Fact]
    public void DevouringGainsLessThanTheFoodHoldsAndStopsAtTheCaps()
    {
        using var game = new GameDriver();
        var results = Enumerable.Range(0, 100).Select(_ => WingDevouring.Result("0 499 0 49 0 5", "0 30 1 10 3 0")).Distinct().Order();
        // 499 + 30 stops at 500 and 49 + 10 at 50, a food value of 1 gives 1, and 3 gives 1 or 2
        // at random, hence two results from a hundred draws. Missing slots are filled with 0 up to
        // twelve.
        Assert.Equal(["0 500 1 50 1 5 0 0 0 0 0 0", "0 500 1 50 2 5 0 0 0 0 0 0"], results);
    }

    [Fact]
    public void TheHeroButtonSelectsThatHerosWingAndHidingTheWindowClosesEverything()
    {
        using var game = new GameDriver().RichPlayer();
        game.GiveWing(hero: 1);
        OpenTab(game);
        game.Click("Bg/selectHero");
        Assert.Equal("南宫月 已穿戴", game.TextOf("Bg/Equiped"));
        game.Click("Bg/strengthen");
        game.Do(() => UIManager.I.TogglePanel(Panels.HeroPanels, false));
        game.Open(Panels.HeroPanels);
        Assert.Empty(game.All<WingPanels>());
        Assert.Empty(game.All<WingDevourView>());
        // The windows are gone after reopening, but the hero chosen in the wing tab stays
        // selected, and the skill list is that hero's.
        Assert.Contains("南宫月", game.TextOf("HeroPanels/Content/Name"));
        Assert.Equal(SkillBooks.SkillsOf(SumSave.CrtAllHero[1].HeroID), game.All<SkillItem>().Select(row => row.Data));
    }
}
