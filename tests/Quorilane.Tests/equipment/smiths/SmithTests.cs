/*
 * Covers the smith's services: strengthening, blessing for luck, and the appraisal of unidentified
 * suit items. Prices and fees are checked directly on the rules. The services are checked at the
 * workbench, where the player picks an item and presses "determine". Customer supplies a player
 * with gold and materials, and Attempt presses the button with fixed dice rolls. Tests that check
 * saving log in again and read the item, the gold and the stacks from SumSave.
 */
namespace Quorilane.Tests;

public class SmithTests
{
    /// <summary>
    /// In these rows gold grows with level + 1: a weapon costs 50,000 at level 0 and 9 * 50,000 at
    /// level 8. From level 9 the rows ask for medals instead, level - 8 of them, and the specialist
    /// is cheaper.
    /// </summary>
    [Theory]
    [InlineData("Weapon", 0, "黑铁矿石", 18, 50_000, 50_000)]
    [InlineData("Weapon", 8, "黑铁矿石", 90, 450_000, 450_000)]
    [InlineData("Weapon", 9, "强化勋章", 1, 12_000_000, 8_000_000)]
    [InlineData("Belt", 2, "兽皮", 18, 90_000, 90_000)]
    [InlineData("Ring", 2, "银矿", 18, 45_000, 45_000)]
    [InlineData("Ring", 10, "强化勋章", 2, 12_000_000, 8_000_000)]
    public void PricesFollowTheLevelAndTheItemsStrength(string kind, int level, string material, int count, long gold, long atSpecialist)
    {
        // A strength of 100: base defence does not count, and base magic counts three times.
        var item = new Bag_Base_VO { StdMode = kind, strengthenLv = level, Dc2 = 2, Mc2 = 1, Sc2 = 2, Ac2 = 5, baseDc2 = 60, baseMc = 10, baseAc2 = 99 };
        // The strength is 2 + 1 + 2 + 5 + 60 + 3 * 10 = 100, with the 99 of baseAc2 left out.
        // Single also demands that exactly one family fits the item.
        var rules = new[] { Strengthening.Weapons, Strengthening.Clothing, Strengthening.Jewellery }.Single(family => family.Fits(item));

        Assert.Equal((new SmithPrice(material, count, gold), atSpecialist), (rules.Price(item), rules.AtSpecialist.Price(item).money));
    }

    [Fact]
    public void APriceBeyond32BitsIsCappedInsteadOfTurningIntoAGift() =>
        Assert.Equal(new SmithPrice("强化勋章", 11, 12_000_000), Strengthening.Weapons.Price(new() { StdMode = "Weapon", strengthenLv = 19, baseDc2 = 3000 }));

    /// <summary>
    /// The first roll wins when it is below the chance: at level 5, 89 wins and 90 does not. After
    /// a miss the second roll does harm when it is below the first: 90 against 90 changes nothing,
    /// 79 against 80 takes a level. In the rows from levels 10 and 12 the harm leaves the item at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(4, 99, 0, 5, "强化成功,强化等级+1")]
    [InlineData(5, 89, 0, 6, "强化成功,强化等级+1")]
    [InlineData(5, 90, 90, 5, "强化无效")]
    [InlineData(7, 80, 79, 6, "强化失败,强化等级-1")]
    [InlineData(10, 80, 20, 10, "强化失败,强化等级清空")]
    [InlineData(12, 80, 20, 10, "强化失败,强化等级清空")]
    public void TwoRollsDecideAndThePriceIsPaidWhateverTheyGive(int level, int first, int second, int after, string toast)
    {
        using var game = Customer();
        var sword = game.GiveItem("乌木剑", change: item => item.strengthenLv = level);
        // The price depends on the level, which the attempt may change, so it has to be worked out
        // first.
        var price = Strengthening.Weapons.Price(sword);
        game.OpenWorkbench(Store_Type.Weapon, "strengthen");
        game.ClickItem(sword);

        Attempt(game, first, second);

        Assert.Equal(toast, game.LastToast);
        game.Relogin();
        // The gold and the materials are gone in the failing rows too. The sword was the last item
        // given, hence the last in the bag.
        Assert.Equal((after, 50_000_000 - price.money, 500 - price.need), (SumSave.CrtAllBag[^1].strengthenLv, SumSave.UserBase.Money, game.Holds(price.needName)));
    }

