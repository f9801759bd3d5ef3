/*
 * Checks the mall: its daily limits, its changing stock of books, the size of a purchase and the
 * tiers of zodiac materials. A purchase goes by clicking an offer, which opens the dialog, and
 * then Order, which fills in the count and buys. The day's stock and the counts already bought
 * live in SumSave.crt_Store_State and are renewed by the daily sign-in, so tests log in again to
 * see what was really stored.
 */
namespace Quorilane.Tests;

public class MallTests
{
    const string Count = "BuyVipStoreOffect/InputField", Buy = "BuyVipStoreOffect/Button", FirstGoods = "Fixed/vip_store_item";

    [StoreTheory]
    public void ADaysLimitHoldsThroughARestartUntilTheNextSignIn(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Open(Panels.Panel_VIPstore);
        // The catalogue's price and day's limit, which are not what is tested here.
        var offer = game.Find(FirstGoods).Require<vip_store_item>().Data;
        var (price, limit) = (offer.store_price, offer.store_maxnumber);
        // One gold short of the full limit, so the last case below fails for money alone, and the
        // others for their text.
        game.SetWallet(gold: price * limit - 1).Click(FirstGoods);
        foreach (var (count, toast) in new[] { ("", "请输入正确数量"), ("-", "请输入正确数量"), ("2.5", "请输入正确数量"), ("99999999999", "请输入正确数量"), ("0", "请输入正确的数量，至少为1"),
            ($"{limit}", "购买失败,金币不足") })
            game.Refuses(toast, () => Order(game, count));

        game.SetWallet(gold: price * limit).Click(FirstGoods);
        // An order above the limit is cut down to it: the purse holds gold for exactly that many
        // and ends at 0.
        Order(game, $"{limit + 1}");
        Assert.Equal((limit, 0), (game.Holds("祝福水"), SumSave.UserBase.Money));

        // A day passes but nobody signs in, so the offer stays sold out. It is the sign-in that
        // opens the new day's stock.
        game.Relogin(TimeSpan.FromDays(1)).Open(Panels.Panel_VIPstore);
        game.Refuses("选中物品已售空", () => game.Click(FirstGoods));
        var yesterdaysBooks = SumSave.crt_Store_State!.store_value;
        game.Close();
        game.SignInForToday();

        game.Relogin().Open(Panels.Panel_VIPstore);
        Assert.EndsWith($"0/{limit}", game.TextOf($"{FirstGoods}/need"));
        Assert.NotEqual(yesterdaysBooks, SumSave.crt_Store_State.store_value);
    }

    [StoreTheory]
    public void ASignInFromWithinTheMallShowsAndSellsTheNewDaysBooks(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 1_000_000, silver: 10_000);
        game.Store.Db.InsertInto(Schema.Exchange, ["CARD", "月卡", "", "1", 1, 0, ""]);
        game.Redeem("CARD");
        game.Open(Panels.Panel_VIPstore);
        game.Click("Content/BuyBtn");
        game.Click("Pages/Card");
        // The card is claimed first, and the sign-in is then made on top of the open mall, which
        // has to redraw its books when the panel closes.
        game.Click("EquityPanels/bg/btn_list/receive");
        game.Click("Function/SignIn");
        game.Confirm();
        game.Close();

        var books = SumSave.crt_Store_State!.values;
        // The rows on screen must be the new stock in the same order, otherwise a click would buy
        // another book than the one shown.
        Assert.Equal(books.Select(book => book.store_name), game.FindAll("Books/vip_store_item").Select(row => row.Require<vip_store_item>().Data.store_name));
        game.Click("Books/vip_store_item");
        Order(game, "1");
        game.Relogin().Open(Panels.Panel_VIPstore);
        // The counts of the books follow those of the fixed slots. Only the first book was bought,
        // and after a new login it still counts 1.
        Assert.Equal([1, .. Enumerable.Repeat(0, books.Count - 1)], SumSave.crt_Store_State!.crt_states[MallOffers.FixedSlots..]);

        // A dialog left open on an offer that a new stock replaced sells nothing.
        game.Click("Books/vip_store_item");
        game.Send(NotiList.Refresh_User_SignIn);
        game.Refuses("商城已刷新,请重新选择", () => Order(game, "1"));
    }

    [Fact]
    public void BooksKeepTheirGradeAndZodiacMaterialsTheirKind()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 1_000_000, silver: 100);
        game.Open(Panels.Panel_VIPstore);
        var book = game.Find("Books/vip_store_item").Require<vip_store_item>();
        game.Click(book);
        Order(game, "2");
        game.Click("Zodiac/vip_store_item");
        // A purchase takes a hundred of a larger count, and says so before and after.
        game.Type(Count, "150");
        // The box keeps the typed 150 while the text already prices the hundred that will be
        // bought: 100 times 6,000 is 600,000.
        Assert.Equal(("150", "购买 鼠牙*1* 100 \n需要 600000 金币"), (game.TextOf(Count), game.TextOf("BuyVipStoreOffect/**/needinfo")));
        game.Click(Buy);
        Assert.Equal("恭喜你，获得鼠牙*1 * 100", game.LastToast);

        game.Relogin();
        // The stack's name is the offer's without its last two characters, the count mark. AntoUse
        // carries the book's grade.
        Assert.Equal([(book.Data.store_name[..^2], "Skill", 2, book.Data.store_type), ("鼠牙", "ZodiacBaseMaterial", 100, 1)],
            SumSave.CrtAllConsumables.Select(stack => (stack.Name, stack.StdMode, stack.Number, stack.AntoUse)));
    }

    [Fact]
    public void GoodsThatTheirStackCannotHoldAreNotSold()
    {
        // The stack is at the largest int, so one more would overflow; the refusal must name the
        // stack and take no gold.
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 150_000).GiveStacks(int.MaxValue, "祝福水");
        game.Open(Panels.Panel_VIPstore);
        game.Click(FirstGoods);

        game.Refuses("祝福水数量已达上限", () => Order(game, "1"));
    }

    /// <summary>
    /// The first tier reaches up to an age of 1000, and 1001 opens the next, doubling both the
    /// number of offers and the highest price.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 6000)]
    [InlineData(1000, 12, 6000)]
    [InlineData(1001, 24, 12_000)]
    [InlineData(2_000_000, 60, 96_000)]
    public void SoulAgeOpensTiersOfMaterials(int age, int offers, int dearest) =>
        Assert.Equal((offers, dearest), (MallOffers.ZodiacMaterials(age).Count(), MallOffers.ZodiacMaterials(age).Max(offer => offer.store_price)));

    /// <summary>
    /// Needs the purchase dialog open, so click an offer first.
    /// </summary>
    static void Order(GameDriver game, string count)
    {
        game.Type(Count, count);
        game.Click(Buy);
    }
}
