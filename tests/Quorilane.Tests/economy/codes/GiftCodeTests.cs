/*
 * Redeems gift codes through a driven game and checks the toast, the player's goods and the stored
 * tables. Codes come either from rows that a test inserts into the exchange table or from
 * FollowTheGuide, which runs the SQL of the operating guide and logs in again, so an edit to that
 * document can fail tests here. A refusal is proved by dumping the store before and after it and
 * comparing the two. Redeemer splits the race for one code into preparation and a single contested
 * click.
 */
using System.Text.RegularExpressions;

namespace Quorilane.Tests;

public class GiftCodeTests
{
    /// <summary>
    /// Redeems the guide's codes twice. The first round must deliver exactly the listed goods, and
    /// the second must be refused with the store unchanged.
    /// </summary>
    [StoreTheory]
    public void EveryCodeOfTheOperatorsGuideGrantsOnceAndLasts(StoreKind kind)
    {
        using var game = FollowTheGuide(new GameDriver(kind).NewPlayer(profession: 2));
        // Taken after the guide's SQL has run and before any code, so the sums below measure only
        // what the codes add.
        var (gold, rings) = (SumSave.UserBase.Money, SumSave.BagAnimalRings.Count);
        Assert.Equal((5, 1), (SumSave.UserBase.EquityNumberLv, SumSave.MysqlUser!.Dispose.Activity));
        string[] packs = ["GOLD", "SILVER", "ORE", "FEATHERS", "SOUL", "EARLY"];
        string[] singleUse = ["BARS", "BOOK", "PAY300", "CARD", "TIER500", "MOON", "RING", "MERIT", "LEVEL", "FIXCLOCK"];

        Assert.Equal("领取礼包 50000金币 已完成", game.Redeem("GOLD"));
        // GOLD was redeemed just above for its exact toast, so the loop skips it; a second try
        // here would be refused.
        foreach (var code in packs.Skip(1).Concat(singleUse))
            game.Redeem(code);
        Belongings.CheckAcrossRestart(game);

        var user = SumSave.UserBase;
        Assert.Equal((gold + 50_000, 250, (Tenths)3300, 600, 30, 40), (user.Money, user.Silver, user.VIPDiamonds, user.MilitaryExploits, SumSave.MonthlyCard, SumSave.crtHero!.Lv));
        Assert.Equal([30, 205, 20, 1, 1600], new[] { "黑铁矿石", "金条", "书页", "冰咆哮", "初矿" }.Select(game.Holds));
        Assert.Equal(["流光羽", "月神羽翼"], SumSave.CrtAllWing.Select(wing => wing.name));
        // The rings held before the codes are skipped, which leaves the four that the codes gave,
        // in the order received.
        Assert.Equal([6, 1, 5, 7], SumSave.BagAnimalRings.Skip(rings).Select(ring => ring.type));
        Assert.Contains(SumSave.CrtAllExtracts, treasure => treasure is { type: 4, lv: 3 });
        Assert.Single(SumSave.CrtGems);

        // Dumped after the first round, so the second round is compared with a store where each
        // code is already spent. The two groups are told apart by their toast: packs answer that
        // this player has had them, single-use codes that they have expired.
        var stored = game.Store.Dump();
        Assert.All(packs, code => Assert.Equal("礼包已领取", game.Redeem(code)));
        Assert.All(singleUse, code => Assert.Equal("礼包已失效", game.Redeem(code)));
        Assert.Equal(stored, game.Store.Dump());
    }

