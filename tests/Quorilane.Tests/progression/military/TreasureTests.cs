/*
 * Tests drawing military treasures, wearing and levelling them, the exploits paid back for ingot
 * draws, and the number of slots. Draw presses a draw button and closes the result window, leaving
 * the page ready for the next click. Treasures, wallet and vouchers are then read from the shared
 * session state, and the longest test also compares the player's belongings across a restart.
 */
namespace Quorilane.Tests;

public class TreasureTests
{
    [StoreTheory]
    public void DrawnTreasuresAreWornAndLevelledAndOutliveARestart(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(exploits: 19);
        game.OpenMilitary("Treasure");
        game.Refuses("战功不足", () => game.Click("onlyExtract"));
        game.SetWallet(exploits: 200);
        Draw(game, "TenExtract");
        // A repeated treasure becomes experience on the one already owned, so one plus its
        // experience counts how often it was drawn. Seven different treasures and three repeats
        // give 7 + 3 = 10.
        Assert.Equal(10, SumSave.CrtAllExtracts.Sum(treasure => 1 + treasure.exp));
        Draw(game, "onlyExtract");
        game.Close();

        game.OpenMilitary("Warehouse");
        // Two slots are free for this player, so the third attempt meets a full set. The toast
        // appears after the hero is chosen, hence the same three clicks in each round.
        foreach (var toast in new[] { "装备秘宝成功", "装备秘宝成功", "当前战功装备已满" })
        {
            game.Click("Spare/MilitaryExtractItem");
            game.Click("Function/OnEquip");
            game.Click(nameof(SelectEquipHeroItem));
            Assert.Equal(toast, game.LastToast);
        }
        var shown = game.All<ExtractShowOffect>().Single().Data;
        // Experience is set by hand to straddle the price: 4 is too little, while 6 is enough and
        // leaves 1 at level 2, so the step costs 5.
        shown.exp = 4;
        game.Refuses("经验不足", () => game.Click("Function/UpLv"));
        shown.exp = 6;
        game.Click("Function/UpLv");

        Belongings.CheckAcrossRestart(game);
        Assert.Equal((0, 2), (Exploits.Balance, Treasures.WornBy(SumSave.crtHero!).Count));
        Assert.Equal(1, Assert.Single(SumSave.CrtAllExtracts, treasure => treasure.lv == 2).exp);
    }

    [Fact]
    public void VouchersAskForOneMoreThanTheyCostAndIngotsPayExploitsBack()
    {
        using var game = new GameDriver().NewPlayer().GiveStacks(18, MilitaryPage.Voucher).SetWallet(silver: 900);
        game.OpenMilitary("Treasure");
        // Eighteen vouchers are refused and nineteen accepted, yet 1 remains afterwards: the draw
        // takes 18 but asks for one more to be held.
        game.Refuses("消费劵不足", () => game.Click("Function/Ten"));
        Draw(game.GiveStacks(1, MilitaryPage.Voucher), "Function/Ten");
        Assert.Equal(1, game.Holds(MilitaryPage.Voucher));

        Draw(game, "buyTenExtract");
        Assert.Equal((0, 15), (SumSave.UserBase.Silver, Exploits.Balance));
    }

    [Fact]
    public void ThePaybackIsTheStoredCollectionsAtTheClick()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(silver: 900);
        game.OpenMilitary("Treasure");
        Assert.StartsWith($"元宝十连返还 {TreasureDraw.FullPayBack} 战功", game.TextOf("PayBack"));

        // The collection passes a step while the page stays open, as a treasure fed on its own page does.
        game.Do(() => SumSave.CrtAllExtracts.Add(new UserExtractVO { needLv = 1, exp = 150 }));
        // The larger collection lowers the payback to 10 while the page is open. The text has to
        // follow, and the click has to pay by the collection as it is then, not as it was on
        // opening.
        Assert.StartsWith("元宝十连返还 10 战功", game.TextOf("PayBack"));
        game.Click("buyTenExtract");
        Assert.Contains("奖励战功 10 点", game.Toasts);
        Assert.Equal(10, Exploits.Balance);
    }

    [Fact]
    public void ATenDrawAlwaysHoldsATreasure()
    {
        List<MilitaryExploitsExtractVO> table = [new() { type = TreasureDraw.Item, probability = 1 }, new() { type = TreasureDraw.Treasure, probability = 500 }];
        // The pick is random, so it is repeated 50 times to make a ten without a treasure likely
        // to show.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Contains(TreasureDraw.Pick(table, 10, beginner: false), TreasureDraw.IsTreasure));
    }

    /// <summary>
    /// Rank and VIP add up: VIP 3 gives 3 slots at rank 0 and 6 at rank 19. Rank 5 is the first
    /// step, from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 2)]
    [InlineData(5, 0, 3)]
    [InlineData(0, 3, 3)]
    [InlineData(19, 3, 6)]
    [InlineData(0, 7, 6)]
    public void SlotsGrowWithRankAndVip(int rank, int vip, int slots) => Assert.Equal(slots, Treasures.SlotsAt(rank, vip));

    static void Draw(GameDriver game, string button)
    {
        game.Click(button);
        game.Click("ExtractOffect/Done");
    }
}
