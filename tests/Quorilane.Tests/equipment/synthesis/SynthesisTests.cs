/*
 * Covers the synthesis hall: ore refined into stones, stones made into gems and spent on raising
 * them, the exchange of gold, bars and experience balls, and fragments turned into a special ring
 * or a pet. OpenSynthesis picks a section and, where given, an entry in it; RefineOre and Exchange
 * enter a count there. Random steps run under LoadedDice. Refusals are checked to leave the
 * belongings as they were, and CheckAcrossRestart covers what must survive a restart.
 */
namespace Quorilane.Tests;

public class SynthesisTests
{
    [StoreTheory]
    public void OreBecomesAStoneAGemAndABetterGem(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 4_000_000, exploits: 10).GiveStacks(8, "初矿");
        var (first, second) = (game.GiveGem(type: 3, lv: 1, slot: 0, exp: 4), game.GiveGem(type: 3, lv: 1, slot: 0, exp: 0));
        game.OpenSynthesis("宝石");
        Assert.Empty(game.All<SynthesisItem>());

        // The first eight rolls are one for each ore: 7 and the three 0s win, 8 and the three 99s
        // do not. The last four give the kinds of the four stones won.
        LoadedDice.Rolling([7, 8, 0, 0, 0, 99, 99, 99, 3, 5, 5, 3], () => game.RefineOre("8"));
        Assert.Equal(("本次提炼获得 4 原石", 0, 0), (game.AlertText, SumSave.UserBase.Money, game.Holds("初矿")));
        // The two stones of kind 3 join the 4 already held, and the two of kind 5 start a stack.
        // The stack given with no stones is no longer in the list.
        Assert.Equal([(3, 6), (5, 2)], SumSave.CrtGems.Select(stack => (stack.type, stack.exp)));
        game.Confirm();

        game.Click("Crafts/extraction");
        Assert.DoesNotContain(game.All<BagGemItem>(), cell => cell.Data == second);
        game.Click("crt_gem/BagGemItem");
        LoadedDice.Rolling([1, 1, 50], game.Confirm);
        // Making the gem takes one of the 6 stones and all 10 exploits, so the next try fails for
        // want of exploits.
        Assert.Equal(("恭喜获得新的宝石", 5, 0), (game.LastToast, first.exp, Exploits.Balance));
        game.Click("crt_gem/BagGemItem");
        game.Refuses("战功不足", game.Confirm);
        game.Close();

        // The new gem is the last in the list, and the attack is read before the gem is set.
        var (gem, attack) = (SumSave.CrtGems[^1], SumSave.crtHeroMaxs[0].Damage);
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/gem");
        game.Click(game.All<BagGemItem>().First(cell => cell.Data == gem));
        game.Click("Function/Equip");
        game.Click(nameof(SelectEquipHeroItem));
        game.Close();
        game.OpenSynthesis("宝石");
        game.Click("Crafts/uplv");
        game.Click("item_up");
        // The first click spends 4 of the 5 stones and reaches level 2. The next click puts in the
        // last one for 1/25, and the one after that finds none left and is refused without a
        // message.
        Assert.Equal(("蓝宝石Lv.2", "0/25", 1), (game.TextOf("item_name"), game.TextOf("item_exp"), first.exp));
        game.Click("item_up");
        game.Refuses(null, () => game.Click("item_up"));