    [StoreTheory]
    [InlineData(Store_Type.Weapon, "strengthen", "乌木剑")]
    [InlineData(Store_Type.Weapon, "StrengthenClothe", "圣战头盔")]
    [InlineData(Store_Type.Weapon, "StrengthenJewlery", "圣战项链")]
    [InlineData(Store_Type.jewelry, "strengthen", "圣战项链")]
    [InlineData(Store_Type.tailor, "strengthen", "圣战头盔")]
    public void RepeatedAttemptsStayWithTheChosenItemAndReachTheHero(StoreKind kind, Store_Type merchant, string service, string name)
    {
        using var game = Customer(kind);
        var (chosen, twin) = (game.GiveItem(name), game.GiveItem(name));
        game.Wear(chosen);
        // Damage and defence are added up so that one check serves weapons, armour and jewellery.
        var power = SumSave.crtHeroMaxs[0].Damage + SumSave.crtHeroMaxs[0].Def;
        // Wearing the twin sends the chosen item back to the bag, where a third of the same name
        // joins it. Attempts that went by name could then strengthen the wrong one.
        game.Wear(twin);
        game.GiveItem(name);
        game.OpenWorkbench(merchant, service);
        game.Refuses(null, () => game.Click("determine"));
        game.ClickItem(chosen);

        // The dice are not loaded, as the first levels cannot fail: even at level 4 a roll of 99
        // succeeds.
        for (var i = 0; i < 3; i++)
            game.Click("determine");

        Assert.Equal((3, 0), (chosen.strengthenLv, SumSave.CrtAllBag[^1].strengthenLv));
        Assert.StartsWith("强化+4消耗 ", game.TextOf("Realization/info/Text"));
        Belongings.CheckAcrossRestart(game);
        // The restart has loaded new objects, so the item is found by its level rather than by the
        // old reference.
        game.Wear(SumSave.CrtAllBag.Single(item => item.strengthenLv == 3));
        Assert.True(SumSave.crtHeroMaxs[0].Damage + SumSave.crtHeroMaxs[0].Def > power);
    }

    /// <summary>
    /// spare is added to the needed material and goldShort is taken from the price. The 银矿 row
    /// holds exactly the price and is still refused, so there the stack must exceed the need. Rows
    /// with a null toast are at the top level, 20 for the weapon and 15 for the helmet.
    /// </summary>
    [Theory]
    [InlineData("strengthen", "乌木剑", 0, 0, 1_000_000, "金币不足")]
    [InlineData("strengthen", "乌木剑", 0, -1, 0, "黑铁矿石不足")]
    [InlineData("StrengthenJewlery", "圣战戒指", 0, 0, 0, "银矿不足")]
    [InlineData("strengthen", "乌木剑", 20, 9, 0, null)]
    [InlineData("StrengthenClothe", "圣战头盔", 15, 9, 0, null)]
    public void ARefusalCostsNothing(string service, string name, int level, int spare, int goldShort, string? toast)
    {
        using var game = new GameDriver().NewPlayer();
        var item = game.GiveItem(name, change: item => item.strengthenLv = level);
        var price = new[] { Strengthening.Weapons, Strengthening.Clothing, Strengthening.Jewellery }.Single(family => family.Fits(item)).Price(item);
        game.SetWallet(gold: (int)Math.Max(price.money - goldShort, 0)).GiveStacks(price.need + spare, price.needName).OpenWorkbench(Store_Type.Weapon, service);
        game.ClickItem(item);

        game.Refuses(toast, () => game.Click("determine"));

        // A full level is told by a text on the workbench, not by a toast.
        Assert.Equal(toast == null, game.Sees("强化等级已满"));
    }

    [Fact]
    public void BlessingMovesLuckBothWaysAndStopsAtSeven()
    {
        using var game = Customer();
        var sword = game.GiveItem("乌木剑", change: item => item.Anicount = 6);
        game.OpenWorkbench(Store_Type.Weapon, "lucky");
        game.ClickItem(sword);
        Assert.Equal("消耗 祝福水 1 金币 70000祝福+7成功率15%", game.TextOf("Realization/info/Text"));

        // At 15 %, a first roll of 15 misses and 14 wins. A miss takes luck when the second roll
        // is below the first, so 15 against 15 is harmless and 15 against 16 costs one point.
        foreach (var (first, second, luck, toast) in new[] { (15, 15, 6, "祝福无效"), (16, 15, 5, "祝福失败,诅咒+1"), (19, 0, 6, "祝福成功,幸运+1"), (14, 0, 7, "祝福成功,幸运+1") })
        {
            Attempt(game, first, second);
            Assert.Equal((luck, toast), (sword.Anicount, game.LastToast));
        }

        Assert.EndsWith("祝福已满,当前幸运+7", game.TextOf("Realization/info/Text"));
        game.Refuses(null, () => game.Click("determine"));
        game.Relogin().Wear(SumSave.CrtAllBag[^1]);
        // Three attempts started at luck 6 and cost 70,000 each, and the one from 5 cost 60,000:
        // 270,000 in all, with four 祝福水.
        Assert.Equal((7, 496, 50_000_000 - 270_000), (SumSave.crtHeroMaxs[0].Lucky, game.Holds("祝福水"), SumSave.UserBase.Money));
    }

