/*
 * Lists buttons that pay or charge, each with a function that brings a game to the point where the
 * button can be pressed. Every function starts from a new player, so no entry leans on another,
 * and ends by returning the button's node without pressing it. The pressing is left to
 * QuickPressSweep.Check, which the theory calls once for each label with the function stored under
 * it.
 */
namespace Quorilane.Tests;

/// <summary><see cref="QuickPressSweep"/> over the buttons that pay or charge in the shops, the market, the rewards, the codes and the save.</summary>
public class EconomyQuickPressTests
{
    /// <summary>
    /// The label is both the key and the name of the test case. This form of initializer
    /// overwrites, so a label used twice would silently drop the earlier entry and leave its button
    /// untested.
    /// </summary>
    static readonly Dictionary<string, Func<GameDriver, Node>> Economy = new()
    {
        ["药店 → 小瓶血药 → 购买"] = game =>
        {
            game.NewPlayer().Visit(Store_Type.Consume);
            game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
            game.Type("packageOffect/InputField", "7");
            return game.Find("packageOffect/Button");
        },
        ["药店 → 小瓶血药 → 礼包码 → 购买"] = game =>
        {
            game.NewPlayer().Visit(Store_Type.Consume);
            game.ClickText("小瓶血药");
            // The same field that takes a number in the entry above takes a gift code here, so one
            // button has two ways to act and each needs its own entry.
            game.Type("packageOffect/InputField", "WELCOME");
            return game.Find("packageOffect/Button");
        },
        ["商城 → 购买"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 1_000_000).Open(Panels.Panel_VIPstore);
            game.Click("Fixed/vip_store_item");
            game.Type("BuyVipStoreOffect/InputField", "2");
            return game.Find("BuyVipStoreOffect/Button");
        },
        ["珍品阁 → 刷新列表 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 200_000, silver: 400).Open(Panels.SpecialGoodsPanel);
            game.Click("Function/Purchase");
            // The purchase button only raises a question here; the button that acts is the one
            // that confirms it.
            return game.Find(QuickPressSweep.Confirm);
        },
        ["珍品阁 → 珍宝鉴赏, 不再提示"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 200_000, silver: 400).Open(Panels.SpecialGoodsPanel);
            game.Click("Function/Purchase");
            // The toggle is ticked before confirming, so that the next press of the purchase
            // button acts without a question. That is why this entry returns the purchase button
            // itself and not the confirming one.
            game.Click("Alert/**/Toggle");
            game.Confirm();
            return game.Find("Function/Purchase");
        },
        ["珍品阁 → 购买 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 200_000, silver: 400).Open(Panels.SpecialGoodsPanel);
            game.Click("Function/Purchase");
            // Answers the question about the new list. Buying from that list raises a second one,
            // whose confirming button is returned.
            game.Confirm();
            game.Click("BuyBtn");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["珍品阁 → 购买 → 免费换一批"] = game =>
        {
            game.NewPlayer().SetWallet(gold: 200_000, silver: 400).Open(Panels.SpecialGoodsPanel);
            game.Click("Function/Purchase");
            game.Confirm();
            return game.Find("Purchase/**/refresh");
        },
        ["珍品阁 → 回收 → 一键回收"] = game =>
        {
            // Twenty pieces are put in the bag, so that recycling everything has many to take.
            game.NewPlayer().Send(NotiList.CrateEquips, Enumerable.Range(0, 20).Select(_ => CrateStditems.CrateStditem("屠龙", 5, boss: false)).ToList());
            game.Open(Panels.SpecialGoodsPanel);
            game.Click("Function/Recycle");
            return game.Find("OneRecycle");
        },
        ["珍品阁 → 回收 → 回收选中"] = game =>
        {
            game.NewPlayer().GiveItem("屠龙", 5);
            game.GiveItem("屠龙", 6);
            game.Open(Panels.SpecialGoodsPanel);
            game.Click("Function/Recycle");
            // Two pieces are held but only the first is selected, so the other is there to be left
            // alone.
            game.Click(game.All<SpecialGoodsItem>()[0]);
            return game.Find("Widget/Recycle/Recycle");
        },
        ["签到 → 签到"] = game =>
        {
            game.NewPlayer().Open(Panels.Settings);
            return game.Find("Function/SignIn");
        },
        ["福利 → 礼包码 → 确认"] = game =>
        {
            game.NewPlayer().Open(Panels.WelfareActivity);
            game.Click("WelfareActivity/CDKEY");
            game.Type("CDKEYWideget/InputField (Legacy)", "WELCOME");
            return game.Find("CDKEYWideget/Confrim");
        },
        ["登录 → 兑换码 → 确认"] = game =>
        {
            // The code is written straight into the store. The restart then brings the game back
            // to the login screen, where this entry redeems it.
            game.NewPlayer().Store.Db.InsertInto(Schema.Exchange, ["FIXCLOCK", "重置时间", "", "", 1, 0, ""]);
            game.Restart();
            // Does not count on how many presses open the box: it goes on pressing until the box
            // is shown.
            while (!game.IsShown("LoginPanels/packageOffect"))
                game.Click("LoginPanels/Verification");
            game.Type("packageOffect/InputField", "FIXCLOCK");
            return game.Find("LoginPanels/packageOffect/Button");
        },
        ["福利 → 活跃任务 → 宝箱"] = game =>
        {
            // Sets the points without playing the tasks that earn them. They are written to the
            // store and not to the running game, hence the login again before the panel is opened.
            game.NewPlayer().Store.Db.Update(Schema.WelfareActivityTask, Where.Always, ("Vitality_Day", 110), ("Vitality_Week", 500));
            game.Relogin().Open(Panels.WelfareActivity);
            game.Click("Task");
            return game.Find("DaysAward/Award/Chest1");
        },
        ["福利 → 活跃任务 → 周宝箱"] = game =>
        {
            game.NewPlayer().Store.Db.Update(Schema.WelfareActivityTask, Where.Always, ("Vitality_Day", 110), ("Vitality_Week", 500));
            game.Relogin().Open(Panels.WelfareActivity);
            game.Click("Task");
            return game.Find("WeeksAward/Award/Chest1");
        },
        ["月卡 → 去签到领取 → 签到"] = game =>
        {
            game.NewPlayer().Store.Db.InsertInto(Schema.Exchange, ["CARD", "月卡", "", "1", 1, 0, ""]);
            game.Redeem("CARD");
            game.Open(Panels.EquityPanels);
            game.Click("Pages/Card");
            // The card page's button does not pay here but leads to the sign-in panel, whose
            // button is the one under test.
            game.Click("EquityPanels/bg/btn_list/receive");
            return game.Find("Function/SignIn");
        },
        ["福利 → 七日签到 → 领取"] = game =>
        {
            game.NewPlayer().SignInForToday();
            game.Open(Panels.WelfareActivity);
            game.Click("Sive");
            return game.Find("Day1/AwardButton");
        },
        ["三日豪礼 → 领取"] = game =>
        {
            game.NewPlayer().SignInForToday();
            game.Open(Panels.ThreedayLuxuryGift);
            return game.Find("Day1/Claim");
        },
        ["广告 → 看广告"] = game =>
        {
            // The sign-in supplies the day's showings; without it the button only refuses, as
            // AdvertisementTests shows.
            game.NewPlayer().SignInForToday();
            game.Open(Panels.AdvertisingPanel);
            return game.Find("WatchBtn");
        },
        ["VIP → 购买"] = game =>
        {
            game.NewPlayer().SetWallet(silver: 20_000).Open(Panels.EquityPanels);
            game.Click("Pages/Vip");
            // The same path as the button on the card page in the 月卡 entry: the page clicked
            // before it decides what it does.
            return game.Find("EquityPanels/bg/btn_list/receive");
        },
        ["节日活动 → 兑换"] = game =>
        {
            // The materials are handed out and the festival started before the panel is opened;
            // 200 of each leave plenty for the exchange of three.
            game.NewPlayer().GiveStacks(200, "祝福油", "护符", "书页", "初矿", "兽皮", "军武残骸", "壹阶神环符").StartFestival().Open(Panels.FestivalActivityPanels);
            game.ClickText("祝福水*1");
            game.Type("packageOffect/InputField", "3");
            return game.Find("packageOffect/Button");
        },
        ["交易行 → 购买 → 确定"] = game =>
        {
            // Clears the market first, so that the one listing added next, from another seller, is
            // the one that the purchase button belongs to.
            game.NewPlayer().Store.Db.DeleteContents(Schema.OnlineStores1);
            game.Store.Db.InsertInto(Schema.OnlineStores1, [0, "another", "金条", 3, 5, 40, "", "", "东方白", 0]);
            game.AsTrader(ingots: 100).Open(Panels.OnlinStorePanels);
            game.Click("purchase");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["交易行 → 摆摊 → 上架"] = game =>
        {
            game.NewPlayer().GiveStacks(10, "书页").SetWallet(gold: 40_000).AsTrader(ingots: 100).Open(Panels.OnlinStorePanels);
            game.Click("Function/House");
            game.Click("Realization/Function/Bargain");
            // Finds the cell by the item's name, so the order of the bag does not matter.
            game.Click(game.FindAll("Put/Goods/BagConsumableItem").First(cell => cell.Require<BagConsumableItem>().Data!.Name == "书页"));
            game.Type("Put/info/number/InputField", "2");
            game.Type("Put/info/Price/InputField", "5");
            return game.Find("Put/Bargain");
        },
        ["存档 → 上传"] = game =>
        {
            game.NewPlayer().Open(Panels.FilePanels);
            return game.Find("FilePanels/bg/bg");
        },

        ["交易行 → 摆摊 → 全部下架"] = game =>
        {
            game.NewPlayer().GiveStacks(10, "书页").AsTrader().Open(Panels.OnlinStorePanels);
            game.Click("Function/House");
            game.PutUp("书页", "4", "100");
            // The lots of 4 and 6 use up the ten pages held, so taking everything down has two
            // listings to return.
            game.PutUp("书页", "6", "50");
            // Closes the stall's window, so that the button on the panel behind it can be pressed.
            game.Close();
            return game.Find("PutShop");
        },
    };

    /// <summary>
    /// Hands over the labels only, and the theory looks up the function: a string can name a test
    /// case, which a delegate cannot.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Economy.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void QuickPressesReachOnlyTheButton(string button) => QuickPressSweep.Check(button, Economy[button]);
}
