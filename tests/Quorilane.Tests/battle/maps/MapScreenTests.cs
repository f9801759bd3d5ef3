/*
 * Plays the map screens through a GameDriver and checks the level limit and fee, the return to a
 * battle left running, the stored options and the choice of a reserve hero. Each test builds its
 * own game, acts by clicks and reads the outcome from the static SumSave state or from the screen.
 * Where something must last, the test logs in again before it asserts, so that it sees stored
 * values.
 */
namespace Quorilane.Tests;

public class MapScreenTests
{
    [Fact]
    public void AMapOpensWithTheLevelAndCostsItsFee()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 2999);
        // Both limits are pinned from two sides: level 24 is refused and 25 passes, then 2999 gold
        // is refused and 3000 passes, leaving 0.
        SumSave.crtHero!.Lv = 24;
        game.Refuses("未达到开启条件", () => game.AskForMap(7));
        game.Close();
        game.Close();

        SumSave.crtHero.Lv = 25;
        game.AskForMap(7);
        game.Refuses("金币不足", game.Confirm);
        game.SetWallet(gold: 3000).EnterMap(7);
        Assert.Equal((7, 0), (SumSave.LoadScene, SumSave.UserBase.Money));
    }

    [Fact]
    public void TheBattleGoesOnBehindTheTownAndCanBeReturnedTo()
    {
        using var game = new GameDriver().NewPlayer();
        game.ReturnToBattle();
        Assert.Equal("当前无战斗", game.LastToast);

        game.EnterMap(1).LeaveBattle();
        game.AdvanceUntil(() => UIManager.Panel<Panel_Battle>().Progress.KillNumber > 0);
        game.ReturnToBattle();
        Assert.True(game.CanClick("battle_setting"));
    }

    [Fact]
    public void TheOlderListStoresItsOptionsAndTeleports()
    {
        using var game = new GameDriver().NewPlayer();
        game.Open(Panels.MapSelects);
        game.Pick("HangSelect/**/RefreshNumber", 5);
        game.Close();
        game.Click("MapSelects/**/Map2");
        game.Confirm();
        Assert.Equal(2, SumSave.LoadScene);

        game.Relogin().EnterMap(1).Click("battle_setting");
        Assert.Equal(5, game.Find("HangSelect/**/RefreshNumber").Require<Dropdown>().Value);
    }

    [Fact]
    public void AReserveHeroTakesTheChosenSlot()
    {
        using var game = new GameDriver().RichPlayer();
        game.Click("More");
        game.Click("MoreDrawer/GoToBattle");
        game.Click("Battle/First");
        game.Click(game.All<SelectEquipHeroItem>().Single(row => row.Data!.Name == "司徒青云"));

        game.Relogin();
        // Read in list order after the relogin: the second hero ends at position 2 and the third
        // at position 1.
        Assert.Equal([0, 2, 1], SumSave.CrtAllHero.Select(hero => hero.SelectPos));
    }
}