        Assert.Equal("1/25", game.TextOf("item_exp"));
        Belongings.CheckAcrossRestart(game);
        Assert.Equal(attack + 10, SumSave.crtHeroMaxs[0].Damage);
    }

    /// <summary>As the battle behind the hall brings balls from its bosses and ore from the world boss.</summary>
    [Fact]
    public void TheHeldLinesFollowWhatArrivesWhileTheHallIsOpen()
    {
        using var game = new GameDriver().NewPlayer();
        game.OpenSynthesis("货币", "兑换经验球");
        // The new player may hold some balls already, so the expected line is built from the count
        // read here.
        var balls = game.Holds(ExchangeTerms.Ball);
        game.GiveStacks(2, ExchangeTerms.Ball).Tick();
        Assert.Equal($"拥有 {ExchangeTerms.Ball} {balls + 2}", game.TextOf("GoldShop/bg/Held"));

        game.OpenSynthesis("宝石");
        game.Click("Crafts/refine");
        game.GiveStacks(3, GemCrafts.Ore).Tick();
        Assert.Equal($"拥有 {GemCrafts.Ore} {game.Holds(GemCrafts.Ore)}", game.TextOf("Pages/Console/Held"));
    }

    [Fact]
    public void GemsOfOneKindShowTheStonesTheyShare()
    {
        using var game = new GameDriver().NewPlayer();
        game.GiveGem(type: 1, lv: 1, slot: 1, hero: 0);
        game.GiveGem(type: 1, lv: 1, slot: 2, hero: 0);
        game.GiveGem(type: 1, lv: 1, slot: 0, exp: 9);
        game.OpenSynthesis("宝石");
        game.Click("Crafts/uplv");

        game.Click(game.All<Gem_Up_Item>().First().Node.Find("item_up")!);

        // One raise takes 5 of the 9 stones. Both rows draw on the same stack, so the row that was
        // not clicked must show 4 as well.
        Assert.Equal(2, game.All<Gem_Up_Item>().Count(row => game.Texts(row.Node).Contains("拥有原石 4")));
    }

    [Fact]
    public void ABattleBehindTheHallKeepsItsLoot()
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(3, "金条");
        game.EnterMap(1).AdvanceUntil(() => SumSave.Reference.moenyValue > 0);
        game.LeaveBattle();
        game.OpenSynthesis("货币");
        PendingDrops.Add(SumSave.BattleDrops, "金条", PendingConsumables.Mineral);

        game.Exchange("3");

        game.Relogin();
        // The three bars held are sold, and the one still waiting among the battle's drops must
        // arrive all the same.
        Assert.Equal(1, game.Holds("金条"));
    }

    [Fact]
    public void TheWorkshopRefusesWithoutCharging()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 1_000_000).GiveStacks(1, "初矿");
        game.GiveGem(type: 1, lv: 6, slot: 1, hero: 0);
        game.GiveGem(type: 1, lv: 1, slot: 0, exp: 50);
        // This stack is full, so even a refining that could be paid for has to be refused.
        game.GiveGem(type: 2, lv: 1, slot: 0, exp: int.MaxValue);
        game.OpenSynthesis("宝石");
        foreach (var (count, toast) in new[] { ("", "请输入数量"), ("-", "请输入数字"), ("2.5", "请输入数字"), ("0", "请输入数字"), ("-3", "请输入数字"), ("99999999999", "请输入数字") })
            game.Refuses(toast, () => game.RefineOre(count));

        var owned = Belongings.List();
        // The rows walk through the checks in order: gold, then ore, then room for stones. At
        // 500,000 gold each, 2 ores cost just what the player has, but one ore is held. The
        // largest count has a price far beyond 32 bits and must still read as too dear.
        foreach (var (count, toast) in new[] { ("2147483647", "金币不足"), ("3", "金币不足"), ("2", "初矿不足"), ("1", "原石数量已达上限") })
        {
            game.RefineOre(count);
            Assert.Equal(toast, game.LastToast);
        }
        Assert.Equal(owned, Belongings.List());

        game.Click("Crafts/uplv");
        // The gem is at level 6 and 50 stones of its kind are held, so it is the level that stops
        // it.
        game.Refuses("已满级", () => game.Click("item_up"));
        Assert.Equal("∞", game.TextOf("item_exp"));
    }

    [StoreTheory]
    public void GoldAndBarsGoBothWaysAndBallsAreUsedUpToTheDailyCap(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 0).GiveStacks(3, "金条").GiveStacks(36, "经验球");
        game.OpenSynthesis("货币");
        game.Exchange("3");
        game.OpenSynthesis("货币", "金币换金条");
        game.Exchange("2");
        game.OpenSynthesis("货币", "兑换经验球");
        game.Exchange("12");
        // Three bars bring 3,000,000, two cost 2,400,000, and twelve super balls cost 120,000 in
        // fees, which leaves 480,000. Each super ball also takes 3 of the 36 balls.
        Assert.Equal((480_000, 2, 0, 12), (SumSave.UserBase.Money, game.Holds("金条"), game.Holds("经验球"), game.Holds("超级经验球")));

        game.OpenSynthesis("货币", "兑换经验");
        game.Exchange("8");
        Assert.True(SumSave.CrtAllHero[0].Lv > 1);
        Belongings.CheckAcrossRestart(game);
        game.OpenSynthesis("货币", "兑换经验");
        Assert.EndsWith("8/10", game.TextOf("showinfo/info"));
        // The 8 used before the restart still count, so 3 more would make 11 of 10. The 2 tried
        // next reach the cap exactly and are allowed.
        game.Refuses("超出最大使用量", () => game.Exchange("3"));
        game.Exchange("2");
        Assert.Equal(("兑换经验成功", 2), (game.LastToast, game.Holds("超级经验球")));
    }

    /// <summary>
    /// A bar sells for 1,000,000, so 2147 is the most whose gold fits in 32 bits. 3580 bars cost
    /// 4,296,000,000, which must not wrap round to a small price. Two super balls fail on gold
    /// because their fee equals the whole 20,000; one fails because 2 balls are held and 3 are
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("金条换金币", "", "请输入正确的数字")]
    [InlineData("金条换金币", "-", "请输入正确的数字")]
    [InlineData("金条换金币", "0", "请输入正确的数字")]
    [InlineData("金币换金条", "-3", "请输入正确的数字")]
    [InlineData("兑换经验球", "2.5", "请输入正确的数字")]
    [InlineData("兑换经验", "99999999999", "请输入正确的数字")]
    [InlineData("金条换金币", "2148", "数量过大，一次最多2147个")]
    [InlineData("金币换金条", "3580", "金币不足")]
    [InlineData("兑换经验球", "2", "金币不足")]
    [InlineData("兑换经验球", "1", "经验球不足")]
    [InlineData("兑换经验", "2147483647", "超出最大使用量")]
    [InlineData("兑换经验", "1", "超级经验球不足")]
    public void ARefusedExchangeChangesNothing(string entry, string count, string toast)
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 20_000).GiveStacks(5000, "金条").GiveStacks(2, "经验球");
        game.OpenSynthesis("货币", entry);

        game.Refuses(toast, () => game.Exchange(count));
    }

    // Buying bars needs at least the price; making a super ball needs more than its fee.
    [Theory]
    [InlineData("金币换金条", 1_200_000, "兑换金条成功", 0)]
    [InlineData("兑换经验球", 10_000, "金币不足", 10_000)]
    [InlineData("兑换经验球", 10_001, "兑换超级经验球成功", 1)]
    public void AnExactBalanceBuysABarButNoSuperBall(string entry, int gold, string toast, int goldAfter)
    {
        // Three balls are enough for one super ball, so the gold alone decides the outcome.
        using var game = new GameDriver().NewPlayer().SetWallet(gold: gold).GiveStacks(3, "经验球");
        game.OpenSynthesis("货币", entry);
        game.Exchange("1");
        Assert.Equal((toast, goldAfter), (game.LastToast, SumSave.UserBase.Money));
    }

    [Theory]
    [InlineData("金币换金条", "金条")]
    [InlineData("兑换经验球", "超级经验球")]
    public void AnExchangeThatItsStackCannotHoldChangesNothing(string entry, string full)
    {
        // Gold and balls suffice for either exchange, which leaves the full stack as the reason to
        // refuse.
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 2_000_000).GiveStacks(int.MaxValue, full).GiveStacks(3, "经验球");
        game.OpenSynthesis("货币", entry);

        game.Refuses($"{full}数量已达上限", () => game.Exchange("1"));
    }

    [Theory]
    [InlineData(0, 10, 1_000_000)]
    [InlineData(5, 60, 2_000_000)]
    [InlineData(6, 90, 2_200_000)]
    [InlineData(7, 130, 4_800_000)]
    public void VipLevelsRaiseTheCapAndTheWorthOfBalls(int vip, int cap, long experience) =>
        Assert.Equal((cap, experience), (ExchangeTerms.DailySuperBalls(vip), ExchangeTerms.SuperBallExperience(vip)));

    [StoreTheory]
    public void FragmentsBecomeARingAndAPetWhoseSkillCanRise(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().GiveStacks(50, "护身碎片").GiveStacks(49, "白虎碎片");
        game.OpenSynthesis("特戒", "护身戒指");
        game.Refuses("激活特戒失败,材料不足", () => game.Click("Special/exchange"));
        // The 50 fragments were there from the start, so the 45 bars were what the refusal was
        // about.
        game.GiveStacks(45, "金条").Click("Special/exchange");
        Assert.Equal(("护身戒指", 7), (SumSave.CrtAllBag[^1].Name, SumSave.CrtAllBag[^1].Quality));

        game.OpenSynthesis("宠物", "白虎");
        game.Refuses("白虎碎片不足", () => game.Click("btn/crate"));
        // 49 + 11 makes 60. As nothing is left over at the end, 60 is the exact price of the pet.
        game.GiveStacks(11, "白虎碎片").Click("btn/crate");
        game.Refuses("升级宠物特技失败,材料不足", () => game.Click("btn/uplv"));
        game.GiveStacks(20, "书页").Click("btn/uplv");
        Assert.StartsWith("释放技能造成220%单体伤害", game.TextOf("skill/skillInfo"));

        Belongings.CheckAcrossRestart(game);
        Assert.Equal((2, 2), (Assert.Single(SumSave.CrtAllPet).type, SumSave.CrtAllPet[0].SkillLv));
        // Zero of each material shows that the amounts given were the exact prices and that the
        // refused tries before them took nothing.
        Assert.All(["护身碎片", "白虎碎片", "金条", "书页"], name => Assert.Equal(0, game.Holds(name)));
        // Set directly in memory to reach the top level without paying for each step.
        SumSave.CrtAllPet[0].SkillLv = 9;
        game.OpenSynthesis("宠物", "白虎");
        game.Refuses("最大等级9级", () => game.Click("btn/uplv"));
    }
}
