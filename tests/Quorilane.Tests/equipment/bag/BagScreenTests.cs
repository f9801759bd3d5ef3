/*
 * Checks the bag screen against both what it shows and what is kept: items are given through the
 * driver, buttons are clicked, and the texts on screen are compared with the SumSave lists.
 * Several tests then log in again or look into the store, so that a change seen only on screen or
 * in memory would fail. A new player already holds an item, which is why some counts are one
 * higher than what was given, or are worked out from CrtAllBag.Count.
 */
namespace Quorilane.Tests;

public class BagScreenTests
{
    [StoreTheory]
    public void Equipping_locking_selling_and_recycling_last(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer().SetWallet(gold: 0);
        game.GiveItem("布衣", 3);
        game.GiveItem("铁剑", 4);
        game.GiveItem("乌木剑", 2);
        // The rest are picked for the recycling below: the unappraised 炼狱 goes, while the two
        // pieces with a suit value set stay, as does the locked 布衣.
        game.GiveItem("炼狱", 5, item => item.OverLap = ItemState.Unappraised);
        game.GiveItem("金戒指", 5, item => item.SuitType = 3);
        game.GiveItem("金手镯", 5, item => item.Suitequiptype = 1);
        game.Open(Panels.Panel_Bag);
        var power = long.Parse(game.TextOf("base_hero/Power"));

        Press(game, "剑", "Equip");
        Assert.True(long.Parse(game.TextOf("base_hero/Power")) > power);
        Press(game, "布衣", "Lock");
        Assert.Equal("解锁", game.TextOf("Function/Lock"));
        game.Close();
        Press(game, "铁剑", "Sale");
        Assert.Equal(("物品已出售", 200), (game.LastToast, SumSave.UserBase.Money));
        game.Click("DownFunction/Sale");
        game.Confirm();
        Assert.Equal(("回收完成", "3/120"), (game.LastToast, game.TextOf("Capacity")));

        game.Relogin().Open(Panels.Panel_Bag);
        // The sums come to 50 for each unit of the second argument: 铁剑 4 gives 200, then recycling
        // adds 乌木剑 2 for 100 and 炼狱 5 for 250.
        Assert.Equal(200 + 100 + 250, SumSave.UserBase.Money);
        Assert.Equal(["布衣", "金戒指", "金手镯"], Listed(game).Select(item => item.Name));
        Assert.True(game.IsShown("container/BagItem/LockOn"));

        // A worn item offers no sale, and its Equip button takes it off, which puts it at the end
        // of the bag.
        game.Click("Weapon/Worn/BagItem");
        Assert.False(game.IsShown("Function/Sale"));
        game.Click("Function/Equip");
        game.Relogin();
        Assert.Equal("剑", SumSave.CrtAllBag[^1].Name);
        Assert.Empty(SumSave.CrtAllEquip);
    }

    [Theory]
    [InlineData(ItemState.Locked, "Sale", "当前物品已锁定")]
    [InlineData(ItemState.Unappraised, "Lock", "未鉴定物品,不可锁定")]
    [InlineData(ItemState.UnappraisedFromBoss, "Lock", "未鉴定物品,不可锁定")]
    public void A_refusal_changes_nothing(ItemState overLap, string button, string toast)
    {
        using var game = new GameDriver().NewPlayer();
        var item = game.GiveItem("炼狱", 7, item => item.OverLap = overLap);
        game.Open(Panels.Panel_Bag);
        // The whole store is compared before and after, so a refusal may not write anything, not
        // even beside the item.
        var before = game.Store.Dump();

        Press(game, "炼狱", button);

        Assert.Equal((toast, overLap, before), (game.LastToast, item.OverLap, game.Store.Dump()));
    }