    /// <summary>
    /// Each faulty row carries one mistake, such as a comma in a name, a negative or zero number,
    /// or an unknown type. All must answer like a code that does not exist.
    /// </summary>
    [Fact]
    public void AFaultyRowOrTextIsRefusedAndNotUsedUp()
    {
        using var game = FollowTheGuide(new GameDriver().NewPlayer());
        (string Type, string What, string Number)[] faulty =
        [
            ("物品", "金,条", "5"), ("物品", "金条", "-5"), ("物品", "不存在", "5"), ("首冲", "", "很多"), ("礼包", "物品", "金条"), ("礼包", "金币", "0"),
            ("魂环", "13", "1"), ("累充", "7元", "1"), ("等级", "", "5000"), ("魂环", "1", "11"), ("未知", "", "1"),
        ];
        foreach (var (index, row) in faulty.Index())
            game.Store.Db.InsertInto(Schema.Exchange, [$"BAD{index}", row.Type, row.What, row.Number, 3, 0, ""]);
        // An unknown code goes first, so that anything a first attempt sets up is already in the
        // dump that follows.
        game.Redeem("warm-up");

        var stored = game.Store.Dump();
        // Beside BAD0 to BAD10 come near misses of real codes, in letter case or length, and a
        // text with quotes that must be looked up as plain text and match no row.
        Assert.All([.. faulty.Index().Select(row => $"BAD{row.Index}"), "gold", "GOLDEN", "early-2", "'OR''='"], code => Assert.Equal("无效输入", game.Redeem(code)));
        Assert.Equal(stored, game.Store.Dump());
    }

    // The box drops control characters as they are typed, so those come by the notification, as any other road would send them.
    [StoreTheory]
    public void ACodeWithABlankOrAnUnseenMarkIsToldAndNotLookedUp(StoreKind kind)
    {
        using var game = new GameDriver(kind).NewPlayer();
        game.Store.Db.InsertInto(Schema.Exchange, ["GIFT", "礼包", "金币", "100", 1, 0, ""]);
        var before = game.Store.Dump();

        // An empty text has its own toast, while a leading blank is told as an unseen mark rather
        // than trimmed.
        Assert.Equal(["礼包码里不能有空格或看不见的字符", "请输入礼包码"], new[] { " GIFT", "" }.Select(game.Redeem));
        foreach (var code in new[] { "GIFT ", "GIFT\0", "GI FT", "GIFT\n", "GIFT\u200B", "\uFEFFGIFT", "GIFT\u202E", "GIFT\u3000" })
            game.Refuses("礼包码里不能有空格或看不见的字符", () => game.Send(NotiList.MySql_Exchange, code));
        Assert.Equal(before, game.Store.Dump());
        // The untouched code still pays, so none of the refused spellings used it up.
        Assert.Equal("领取礼包 100金币 已完成", game.Redeem("GIFT"));
    }

    /// <summary>The box leaves out a control character as it is typed or pasted, so that what it shows is what is looked up; an unseen mark stays, and is told.</summary>
    [Fact]
    public void WhatTheCodeBoxShowsIsWhatIsLookedUp()
    {
        const string Box = "CDKEYWideget/InputField (Legacy)";
        using var game = new GameDriver().NewPlayer();
        game.Store.Db.InsertInto(Schema.Exchange, ["GIFT", "礼包", "金币", "100", 1, 0, ""]);
        var gold = SumSave.UserBase.Money;
        game.Open(Panels.WelfareActivity);
        game.Click("WelfareActivity/CDKEY");

        // Checks the box's text before it confirms, so each toast belongs to the text that was
        // seen.
        string Send(string shown)
        {
            Assert.Equal(shown, game.TextOf(Box));
            game.Click("CDKEYWideget/Confrim");
            return game.LastToast!;
        }
        // A zero-width space is not a control character, so the box keeps it and the lookup
        // refuses it.
        game.Type(Box, "GIFT\u200B");
        Assert.Equal("礼包码里不能有空格或看不见的字符", Send("GIFT\u200B"));
        // The box then shows GIFT alone: Type replaces the earlier text, and the NUL is dropped.
        game.Type(Box, "GIFT\0");
        Assert.Equal("领取礼包 100金币 已完成", Send("GIFT"));
        // Pasting takes another road than typing. The tab, carriage return and line feed must go
        // as well, and the toast that GIFT was already received shows that the same code was
        // looked up.
        game.Platform.Clipboard = "\tGIFT\r\n";
        game.Type(Box, "");
        game.Click(Box);
        game.Press(Key.Paste);
        Assert.Equal("礼包已领取", Send("GIFT"));
        Assert.Equal(gold + 100, SumSave.UserBase.Money);
    }

