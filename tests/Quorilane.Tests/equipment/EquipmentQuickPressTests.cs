/*
 * Pairs the path of screens leading to a button with a function that sets up a player, walks that
 * path and returns the button unpressed. The theory runs once per path and hands the function to
 * QuickPressSweep.Check, which does the pressing. A setup must therefore stop just short of the
 * press under test, and give the player enough for that press to be accepted. Smith supplies the
 * player for the smith and jeweller entries; the others build their own.
 */
namespace Quorilane.Tests;

/// <summary><see cref="QuickPressSweep"/> over the buttons that pay or charge in the smiths and the jeweller, the synthesis hall, the bag, the god rings, their refining and the wings.</summary>
public class EquipmentQuickPressTests
{
    /// <summary>
    /// The key is both the test case's name and the way to its setup, so it must be unique: with
    /// this initializer a repeated key silently replaces the earlier entry.
    /// </summary>
    static readonly Dictionary<string, Func<GameDriver, Node>> Equipment = new()
    {
        ["铁匠铺 → 强化 → 确定"] = game =>
        {
            var sword = Smith(game).GiveItem("乌木剑");
            game.OpenWorkbench(Store_Type.Weapon, "strengthen");
            game.ClickItem(sword);
            return game.Find("determine");
        },
        ["铁匠铺 → 祝福 → 确定"] = game =>
        {
            var sword = Smith(game).GiveItem("乌木剑");
            game.OpenWorkbench(Store_Type.Weapon, "lucky");
            game.ClickItem(sword);
            return game.Find("determine");
        },
        ["铁匠铺 → 鉴定 → 确定"] = game =>
        {
            // The blade is given unappraised, since appraisal is what this button pays for.
            var blade = Smith(game).GiveItem("屠龙", change: item => item.OverLap = ItemState.Unappraised);
            game.OpenWorkbench(Store_Type.Weapon, "Suit");
            game.ClickItem(blade);
            return game.Find("determine");
        },
        ["合成 → 货币 → 兑换"] = game =>
        {
            // No exchange is named here, so the button belongs to the one the page opens with; the
            // next entries name theirs.
            game.NewPlayer().SetWallet(gold: 10_000_000).GiveStacks(100, Materials.GoldBar).OpenSynthesis("货币");
            // The amount is typed before the button is returned, so that the press has something
            // to exchange.
            game.Type("GoldShop/bg/InputField", "3");
            return game.Find("GoldShop/exchange");
        },
        ["合成 → 货币 → 金币换金条 → 兑换"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 10_000_000).OpenSynthesis("货币", "金币换金条");
            game.Type("GoldShop/bg/InputField", "3");
            return game.Find("GoldShop/exchange");
        },
        ["合成 → 货币 → 兑换经验球 → 兑换"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 10_000_000).GiveStacks(100, ExchangeTerms.Ball).OpenSynthesis("货币", "兑换经验球");
            game.Type("GoldShop/bg/InputField", "3");
            return game.Find("GoldShop/exchange");
        },
        ["合成 → 货币 → 兑换经验 → 兑换"] = game =>
        {
            game.NewPlayer().GiveStacks(100, ExchangeTerms.SuperBall).OpenSynthesis("货币", "兑换经验");
            game.Type("GoldShop/bg/InputField", "2");
            return game.Find("GoldShop/exchange");
        },
        ["合成 → 宝石 → 萃取 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(exploits: 100).GiveGem(type: 3, lv: 1, slot: 0, exp: 10);
            game.OpenSynthesis("宝石");
            game.Click("Crafts/extraction");
            game.Click("crt_gem/BagGemItem");
            // The button under test is the one in the confirming dialog, which the click on the
            // gem has just opened.
            return game.Find(QuickPressSweep.Confirm);
        },
        ["首饰店 → 强化 → 确定"] = game =>
        {
            var necklace = Smith(game).GiveItem("圣战项链");
            game.OpenWorkbench(Store_Type.jewelry, "strengthen");
            game.ClickItem(necklace);
            return game.Find("determine");
        },
        ["合成 → 宝石 → 提炼 → 确定"] = game =>
        {
            // Unlike the extraction above, the amount of 8 is typed into a console that has a
            // confirm button of its own.
            game.NewPlayer().SetWallet(gold: 4_000_000).GiveStacks(80, "初矿").OpenSynthesis("宝石");
            game.Click("Crafts/refine");
            game.Type("Console/InputField", "8");
            return game.Find("Console/determine");
        },
        ["合成 → 特戒 → 护身戒指 → 激活"] = game =>
        {
            game.NewPlayer();
            // Three times the recipe is given, so a second press would not be turned down merely
            // for lack of materials.
            foreach (var cost in Recipes.Ring(SpecialList.护身戒指))
                game.GiveStacks(3 * cost.Number, cost.Name);
            game.OpenSynthesis("特戒", "护身戒指");
            return game.Find("Special/exchange");
        },
        ["合成 → 宠物 → 白虎 → 合成"] = game =>
        {
            game.NewPlayer().GiveStacks(100, "白虎碎片", "金条").OpenSynthesis("宠物", "白虎");
            return game.Find("btn/crate");
        },
        ["背包 → 装备 → 出售"] = game =>
        {
            game.NewPlayer().GiveItem("铁剑", 4);
            // A second item keeps the bag from being empty once the sword is sold, so a stray
            // press still has something to hit.
            game.GiveItem("布衣", 3);
            game.Open(Panels.Panel_Bag);
            game.ClickItem("铁剑");
            return game.Find("EquipPopups/**/Function/Sale");
        },
        ["背包 → 回收 → 确定"] = game =>
        {
            game.NewPlayer().GiveItem("铁剑", 4);
            game.GiveItem("布衣", 3);
            game.Open(Panels.Panel_Bag);
            // Recycling asks first, and the button returned is the one that answers the question.
            game.Click("DownFunction/Sale");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["背包 → 材料 → 出售"] = game =>
        {
            game.NewPlayer().GiveStacks(3, "小瓶血药", "兽皮").Open(Panels.Panel_Bag);
            game.Click("UpFunction/Material");
            // The sale button acts on the chosen stack, so a cell is clicked first.
            game.Click(game.All<BagConsumableItem>()[0]);
            return game.Find("ButtonSale");
        },
        ["背包 → 宝石 → 出售"] = game =>
        {
            game.NewPlayer().GiveGem(type: 3, lv: 4, slot: 2, socket: 2);
            // The second gem stays in the bag when the chosen one is sold.
            game.GiveGem(type: 1, lv: 2, slot: 2, socket: 2);
            game.Open(Panels.Panel_Bag);
            game.Click("UpFunction/gem");
            game.Click("container/BagGemItem");
            return game.Find("Bg/Function/Sale");
        },
        ["神环 → 回收"] = game =>
        {
            var ring = game.NewPlayer().GiveRing(Zodiacs.牛, 1, 101);
            // The ring clicked below is the first one; this other ring would show a recycling that
            // went too far.
            game.GiveRing(Zodiacs.虎, 2, 300);
            game.Open(Panels.Animal_RingPanels);
            game.ClickRing(ring);
            return game.Find("Function/seal");
        },
        ["神环 → 一键回收 → 确定"] = game =>
        {
            game.NewPlayer().GiveRing(Zodiacs.牛, 1, 101);
            game.GiveRing(Zodiacs.虎, 2, 300);
            game.Open(Panels.Animal_RingPanels);
            game.Click("AllSeal");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["炼妖 → 洗炼 → 洗炼"] = game =>
        {
            // The ring is put in slot 1 and picked in the refinery, and the gold and 魂灵 pay for
            // the refining.
            var ring = game.NewPlayer().SetWallet(gold: 100_000).GiveStacks(50, "魂灵").GiveRing(Zodiacs.鼠, 1, 50, slot: 1);
            game.OpenRefinery();
            game.ClickRing(ring);
            return game.Find("AttributeOffect/attribute");
        },
        ["炼妖 → 洗炼 → 继续"] = game =>
        {
            var ring = game.NewPlayer().SetWallet(gold: 100_000).GiveStacks(50, "魂灵").GiveRing(Zodiacs.鼠, 1, 50, slot: 1);
            game.OpenRefinery();
            game.ClickRing(ring);
            // One refining is done here, because its result is what the returned button carries on
            // from. It uses up part of the supplies, and what remains must still pay for another.
            game.Click("AttributeOffect/attribute");
            return game.Find("continue");
        },
        ["炼妖 → 洗炼 → 替换"] = game =>
        {
            var ring = game.NewPlayer().SetWallet(gold: 100_000).GiveStacks(50, "魂灵").GiveRing(Zodiacs.鼠, 1, 50, slot: 1);
            game.OpenRefinery();
            game.ClickRing(ring);
            // A refined result has to exist before it can replace the old attributes, hence this
            // click during the setup.
            game.Click("AttributeOffect/attribute");
            return game.Find("replace");
        },
        ["合成 → 宝石 → 升级"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 10_000_000).GiveGem(type: 1, lv: 1, slot: 1, hero: 0);
            // A second gem of the same type and level, with 90 exp, goes in beside the one placed
            // in slot 1.
            game.GiveGem(type: 1, lv: 1, slot: 0, exp: 90);
            game.OpenSynthesis("宝石");
            game.Click("Crafts/uplv");
            return game.All<Gem_Up_Item>()[0].Node.Find("item_up")!;
        },
        ["合成 → 宠物 → 白虎 → 技能升级"] = game =>
        {
            game.NewPlayer().GiveStacks(200, "白虎碎片", "书页", "金条").OpenSynthesis("宠物", "白虎");
            // The pet is synthesised first, since its skill can be raised only once it is owned.
            // The larger stock of 200 covers both steps.
            game.Click("btn/crate");
            return game.Find("btn/uplv");
        },
        ["角色 → 翅膀 → 强化 → 强化"] = game =>
        {
            // Three wings are given: one to be strengthened, one to be consumed, and a third that
            // neither choice touches.
            var (eater, food) = (game.NewPlayer().GiveWing(), game.GiveWing());
            game.GiveWing();
            game.Open(Panels.HeroPanels);
            game.Click("Function/Wing");
            // A wing is matched by id, and Last takes the latest cell that shows it, so more than
            // one cell for the same wing does no harm. The cells are looked up again for the food
            // because the screen has changed by then.
            game.Click(game.All<WingItem>().Last(item => item.Data.id == eater.id));
            game.Click("Bg/strengthen");
            game.Click(game.All<WingItem>().Last(item => item.Data.id == food.id));
            return game.Find("WingDevourView/strengthen");
        },
    };

    /// <summary>
    /// Names rather than delegates are the theory data, as xUnit can list strings as separate
    /// cases.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Equipment.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void QuickPressesReachOnlyTheButton(string button) => QuickPressSweep.Check(button, Equipment[button]);

    /// <summary>
    /// Returns the same driver, so that the gift of an item can be chained on. The stock covers the
    /// materials of several entries at once, far beyond a single press.
    /// </summary>
    static GameDriver Smith(GameDriver game) =>
        game.NewPlayer().SetWallet(gold: 50_000_000).GiveStacks(500, "黑铁矿石", "兽皮", "银矿", "祝福水", Strengthening.Medal);
}