    [Fact]
    public void Each_hero_shows_its_own_level_and_gear()
    {
        using var game = new GameDriver().RichPlayer();
        game.Open(Panels.Panel_Bag);
        Assert.Equal(("圣战戒指", "力量戒指", "护身戒指", null), (Worn("LeftRing"), Worn("RightRing"), Worn("Special2"), Worn("Special3")));

        game.ClickItem("裁决之杖");
        Assert.Contains("屠龙", game.TextOf("Rival"));
        game.Click("Function/Equip");
        // Equipping asks which hero is to wear the weapon. The answer is the second hero, so the
        // first keeps 屠龙, as the last assertion confirms.
        game.ClickText("司徒青云");
        game.Click("CheckAttribute");
        // Two switches lead from the first hero to 司徒青云, and a third comes back round to the
        // first.
        game.Click("TransHero");
        game.Click("TransHero");

        Assert.Equal(("司徒青云", "等级：35", false), (game.TextOf("HeroEquip/Name"), game.TextOf("HeroLv"), game.IsShown("base_hero/battle")));
        Assert.Equal(("裁决之杖", null), (Worn("Weapon"), Worn("LeftRing")));
        Assert.StartsWith("35级(", game.TextOf("Attribute/Lv/Text"));
        game.Click("TransHero");
        Assert.Equal("屠龙", Worn("Weapon"));

        // Gives null for an empty slot, which the comparisons above rely on.
        string? Worn(string slot) => game.Find($"base_hero/{slot}").Require<EquipUIItem>().Data?.Name;
    }

    [Fact]
    public void Pages_wrap_and_the_tabs_filter_before_they_page()
    {
        using var game = new GameDriver().NewPlayer().FillBag(129);
        game.GiveStacks(1, ["兽皮", .. Enum.GetNames<ZodiacBaseMaterial>()]).GiveStacks(3, "小瓶血药");
        game.Open(Panels.Panel_Bag);
        // 129 items and the one a new player holds make 130, so the bag may be filled beyond its
        // 120 here.
        Assert.Equal("130/120", game.TextOf("Capacity"));

        game.Click("NextPage");
        // A page holds 60 items, so the second shows indexes 60 to 119, and the next click returns
        // to the first.
        Assert.Equal(SumSave.CrtAllBag[60..120], Listed(game));
        game.Click("NextPage");
        Assert.Equal(SumSave.CrtAllBag[..60], Listed(game));

        game.Click("ZodiacBaseMaterial");
        Assert.Equal(Enum.GetNames<ZodiacBaseMaterial>(), game.All<BagConsumableItem>().Select(cell => cell.Data!.Name));
        game.Click("UpFunction/Material");
        // On this tab the zodiac materials are left out, so 兽皮 is cell 0 and the potion cell 1.
        // The sale takes the whole stack of 3.
        game.Click(game.All<BagConsumableItem>()[1]);
        Assert.Contains("使用后回复30点生命", game.TextOf("bgImage/Info"));
        game.Click("ButtonSale");
        Assert.Equal("兽皮", Assert.Single(game.All<BagConsumableItem>()).Data!.Name);
        Assert.Equal(0, game.Relogin().Holds("小瓶血药"));
    }

    [Fact]
    public void The_counter_says_where_battle_loot_stops()
    {
        using var game = new GameDriver().NewPlayer();
        // Fills up to 54 whatever the player starts with, one short of the limit of 55 that the
        // text announces.
        game.FillBag(54 - SumSave.CrtAllBag.Count);
        game.Open(Panels.Panel_Bag);
        Assert.Equal(("54/120", "满55件停止拣取"), (game.TextOf("Capacity"), game.TextOf("LootRoom")));
        game.Click("UpFunction/Material");
        Assert.False(game.IsShown("LootRoom"));

        game.Close();
        game.FillBag(1).EnterMap(1);
        // With the 55th item in, the battle must log that the bag is full, and the count must
        // still be 55 afterwards.
        game.AdvanceUntil(() => game.LogLines().Contains(ConfigBattle.BagFull), withinSeconds: 900);
        game.LeaveBattle();
        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/equip");
        Assert.Equal(("55/120", "已满55件,停止拣取"), (game.TextOf("Capacity"), game.TextOf("LootRoom")));

        game.Close();
        // Set while the bag is closed and seen at the next opening, where the limit has become
        // 110.
        SumSave.UserBase.EquityNumberLv = 4;
        game.Open(Panels.Panel_Bag);
        Assert.Equal("满110件停止拣取", game.TextOf("LootRoom"));
    }

