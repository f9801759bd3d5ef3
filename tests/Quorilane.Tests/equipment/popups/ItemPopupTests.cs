/*
 * Covers the texts and buttons of the item and gem popups, and the saving of suit rows. The first
 * two tests call the text builders on hand-made items. The others drive a game through its panels
 * and then read the static SumSave state, the shown text or the store. Where a result must outlast
 * the session, the test logs in again before checking it.
 */
namespace Quorilane.Tests;

public class ItemPopupTests
{
    [Fact]
    public void A_weapon_shows_its_bonus_on_attacks_only()
    {
        var weapon = new Bag_Base_VO { StdMode = "Weapon", Shape = 2, Quality = 3, strengthenLv = 12, baseAc2 = 2, baseDc = 3, baseDc2 = 9, Dc2 = 6, Mc = 1 };

        // The + 59 follows the physical attack only. The defence line and the magic line, whose
        // base is 0 - 0, end without it.
        Assert.Equal("物理防御 0 - 2\n物理攻击 3 - 9 (+0 - 6) + 59\n魔法攻击 0 - 0 (+1 - 0)", RichText.Strip(EquipmentText.Attributes(weapon)));
    }

    [Fact]
    public void A_suit_counts_only_the_wearers_pieces()
    {
        // Eight pieces share the suit, but only five have the HeroUid of worn[0]. Counting them
        // all would give 8/10 and still light the five-piece line, so the 5/10 below is what tells
        // the two apart.
        List<Bag_Base_VO> worn = [.. Enumerable.Range(0, 8).Select(i => new Bag_Base_VO { HeroUid = i < 5 ? "a" : "b", StdMode = "Belt", Shape = 3, SuitType = 5 })];

        var text = SuitText.Of(worn[0], worn);

        Assert.Contains("速度组件 5/10", text);
        Assert.EndsWith($"{ShowColor.White("5件套 +5点攻击速度")}\n{ShowColor.Grey("10件套 +10点攻击速度")}", text);
    }

    [Theory]
    [InlineData("麻痹戒指", "攻击时11%的概率")]
    [InlineData("护身戒指", "比例1.2:1")]
    [InlineData("传送戒指", "减少怪物数量16")]
    public void A_special_ring_states_what_the_rules_apply(string ring, string effect)
    {
        using var game = new GameDriver().NewPlayer();
        game.GiveItem(ring, 7, item => item.strengthenLv = 3);
        game.Open(Panels.Panel_Bag);
        game.ClickItem(ring);

        Assert.Contains(effect, game.TextOf("HideAttribute"));
    }

    [StoreTheory]
    public void A_set_gem_returns_the_old_one_which_sells_once(StoreKind kind)
    {
        const int RightRing = 12;
        using var game = new GameDriver(kind).NewPlayer();
        game.Wear(game.GiveItem("金戒指"));
        game.Wear(game.GiveItem("古铜戒指"));
        var old = game.GiveGem(type: 1, lv: 1, RightRing, socket: 2, hero: 0);
        game.GiveGem(type: 3, lv: 4, RightRing, socket: 2);
        // Read before the swap, so the +40 below is the change made by setting the new gem in
        // place of the old one.
        var attack = SumSave.crtHeroMaxs[0].Damage;
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/gem");

        game.Click("container/BagGemItem");
        game.Click("Function/Equip");
        game.Click(nameof(SelectEquipHeroItem));
        Assert.Equal(attack + 40, SumSave.crtHeroMaxs[0].Damage);
        // Same compares references: the gem pushed out of the socket is the very object that was
        // set there, and no other gem is left in the list.
        Assert.Same(old, Assert.Single(game.All<BagGemItem>()).Data);
        game.Click("container/BagGemItem");
        game.Click("Bg/Function/Sale");
        Assert.Empty(game.All<BagGemItem>());

        game.Relogin().Open(Panels.Panel_Bag);
        Assert.Equal((1, 3), (SumSave.UserBase.MilitaryExploits, Assert.Single(SumSave.CrtGems).type));
        // Both worn items are rings, so this shows that the gem stays with slot 12 and does not
        // turn up on the other hand.
        Assert.False(game.IsShown("LeftRing/**/gemlist/Gem"));
        game.Click("RightRing/Worn/BagItem");
        Assert.Contains("2位 攻击 40", game.TextOf("info/Gem"));
    }

    [Fact]
    public void Raw_stones_are_neither_set_nor_sold()
    {
        using var game = new GameDriver().NewPlayer();
        game.GiveGem(type: 2, lv: 0, slot: 0, exp: 7);
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/gem");
        game.Click("container/BagGemItem");
        // Taken after the popup is open, so that the comparison covers nothing but the click on
        // Sale.
        var before = game.Store.Dump();

        game.Click("Bg/Function/Sale");

        Assert.Equal(("原石不可出售", false, before), (game.LastToast, game.CanClick("Function/Equip"), game.Store.Dump()));
    }

    [StoreTheory]
    public void Dropping_a_suit_row_spares_other_players(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Store.Db.InsertInto(Schema.BagSuits, [0, "someone", "", 1, 1, 1]);
        var item = new Bag_Base_VO { SuitType = 4, SuitValue = 9, Suitequiptype = 2 };

        game.Send(NotiList.BagSuit, item);
        // The login reads the rows back from the store, which proves that the suit was saved and
        // that the row of "someone" is not loaded for this player.
        game.Relogin();
        Assert.Equal([(4, 9, 2)], SumSave.AllbagSuits.Select(suit => (suit.type, suit.value, suit.equiptype)));

        game.Send(NotiList.SaleOnlyEquipSuite, item);
        Assert.Equal("someone", Assert.Single(game.Store.Db.ReadFullTable(Schema.BagSuits)).Text("uid"));
    }
}