    [Theory]
    [InlineData(ItemState.Unappraised, 0, 4, "鉴定成功")]
    [InlineData(ItemState.Unappraised, 99, 0, "鉴定失败")]
    [InlineData(ItemState.UnappraisedFromBoss, 0, 0, null)]
    public void AnAppraisedItemEndsIdentifiedAndUnlocked(ItemState overLap, int suitRoll, int suit, string? toast)
    {
        using var game = Customer();
        var blade = game.GiveItem("屠龙", change: item => item.OverLap = overLap);
        game.OpenWorkbench(Store_Type.Weapon, "Suit");
        game.ClickItem(blade);
        game.SetWallet(gold: 4_999_999).Refuses("金币不足", () => game.Click("determine"));
        // The exact fee is enough and leaves 0. The ten seconds let the refusal's toast pass,
        // because one row expects no toast from the appraisal.
        game.SetWallet(gold: 5_000_000).Advance(10);

        // The rolls are used in order. The second becomes SuitValue, the third decides whether the
        // item gets a suit, and the fourth names that suit when it does.
        Attempt(game, 96, 42, suitRoll, 4);

        Assert.Equal((toast, "放入待鉴定装备"), (game.LastToast, game.TextOf("Realization/info/Text")));
        game.Relogin();
        blade = SumSave.CrtAllBag[^1];
        Assert.Equal((ItemState.Normal, 3, 42, suit, 0), (blade.OverLap, blade.Suitequiptype, blade.SuitValue, blade.SuitType, SumSave.UserBase.Money));
    }

    [Theory]
    [InlineData("龙之戒指", 80)]
    [InlineData("天龙戒指", 60)]
    public void TheSuitChanceShownIsTheOneRolled(string ring, int chance)
    {
        using var game = Customer();
        var (won, lost) = (Unidentified(game, ring), Unidentified(game, ring));
        game.Open(Panels.Panel_Bag);
        game.ClickItem(won);
        Assert.Equal($"待鉴定({chance}%成功)", game.TextOf("list/Bg/Function/Lock/Text"));

        game.Close();
        game.Close();
        game.OpenWorkbench(Store_Type.Weapon, "Suit");
        // A roll wins when it is below the chance, so at 80 % a 79 succeeds and an 80 fails. These
        // two rolls would expose a chance that differs from the shown one by a single point.
        foreach (var (item, roll, toast) in new[] { (won, chance - 1, "鉴定成功"), (lost, chance, "鉴定失败") })
        {
            game.ClickItem(item);
            Assert.EndsWith($"({chance}%成功)", game.TextOf("Realization/info/Text"));
            Attempt(game, 96, 42, roll, 4);
            Assert.Equal(toast, game.LastToast);
        }
    }

    static Bag_Base_VO Unidentified(GameDriver game, string name) => game.GiveItem(name, change: item => item.OverLap = ItemState.Unappraised);

    [Theory]
    [InlineData("Weapon", 6, 7, 3_000_000)]
    [InlineData("Weapon", 5, 1, 4_500_000)]
    [InlineData("Ring", 4, 0, 2_000_000)]
    public void VipLevelsLowerTheAppraisalFee(string kind, int shape, int vip, int fee) => Assert.Equal(fee, Appraisal.Fee(new() { StdMode = kind, Shape = shape }, vip));

    [Fact]
    public void ABattleBehindTheSmithKeepsItsLoot()
    {
        using var game = Customer();
        var sword = game.GiveItem("乌木剑");
        game.EnterMap(1).AdvanceUntil(() => SumSave.Reference.moenyValue > 0);
        // The stack of 500 gains the one pending ore and loses the price. It is worked out before
        // the sword's level, and with it the price, changes.
        var ore = 500 + 1 - Strengthening.Weapons.Price(sword).need;
        game.LeaveBattle();
        game.OpenWorkbench(Store_Type.Weapon, "strengthen");
        game.ClickItem(sword);
        // The ore waits among the battle's drops and is not yet in the bag. Paying the smith must
        // neither lose it nor overwrite it.
        PendingDrops.Add(SumSave.BattleDrops, "黑铁矿石", PendingConsumables.Mineral);

        game.Click("determine");

        game.Relogin();
        Assert.Equal(ore, game.Holds("黑铁矿石"));
    }

    /// <summary>
    /// Gives 500 of each material, so a test can read what was spent as the difference from 500 and
    /// from 50,000,000 gold.
    /// </summary>
    static GameDriver Customer(StoreKind kind = StoreKind.Embedded) =>
        new GameDriver(kind).NewPlayer().SetWallet(gold: 50_000_000).GiveStacks(500, "黑铁矿石", "兽皮", "银矿", "祝福水", Strengthening.Medal);

    /// <summary>
    /// The rolls are taken in the order given, so callers must list them as the service asks for
    /// them.
    /// </summary>
    static void Attempt(GameDriver game, params int[] rolls) => LoadedDice.Rolling(rolls, () => game.Click("determine"));
}