    [Fact]
    public void The_open_bag_takes_loot_as_it_drops_and_keeps_its_cells_in_place()
    {
        using var game = new GameDriver().NewPlayer();
        game.FillBag(22 - SumSave.CrtAllBag.Count);
        game.EnterMap(1);
        // Leaving the battle screen does not end the fight: loot still arrives below while the bag
        // is open.
        game.LeaveBattle();
        game.Open(Panels.Panel_Bag);
        var cell = game.FindAll("container/BagItem")[5];
        var (item, point) = (cell.Require<BagItem>().Data, game.PointOf(cell));

        game.AdvanceUntil(() => SumSave.CrtAllBag.Count > 22, withinSeconds: 900);
        // One more tick lets the open screen take in the new item before its cells are read.
        game.Tick();
        Assert.Empty(SumSave.AllDropBags);
        Assert.Equal($"{SumSave.CrtAllBag.Count}/120", game.TextOf("Capacity"));
        // Cells without an item give null, so they are dropped before the comparison.
        Assert.Equal(SumSave.CrtAllBag, Listed(game).FindAll(item => item != null));
        Assert.Equal(item, game.FindAll("container/BagItem")[5].Require<BagItem>().Data);
        // Neither the item in the sixth cell nor the cell's position may move when loot is added,
        // or a player could click the wrong thing.
        Assert.Equal(point, game.PointOf(game.FindAll("container/BagItem")[5]));

        var held = SumSave.CrtAllBag.Count;
        game.Relogin();
        Assert.Equal(held, SumSave.CrtAllBag.Count);
    }

    [Fact]
    public void Stacks_that_run_out_leave_the_bag_and_its_counts()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(exploits: 10).GiveStacks(2, "小瓶血药", "兽皮");
        game.GiveGem(type: 3, lv: 1, slot: 0, exp: 1);
        game.OpenSynthesis("宝石");
        game.Click("Crafts/extraction");
        game.Click("crt_gem/BagGemItem");
        game.Confirm();
        game.Close();

        game.Open(Panels.Panel_Bag);
        game.Click("UpFunction/gem");
        // The extracted gem takes the raw one's place, so one gem is left on screen, and one row
        // in the store.
        Assert.Equal(("1/55", 1), (game.TextOf("Capacity"), game.All<BagGemItem>().Count(cell => cell.Data != null)));
        Assert.False(GemCrafts.IsRaw(game.All<BagGemItem>().First(cell => cell.Data != null).Data!));
        Assert.Single(game.Store.Db.Select(Schema.UserGem, "useruid", SumSave.UserBase.uid));

        // A potion drunk to the last while the bag is open, as the battle does before it settles.
        game.Click("UpFunction/Material");
        Assert.Equal("2/120", game.TextOf("Capacity"));
        // The number is set directly, with no call to the screen, so the tick alone has to notice
        // the empty stack and lower the count from 2 to 1.
        SumSave.CrtAllConsumables.Find(stack => stack.Name == "小瓶血药")!.Number = 0;
        game.Tick();
        Assert.Equal(("1/120", "兽皮"), (game.TextOf("Capacity"), Assert.Single(game.All<BagConsumableItem>(), cell => cell.Data != null).Data!.Name));
    }

    static void Press(GameDriver game, string item, string button)
    {
        game.ClickItem(item);
        game.Click($"EquipPopups/**/Function/{button}");
    }

    /// <summary>
    /// Lists the cells in the order shown; an empty cell gives a null entry in spite of the type.
    /// </summary>
    static List<Bag_Base_VO> Listed(GameDriver game) => [.. game.FindAll("container/BagItem").Select(cell => cell.Require<BagItem>().Data!)];
}