    /// <summary>
    /// The row's kind number disagrees with the goods, and the stack's StdMode must follow the name
    /// instead. A wrong StdMode would put the goods in a stack of another sort.
    /// </summary>
    [Theory]
    [InlineData("超级血药", 3, "Consume")]
    [InlineData("金条", 2, "Mineral")]
    [InlineData("鼠牙", 2, "ZodiacBaseMaterial")]
    public void GoodsOfAMistakenKindArriveAsWhatTheyAre(string name, int kind, string stack)
    {
        using var game = new GameDriver().NewPlayer();
        game.Store.Db.InsertInto(Schema.Exchange, ["GOODS", "物品", name, "2", kind, 0, ""]);
        game.Redeem("GOODS");
        Assert.Equal(stack, Materials.Stack(name)!.StdMode);
    }

    /// <summary>
    /// The merchant's count box takes a code in place of a number: the purse goes from 0 to 50,000
    /// gold and no potion is bought.
    /// </summary>
    [Fact]
    public void ACodeWorksInAMerchantsCountBoxToo()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(gold: 0);
        game.Visit(Store_Type.Consume);
        game.ClickText("小瓶血药");
        game.Type("packageOffect/InputField", "WELCOME");
        game.Click("packageOffect/Button");
        Assert.Equal((50_000, 0), (SumSave.UserBase.Money, game.Holds("小瓶血药")));
    }

    /// <summary>
    /// PAY300 pays a player, and before login there is none, so it is refused. FIXCLOCK acts on the
    /// preferences of this machine and removes the stored baseTime.
    /// </summary>
    [Fact]
    public void BeforeLoginOnlyTheOperatorsToolsAct()
    {
        using var game = FollowTheGuide(new GameDriver().NewPlayer());
        Preferences.SetString(KeyList.baseTime, "2030-01-01");
        game.Restart();
        game.Refuses("无效输入", () => TypeAtLogin("PAY300"));
        TypeAtLogin("FIXCLOCK");
        Assert.False(Preferences.Has(KeyList.baseTime));

        void TypeAtLogin(string code)
        {
            // Clicks until the box appears, so the test does not fix how many clicks the login
            // screen asks for.
            while (!game.IsShown("LoginPanels/packageOffect"))
                game.Click("LoginPanels/Verification");
            game.Type("packageOffect/InputField", code);
            game.Click("packageOffect/Button");
        }
    }

    /// <summary>
    /// The toast must name the tier and open with gold bars. The goods must then survive a restart,
    /// and each stack needs an icon that exists.
    /// </summary>
    [Theory]
    [InlineData("30元")]
    [InlineData("60元")]
    [InlineData("100元")]
    [InlineData("200元")]
    [InlineData("1000元")]
    [InlineData("2000元")]
    [InlineData("3999元")]
    public void EveryTierGivesThingsThatTheBagCanShowAndKeep(string tier)
    {
        using var game = new GameDriver().NewPlayer();
        game.Store.Db.InsertInto(Schema.Exchange, ["TIER", "累充", tier, "", 1, 0, ""]);
        Assert.StartsWith($"累充{tier}奖励\n获得 金条 * ", game.Redeem("TIER"));
        Belongings.CheckAcrossRestart(game);
        Assert.All(SumSave.CrtAllConsumables, stack => Assert.True(Resources.HasPicture(ItemLooks.Icon(stack)), stack.Name));
    }

    /// <summary>An operator's collation that ignores letter case lets no code stand for another, and provision gives the table back its exact one.</summary>
    [ServerFact]
    public void ACodeIsMatchedLetterForLetterWhateverTheTablesCollation()
    {
        using var game = new GameDriver(StoreKind.Server).NewPlayer();
        var db = game.Store.Db;
        // Under this collation gold and GOLD compare as equal in SQL, so a lookup that trusted the
        // table alone would pay for either.
        db.Execute($"ALTER TABLE {Schema.Exchange} CONVERT TO CHARACTER SET utf8mb4 COLLATE utf8mb4_general_ci");
        db.InsertInto(Schema.Exchange, ["GOLD", "礼包", "金币", "100", 1, 0, ""]);
        var gold = SumSave.UserBase.Money;

        Assert.Equal(["无效输入", "无效输入", "领取礼包 100金币 已完成"], new[] { "gold", "Gold", "GOLD" }.Select(game.Redeem));
        var output = new StringWriter();
        // Provision returns 0 and reports the repair.
        Assert.Equal(0, ProvisionCommand.Run(game.Store.Folder, output, TextWriter.Null));
        Assert.Contains("exchange compared inputvalue, type, Exchange, ExchangeNumber, PropType by utf8mb4_general_ci, which the game's keys and codes cannot rely on: "
            + "it now compares them letter for letter.", output.ToString());

        // Codes that differ in letter case alone are two codes now, as they are on the embedded store.
        db.InsertInto(Schema.Exchange, ["gold", "礼包", "金币", "7", 1, 0, ""]);
        Assert.Equal(["领取礼包 7金币 已完成", "礼包已领取"], new[] { "gold", "GOLD" }.Select(game.Redeem));
        // 100 from GOLD and 7 from gold; the second GOLD is refused and adds nothing.
        Assert.Equal(gold + 107, SumSave.UserBase.Money);
        Assert.Empty(StoreShape.Of(db).Inexact);
    }

    /// <summary>
    /// The code is worth 30, which pays 300 ingots. Seven refusals and a sum of 300 over all
    /// players prove a single payment; a second one would make it 600.
    /// </summary>
    [ServerFact]
    public void OfEightWhoRedeemOneCodeAtOnceOneIsPaid()
    {
        using var world = new ScratchStore(StoreKind.Server);
        world.Db.InsertInto(Schema.Exchange, ["ONCE", "首冲", "", "30", 1, 0, ""]);

        var results = Race.Run<Redeemer>(world, 8);

        Assert.Equal(7, results.Count(result => result.Report == "礼包已失效"));
        Assert.Equal(300, world.Value<double>($"SELECT SUM(VIPDiamonds) FROM {Schema.UserBase}"));
    }

    /// <summary>Runs every statement of docs/operating.md that is meant for both stores.</summary>
    static GameDriver FollowTheGuide(GameDriver game)
    {
        // Singleline lets the dot cross line ends, and the lazy group stops at the nearest closing
        // fence, so each block is one match. Only fences marked exactly sql are run. PLAYER
        // becomes the uid, so a player must exist before this is called.
        foreach (Match block in Regex.Matches(File.ReadAllText(Repository.PathOf("docs/operating.md")), "```sql\n(.*?)```", RegexOptions.Singleline))
            game.Store.Db.Execute(block.Groups[1].Value.Replace("PLAYER", SumSave.UserBase.uid));
        // The SQL changed the store behind the running game, and a new login reads those rows into
        // memory.
        return game.Relogin();
    }

    /// <summary>
    /// GetReady does the first lookup and fills in the box, which leaves Act with only the
    /// contested click and its toast.
    /// </summary>
    sealed class Redeemer : IContestant
    {
        public void GetReady(GameDriver game, int seat)
        {
            game.Redeem("warm-up");
            game.Open(Panels.WelfareActivity);
            game.Type("CDKEYWideget/InputField (Legacy)", "ONCE");
        }

        public string Act(GameDriver game, int seat)
        {
            game.Click("Confrim");
            return game.LastToast!;
        }
    }
}
