/*
 * Maps a label, written as the path a player would click, to a function that prepares a game and
 * returns the button at the end of that path. The function creates the player, hands out what the
 * button needs, opens the panel and stops before the press under test. Buttons exposes the labels
 * as theory data, and the test looks the function up again by its label and passes both to
 * QuickPressSweep.Check, which does the pressing and judging. A new button is covered by adding an
 * entry here.
 */
namespace Quorilane.Tests;

/// <summary><see cref="QuickPressSweep"/> over the buttons that pay or charge in both military hubs, pets, skills, the book store, the office hall and the guide.</summary>
public class ProgressionQuickPressTests
{
    /// <summary>
    /// An entry must return its node unpressed, since the presses belong to the sweep. Where a
    /// confirmation stands between the button and the payment, the node is the one that confirms.
    /// </summary>
    static readonly Dictionary<string, Func<GameDriver, Node>> Progression = new()
    {
        ["战功 → 秘宝 → 单抽"] = game =>
        {
            game.NewPlayer().SetWallet(exploits: 200).OpenMilitary("Treasure");
            return game.Find("onlyExtract");
        },
        ["战功 → 晋升 → 升级"] = game =>
        {
            game.NewPlayer().SetWallet(exploits: 200).OpenMilitary("Up");
            return game.Find("UpRankBtn");
        },
        ["战功 → 商店 → 购买"] = game =>
        {
            game.NewPlayer().SetWallet(exploits: 3_000_000).OpenMilitary("Store");
            game.Click(game.All<MilitaryExploitsStoreItem>()[0]);
            // Buys two at once, so the amount typed is part of what the press has to handle.
            game.Type("BuyMilitaryExploitsStoreOffect/InputField", "2");
            return game.Find("BuyMilitaryExploitsStoreOffect/Button");
        },
        ["战功 → 悬赏 → 刷新 → 确定"] = game =>
        {
            game.NewPlayer().SetWallet(silver: 200);
            // The row is changed in the store behind the running game, so the relogin that follows
            // is needed to load it.
            game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", SumSave.UserBase.uid), ("taskMaxNumber", 1));
            game.Relogin().OpenMilitary("Task");
            game.Click("Function/Open");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["战功 → 悬赏 → 结算"] = game =>
        {
            game.NewPlayer().Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", SumSave.UserBase.uid), ("taskMaxNumber", 1));
            game.Relogin().OpenMilitary("Task");
            game.TakeBounty();
            // Sets the finished state in memory instead of playing the bounty out. crtTask is
            // there to be changed because TakeBounty came first.
            SumSave.crtTask!.progressState = 1;
            return game.Find("Bottom/Award");
        },
        ["宠物 → 升级"] = game =>
        {
            // GiveStacks hands out the given number of each name, so this is 100 shards and 100
            // bars.
            game.NewPlayer().GivePet(PetList.白虎, level: 4).GiveStacks(100, "白虎碎片", "金条").Open(Panels.PetPanels);
            game.Click(game.All<PetItem>().Single(item => item.Data.type == (int)PetList.白虎));
            return game.Find("uplv");
        },
        ["角色 → 技能 → 学习 → 书"] = game =>
        {
            game.NewPlayer().GiveStacks(1, "杀伐战技", "刺杀战技", "半月斩").Open(Panels.HeroPanels);
            game.Click("SkillPanels/study");
            // The press lands on the first book of the list. Several are given, so others remain
            // beside it that a further press could hit.
            return game.All<BookItem>()[0].Node;
        },
        ["角色 → 技能 → 修炼"] = game =>
        {
            game.NewPlayer().GiveBooks("基础战技", 30).Open(Panels.HeroPanels);
            game.Click(game.All<SkillItem>().Single(item => item.Data.MagName == "基础战技"));
            return game.Find("btn_list/upexp");
        },
        ["官府 → 特戒升级 → 升级"] = game =>
        {
            game.NewPlayer().GiveStacks(9999, "麻痹碎片").GiveItem("麻痹戒指", change: ring => ring.strengthenLv = 6);
            game.OpenHall(HallEntry.SpecialUpLv);
            // Single also requires that the hall offers nothing but the ring, although a new
            // player owns a starter sword too.
            game.Click(game.All<BagItem>().Single());
            return game.Find("SpecialUpLv/Function/Button");
        },
        ["新手引导 → 领取"] = game =>
        {
            game.NewPlayer();
            var task = SumSave.GreenhandGuideControl!.crtTask!;
            // Reports the task's whole target at once, which makes the reward claimable without
            // doing the task.
            game.Do(() => SumSave.GreenhandGuideControl.UpdateTaskProgress(task.progress, commit: false));
            return game.Find("GreenhandGuide/BG");
        },
        ["战功 → 秘宝 → 十连"] = game =>
        {
            // Ten times the exploits of the single draw's entry.
            game.NewPlayer().SetWallet(exploits: 2000).OpenMilitary("Treasure");
            return game.Find("TenExtract");
        },
        ["战功 → 仓库 → 秘宝 → 升级"] = game =>
        {
            // The treasure is written to the store first and reaches the game with the relogin.
            game.NewPlayer().Store.Db.InsertInto(Schema.UserExtract, CrateStditems.CrateExtract(SumSave.CrtDbExtracts[0].name).FillMySqlite());
            game.Relogin().OpenMilitary("Warehouse");
            game.Click("Spare/MilitaryExtractItem");
            // The experience is set on the data of the open detail view, so the click that opens
            // the view has to come first.
            game.All<ExtractShowOffect>().Single().Data.exp = 100;
            return game.Find("Function/UpLv");
        },
        ["角色 → 技能 → 突破 → 确定"] = game =>
        {
            // Books of two grades and a stack of pages are handed out before the panel opens, so
            // that the breakthrough gets as far as its confirmation.
            game.NewPlayer().GiveBooks("基础战技", 10).GiveBooks("基础战技", 1000, grade: 2).GiveStacks(400, "书页").Open(Panels.HeroPanels);
            game.Click(game.All<SkillItem>().Single(item => item.Data.MagName == "基础战技"));
            game.Click("btn_list/up_lv");
            return game.Find(QuickPressSweep.Confirm);
        },
        ["官府 → 宠物培养 → 培养"] = game =>
        {
            game.NewPlayer().GivePet(PetList.青龙, level: 5).GiveStacks(300, "青龙碎片").OpenHall(HallEntry.PetUpLv);
            game.Click(game.All<PetItem>().Single(item => item.Data.type == (int)PetList.青龙));
            // Three points are put into one attribute first, so the button has something to apply.
            for (var point = 0; point < 3; point++)
                game.Click("HeroCrt/生命");
            return game.Find("PetUpLv/Function/Button");
        },
        ["战功 → 秘宝 → 元宝单抽"] = game =>
        {
            game.NewPlayer().SetWallet(silver: 500).OpenMilitary("Treasure");
            return game.Find("buyOnlyExtract");
        },
        ["战功 → 秘宝 → 消费劵单抽"] = game =>
        {
            // Uses the page's own constant for the voucher's name, so the entry follows a rename.
            game.NewPlayer().GiveStacks(20, MilitaryPage.Voucher).OpenMilitary("Treasure");
            return game.Find("Function/only");
        },
        ["旧版战功 → 晋升"] = game =>
        {
            game.NewPlayer().SetWallet(exploits: 200).Open(Panels.MilitaryExploitsPanel);
            return game.Find("MilitaryExploitsPanel/upLv");
        },
        ["旧版战功 → 任务 → 结算任务"] = game =>
        {
            game.NewPlayer().Open(Panels.MilitaryExploitsPanel);
            game.Click("Btn/MilitaryExploitsTask");
            game.Click(game.All<MilitaryExploitsTaskItem>()[0]);
            game.Confirm();
            SumSave.crtTask!.progressState = 1;
            // The task list is opened a second time after the state was changed in memory, and the
            // button is looked up in that view.
            game.Click("Btn/MilitaryExploitsTask");
            return game.Find("MilitaryExploitsTask/Function/CompleteTask");
        },
        ["旧版战功 → 秘宝抽取 → 单抽"] = game =>
        {
            game.NewPlayer().SetWallet(exploits: 200).Open(Panels.MilitaryExploitsPanel);
            game.Click("Btn/MilitaryExploitsTreasure");
            return game.Find("MilitaryExploitsCollectionStore/**/onlyExtract");
        },
        ["官府 → 技能升级 → 突破上限"] = game =>
        {
            // Level and cap are both 3, so the skill stands at its limit, which is what this
            // button raises.
            game.NewPlayer().GiveStacks(5000, "书页").SetSkill("基础战技", level: 3, cap: 3, exp: 999_999);
            game.OpenHall(HallEntry.SkillUpLv);
            game.Click(game.All<SkillItem>().Single(item => item.Data.MagName == "基础战技"));
            return game.Find("SkillUpLv/Function/Button");
        },
        ["书店 → 学习技能 → 书"] = game =>
        {
            game.NewPlayer().GiveStacks(1, "杀伐战技", "刺杀战技").OpenBookStore();
            game.Click("list/study");
            return game.All<BookItem>()[0].Node;
        },
        ["书店 → 提高经验 → 书"] = game =>
        {
            // The same skill in two grades gives the list more than one kind of book.
            game.NewPlayer().GiveBooks("基础战技", 3).GiveBooks("基础战技", 3, grade: 2).OpenBookStore();
            game.Click("list/upexp");
            return game.All<BookItem>()[0].Node;
        },
        ["官府 → 转职 → 远程法术 → 确定"] = game =>
        {
            // The level is set by a relogin, and the gold bars are given to the game that comes
            // out of it.
            game.NewPlayer().ReloginAtLevel(60).GiveStacks(300, "金条").OpenHall(HallEntry.Transfer);
            game.Click(nameof(TransferItem));
            game.Click("Transfer/transfer");
            game.ClickText("远程法术");
            return game.Find(QuickPressSweep.Confirm);
        },
    };

    public static TheoryData<string> Buttons => [.. Progression.Keys];

    /// <summary>
    /// The theory carries just the label, which keeps test names readable and lets a single button
    /// be run alone. The function is fetched from the dictionary inside the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void QuickPressesReachOnlyTheButton(string button) => QuickPressSweep.Check(button, Progression[button]);
}
