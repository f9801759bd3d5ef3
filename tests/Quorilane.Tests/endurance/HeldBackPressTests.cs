namespace Quorilane.Tests;

/// <summary>Only a press that ends a double click is held back, and it reaches nothing at all.</summary>
public class HeldBackPressTests
{
    /// <summary>Held a second and let go, then pressed again 0.2 s later: 1.2 s after the first press, a deliberate second exchange.</summary>
    [Fact]
    public void ASlowPressAndAQuickOneAfterItBothExchangeABar()
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(5, Materials.GoldBar);
        game.OpenSynthesis("货币", "金条换金币");
        var gold = SumSave.UserBase.Money;
        var exchange = game.PointOf(game.Find("GoldShop/exchange"));
        game.ClickAt(exchange, ticks: Clock.TicksPerSecond / 5, held: Clock.TicksPerSecond);
        game.ClickAt(exchange);
        Belongings.CheckAcrossRestart(game);
        Assert.Equal((gold + 2 * ExchangeTerms.BarSellsFor, 3), (SumSave.UserBase.Money, game.Holds(Materials.GoldBar)));
    }

    /// <summary>A notice that comes by itself, such as a reward's, lies over the festival's count box while the player types there.</summary>
    [Fact]
    public void TheEndOfADoubleClickOnANoticesConfirmLeavesTheKeysWithTheCountBoxBeneath()
    {
        string[] materials = ["祝福油", "护符", "书页", "初矿", "兽皮", "军武残骸", "壹阶神环符"];
        using var game = new GameDriver().NewPlayer().GiveStacks(200, materials).StartFestival();
        game.Open(Panels.FestivalActivityPanels);
        game.ClickText("祝福水*1");
        var before = game.Holds("祝福水");
        game.Type("packageOffect/InputField", "1");
        game.Click("packageOffect/InputField");
        App.Input.KeyDown(Key.End);
        game.Do(() => Alert.Show("累充奖励", "累充30奖励\n金币 +50000\n银币 +200\n元宝 +30\n初矿 +20"));
        var confirm = game.PointOf(game.Find("Alert/ButtonBar/okButton"));
        Assert.True(game.Find("packageOffect/InputField").Bounds.Contains(confirm.X, confirm.Y), "The notice's 确定 lies elsewhere than over the count box.");

        game.ClickAt(confirm, ticks: 2);
        Assert.True(App.Input.HoldsBack(confirm));
        game.ClickAt(confirm);
        App.Input.TypeText("2");
        Assert.Equal("12", game.TextOf("packageOffect/InputField"));
        game.Click("packageOffect/Button");
        Belongings.CheckAcrossRestart(game);
        Assert.Equal(before + 12, game.Holds("祝福水"));
    }
}
