/*
 * Checks military rank promotion, the text of its bonuses and the exploits store. Store tests go
 * through AtOffer, which creates the player, puts one visible offer on sale and selects it, and
 * then through Buy, which types a count and presses the button. Wallets are set after AtOffer
 * because the player does not exist before it. Most purchases are followed by a new login, so
 * balances and goods are read back from what was stored.
 */
namespace Quorilane.Tests;

public class RankAndStoreTests
{
    const string Dialog = nameof(BuyMilitaryExploitsStoreOffect);

    [StoreTheory]
    public void APromotionInEitherHubCostsExploitsAndStrengthensTheHero(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(exploits: 9);
        var health = SumSave.crtHeroMaxs[0].MaxHP;
        game.OpenMilitary("Up");
        game.Refuses("战功不足", () => game.Click("UpRankBtn"));
        // The 30 exploits pay for both promotions, one in each hub, and leave 0. Neither hub may
        // therefore charge a different price or skip its charge.
        game.SetWallet(exploits: 30).Click("UpRankBtn");
        game.Relogin().Open(Panels.MilitaryExploitsPanel);
        game.Click("upLv");

        game.Relogin();
        Assert.Equal((2, 0, health + 60), (MilitaryRank.Level, Exploits.Balance, SumSave.crtHeroMaxs[0].MaxHP));
    }

    /// <summary>
    /// The percentage bonuses to damage, defence, life and magic show up in the row for rank 20 and
    /// are absent at ranks 0 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, "\n生命 + 0\n魔法 + 0\n伤害 + 0\n防御 + 0\n暴击伤害 + 0%\n命中 + 1")]
    [InlineData(5, "\n生命 + 650\n魔法 + 800\n伤害 + 75\n防御 + 75\n暴击伤害 + 30%\n命中 + 22")]
    [InlineData(20, "\n生命 + 2100\n魔法 + 2600\n伤害 + 225\n防御 + 225\n暴击伤害 + 175%\n伤害 +34%\n防御 + 34%\n生命 + 45 %\n魔法 + 58 %\n命中 + 155")]
    public void ARanksTextListsItsBonus(int rank, string text) => Assert.Equal(text, RichText.Strip(RankText.Bonus(rank)));

    [Fact]
    public void MaterialsAreSoldByTheCountWhateverMerchantCameLast()
    {
        using var game = AtOffer(new GameDriver(), kind: 1, CurrencyType.战功, "强化勋章", price: 1_000_000).SetWallet(exploits: 3_000_000);
        SumSave.StoreType = Store_Type.Weapon;
        // The last count guards against overflow: 4295 * 1,000,000 is 4,295,000,000, which wraps
        // in 32 bits to 32,704 and would look affordable to a player with 3,000,000. The
        // eleven-digit count does not fit an int at all and gets its own message.
        foreach (var (count, toast) in new[] { ("", "请输入数量"), ("-", "请输入正确数量"), ("3a", "请输入正确数量"), ("2.5", "请输入正确数量"), ("0", "请输入正确的数量，至少为1"),
            ("99999999999", "数量过大"), ("4295", "购买失败,战功不足") })
            game.Refuses(toast, () => Buy(game, count));
        game.Click(nameof(MilitaryExploitsStoreItem));
        Buy(game, "3");

        game.Relogin();
        Assert.Equal((3, 0), (game.Holds("强化勋章"), Exploits.Balance));
    }

    [Fact]
    public void ACountPastWhatIsSoldAtOnceBuysThatMany()
    {
        using var game = AtOffer(new GameDriver(), kind: 1, CurrencyType.战功, "强化勋章", price: 1).SetWallet(exploits: 10_000);
        // The count is cut to 9999 instead of being refused, and the player pays for 9999, so 1 of
        // the 10,000 exploits remains.
        Buy(game, "12000");
        Assert.Equal("恭喜你，获得强化勋章 * 9999", game.LastToast);

        game.Relogin();
        Assert.Equal((9999, 1), (game.Holds("强化勋章"), Exploits.Balance));
    }

    [Theory]
    [InlineData(1, "强化勋章", "强化勋章")]
    [InlineData(2, "火球术", "火球")]
    public void GoodsThatTheirStackCannotHoldAreNotSold(int kind, string name, string stack)
    {
        using var game = AtOffer(new GameDriver(), kind, CurrencyType.战功, name, price: 1).SetWallet(exploits: 10);
        // Fills the stack to int.MaxValue, so that adding even one more would overflow. The
        // refresh sent next makes the session take in the queued change.
        PendingConsumables.Queue(PendingConsumables.Change(name, int.MaxValue, kind == 1 ? PendingConsumables.Mineral : PendingConsumables.Book));
        game.Send(NotiList.RefreshConsumables);

        game.Refuses($"{stack}数量已达上限", () => Buy(game, "1"));
    }

    [StoreTheory]
    [InlineData(3, "三阶神环", CurrencyType.战功)]
    [InlineData(4, "初级翅膀", CurrencyType.战功)]
    [InlineData(3, "三阶神环", CurrencyType.元宝)]
    public void ARingOrWingIsOneForOnePriceWhateverTheCount(StoreKind store, int kind, string name, CurrencyType currency)
    {
        using var game = AtOffer(new GameDriver(store), kind, currency, name, price: 100).SetWallet(silver: 500, exploits: 500);
        // Rings and wings are added together so that one check serves both kinds of goods.
        var before = SumSave.BagAnimalRings.Count + SumSave.CrtAllWing.Count;
        Buy(game, "5");
        Assert.Equal($"恭喜你，获得{name} * 1", game.LastToast);

        game.Relogin();
        // The pair is exploits, then silver. One price of 100 is taken from 500 although the count
        // typed was 5, and the other currency stays untouched.
        var paid = currency == CurrencyType.战功 ? (400, 500) : (500, 400);
        Assert.Equal((before + 1, paid), (SumSave.BagAnimalRings.Count + SumSave.CrtAllWing.Count, (Exploits.Balance, SumSave.UserBase.Silver)));
    }

    static GameDriver AtOffer(GameDriver game, int kind, CurrencyType currency, string name, int price)
    {
        game.NewPlayer();
        // The second entry asks for rank 1, which a new player lacks. It has to stay hidden, or
        // the single-item check below fails.
        SumSave.AllMilitaryExploitsStore = [new() { storetype = kind, storeGoods = (int)currency, storename = name, storePrice = price }, new() { storeneedLv = 1 }];
        game.OpenMilitary("Store");
        game.Click(Assert.Single(game.All<MilitaryExploitsStoreItem>()));
        return game;
    }

    static void Buy(GameDriver game, string count)
    {
        game.Type($"{Dialog}/InputField", count);
        game.Click($"{Dialog}/Button");
    }
}
