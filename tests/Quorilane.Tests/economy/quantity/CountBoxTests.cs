/*
 * Checks how typed counts are read and floats written, then follows typed numbers through the
 * boxes of the game. TypedNumber.Read is tested alone first; the long test then fills the boxes
 * with full-width digits and checks what was received, used up or stored. The last test covers the
 * plus and minus buttons beside a count.
 */
namespace Quorilane.Tests;

public class CountBoxTests
{
    /// <summary>
    /// Outer spaces, a sign and a mix of both digit widths are accepted, and a number past the
    /// range of long becomes its nearest limit. A lone sign, an inner space, an exponent or digits
    /// of another script give null.
    /// </summary>
    [Theory]
    [InlineData("１０", 10L)]
    [InlineData(" +５ ", 5L)]
    [InlineData("－３", -3L)]
    [InlineData("1０0", 100L)]
    [InlineData("99999999999999999999999", long.MaxValue)]
    [InlineData("-99999999999999999999999", long.MinValue)]
    [InlineData("", null)]
    [InlineData("＋", null)]
    [InlineData("1 0", null)]
    [InlineData("١٠", null)]
    [InlineData("1e3", null)]
    public void ANumberIsReadInAsciiOrFullWidthDigits(string text, long? number) => Assert.Equal(number, TypedNumber.Read(text));

    [Theory]
    [InlineData(0.3f, "0.3")]
    [InlineData(12.5f, "12.5")]
    [InlineData(30f, "30")]
    [InlineData(2e9f, "2000000000")]
    [InlineData(-1.5e10f, "-15000000000")]
    [InlineData(1.25e-5f, "0.0000125")]
    public void AFloatIsWrittenWithoutAnExponent(float value, string text) => Assert.Equal(text, FloatText.Plain(value));

    // Each box as an input method fills it: the merchant, the mall, the festival, the exchanges, the gem workshop and the market.
    [StoreTheory]
    public void FullWidthDigitsCountInEveryQuantityAndPriceBox(StoreKind kind)
    {
        string[] festivalMaterials = ["祝福油", "护符", "书页", "初矿", "兽皮", "军武残骸", "壹阶神环符"];
        using var game = new GameDriver(kind).NewPlayer().GiveStacks(200, festivalMaterials).GiveStacks(5, "金条").AsTrader().SetWallet(gold: 5_000_000);

        game.Visit(Store_Type.Consume);
        game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
        game.Type("packageOffect/InputField", "１２");
        game.Click("packageOffect/Button");
        game.Close();

        game.Open(Panels.Panel_VIPstore);
        game.Click("Fixed/vip_store_item");
        game.Type("BuyVipStoreOffect/InputField", "２");
        game.Click("BuyVipStoreOffect/Button");
        game.Close();

        game.OpenSynthesis("货币", "金条换金币");
        // Holds the stock before the exchange and, after the subtraction below, the number of bars
        // used.
        var bars = game.Holds("金条");
        game.Exchange("３");
        bars -= game.Holds("金条");
        game.OpenSynthesis("宝石");
        game.RefineOre("２");
        game.Confirm();
        game.Close();
        // Read before the festival exchange, because 初矿 is also among the festival materials and
        // only the 2 refined here should count.
        var ore = game.Holds("初矿");

        game.Open(Panels.OnlinStorePanels);
        game.Click("Function/House");
        game.PutUp("书页", "１０", "１５");
        game.Close();

        game.StartFestival().Open(Panels.FestivalActivityPanels);
        game.ClickText("祝福水*1");
        game.Type("packageOffect/InputField", "３");
        game.Click("packageOffect/Button");

        Belongings.CheckAcrossRestart(game);
        // The mall gives 2 of the 祝福水 and the festival 3, so a box that misread its digits changes
        // the sum.
        Assert.Equal((12, 2 + 3), (game.Holds("小瓶血药"), game.Holds("祝福水")));
        Assert.Equal((3, 200 - 2), (bars, ore));
        // The market row holds plain ASCII digits although both boxes were filled in full width.
        // Single also fails if a second lot was put up.
        Assert.Equal(("10", "15"), game.Store.Db.ReadFullTable(Schema.OnlineStores1).Select(row => (row.ValueText("number"), row.ValueText("Price"))).Single());
    }

    /// <summary>The stepper brings a count past the most back within, rather than to 1.</summary>
    [Fact]
    public void AStepperBringsACountPastTheMostBackWithin()
    {
        using var game = new GameDriver().NewPlayer();
        game.OpenSynthesis("货币", "金币换金条");
        // A count past the most is cut to 9999 before the step, so minus shows 9998 and not 9999.
        // Below the range the result is raised to 1: -5 with plus gives 1, not 2.
        foreach (var (typed, button, shown) in new[] { ("99999999999999999999999", "minus", "9998"), ("12000", "plus", "9999"), ("-5", "plus", "1") })
        {
            game.Type("GoldShop/bg/InputField", typed);
            game.Click($"GoldShop/bg/{button}");
            Assert.Equal(shown, game.TextOf("GoldShop/bg/InputField"));
        }
    }
}
