/*
 * Covers the refining of rings: the price and affix count from RingRefining, and the screen that
 * rolls, pays and replaces. On the screen, "attribute" makes the first roll for the chosen ring,
 * "continue" makes another, and "replace" puts the shown result on the ring. Each paid roll in the
 * screen tests costs 50 gold and one 魂灵, so the balances tell how many rolls were charged. Logging
 * in again or killing the game then shows what had reached the store.
 */
namespace Quorilane.Tests;

public class RefiningTests
{
    [Theory]
    [InlineData(1, 1, 50, "魂灵 1", 1)]
    [InlineData(10, 1, 423, "十年魂灵 8,鼠牙 6", 1)]
    [InlineData(1, 3, 1500, "百年魂灵 11,十年兔皮 6,十年马尾 6", 2)]
    [InlineData(9, 9, 999_999, "千年魂灵 32,百年猪耳 14,百年虎牙 14,百年蛇牙 14", 4)]
    public void PriceAndAffixCountFollowTheRing(int sign, int lv, int age, string price, int mostAffixes)
    {
        using var game = new GameDriver();
        var ring = new Animal_Ring_VO { type = sign, lv = lv, InitialGrow = age };
        Assert.Equal(price, string.Join(',', RingRefining.NeedList(ring).Select(cost => $"{cost.Name} {cost.Number}")));
        // Roll is random and joins its affixes with '+', so the largest part count of 200 rolls
        // stands for the limit. A higher limit is met only if at least one of those rolls reaches
        // it.
        Assert.Equal(mostAffixes, Enumerable.Range(0, 200).Max(_ => RingRefining.Roll(ring).Split('+').Length));
    }

    [StoreTheory]
    public void EveryRollIsPaidForAndOnlyAReplacementIsKept(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 1000).GiveStacks(5, "魂灵");
        var ring = game.GiveRing(Zodiacs.鼠, 1, 50, slot: 1);
        game.OpenRefinery();
        game.Refuses("请选择洗炼神环", () => game.Click("AttributeOffect/attribute"));
        game.ClickRing(ring);
        Assert.Equal("需求金币50魂灵 1 ", game.TextOf("AttributeOffect/Function/needInfo/Text"));
        game.Click("AttributeOffect/attribute");
        game.Click("continue");
        game.Click("replace");
        var kept = ring.Attribute;
        Assert.NotEmpty(kept);
        // "attribute" and "continue" were two rolls: 1000 - 2 * 50 = 900 and 5 - 2 = 3. Replacing
        // costs nothing more.
        Assert.Equal((900, 3), (SumSave.UserBase.Money, game.Holds("魂灵")));

        game.Click("continue");
        game.Relogin();
        // The third roll was paid for but not taken, so the ring still has the affixes kept from
        // the second.
        Assert.Equal((850, 2, kept), (SumSave.UserBase.Money, game.Holds("魂灵"), SumSave.CrtAllAnimalRings.Single().Attribute));

        game.OpenRefinery(Panels.HideMapSelectPanels);
        game.ClickRing(ring);
        game.Click("AttributeOffect/attribute");
        game.Click("continue");
        game.Click("continue");
        game.Refuses("魂灵不足", () => game.Click("continue"));
        // The opening roll and the first continue used up the last two 魂灵, 850 - 2 * 50 = 750. The
        // presses after that had nothing to pay with and took no gold.
        Assert.Equal((750, 0), (SumSave.UserBase.Money, game.Holds("魂灵")));
    }

    [StoreTheory]
    public void EachRollIsStoredAsItIsMadeSoAKilledGameKeepsWhatItShowed(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 1000).GiveStacks(5, "魂灵");
        var affixes = game.GiveRing(Zodiacs.鼠, 1, 50, slot: 1).Attribute;
        game.OpenRefinery();
        game.ClickRing(SumSave.CrtAllAnimalRings.Single());
        game.Click("AttributeOffect/attribute");
        game.Click("continue");
        game.Click("continue");
        Assert.Equal("剩 850 剩 2", game.TextOf("AttributeOffect/ShowInfo/needInfo/Stock"));

        game.Kill();
        game.Launch();
        game.LogIn();
        // Three rolls were paid before the kill, and "replace" was never pressed, so the debits
        // survive while the ring has its first affixes.
        Assert.Equal((850, 2, affixes), (SumSave.UserBase.Money, game.Holds("魂灵"), SumSave.CrtAllAnimalRings.Single().Attribute));
    }

    [StoreTheory]
    public void AnAccountTakenOverBetweenRollsIsToldAtTheNextRollWhichNeitherShowsNorCharges(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 1000).GiveStacks(5, "魂灵");
        var ring = game.GiveRing(Zodiacs.鼠, 1, 50, slot: 1);
        game.OpenRefinery();
        game.ClickRing(ring);
        game.Click("AttributeOffect/attribute");

        // Overwriting the claim in the store imitates a login elsewhere, which the running game
        // can notice only when it next goes to the store.
        game.Store.Db.Update(Schema.UserClaim, Where.Always, ("claim", "another device"));
        Assert.NotEmpty(game.ExpectErrors(() => game.Click("continue")));
        Assert.Equal("账号已在别处登录", game.AlertTitle);
        Assert.False(game.IsShown("AttributeOffect"));

        game.Confirm();
        game.LogIn();
        // Just the roll made before the takeover is charged: 1000 - 50 and 5 - 1.
        Assert.Equal((950, 4), (SumSave.UserBase.Money, game.Holds("魂灵")));
    }

    [Fact]
    public void SwitchingHeroesReachesTheThirdAndSettlesTheRollsMade()
    {
        using var game = new GameDriver().RichPlayer().SetWallet(gold: 120);
        // Heroes count from 0, so hero 2 is the third and takes two clicks on selectHero to reach.
        var ring = game.GiveRing(Zodiacs.鼠, 1, 50, slot: 1, hero: 2);
        game.OpenRefinery();
        game.Click("selectHero");
        game.Click("selectHero");
        game.ClickRing(ring);
        game.Click("AttributeOffect/attribute");
        game.Click("continue");
        game.Refuses("金币不足", () => game.Click("continue"));
        game.Close();
        game.Click("selectHero");
        // 120 gold pays for two rolls and leaves 20, which is why the third was refused.
        Assert.Equal((20, 198), (SumSave.UserBase.Money, game.Holds("魂灵")));
        // Switching heroes also drops the chosen ring, so the screen asks for one again.
        game.Refuses("请选择洗炼神环", () => game.Click("AttributeOffect/attribute"));
    }
}
