/*
 * Checks that certain controls act on each press of a quick series. A table pairs a label with a
 * function that drives a new game to some screen and returns the node to press, and the theory
 * runs once per label, clicking one fixed point three times and counting the clicks that land. Two
 * more tests tap by position instead: at a spot where monsters come and go, and at login screen
 * corners that need five taps.
 */
using System.Numerics;

namespace Quorilane.Tests;

/// <summary>The controls that are pressed again and again by nature take each of three quick presses, where a paying button takes one.</summary>
public class QuickPressTakerTests
{
    /// <summary>
    /// The key is all that the theory receives, so it names the test case and finds the function
    /// again. A function must leave its screen open, because the node it returns is located and
    /// pressed straight afterwards.
    /// </summary>
    static readonly Dictionary<string, Func<GameDriver, Node>> Takers = new()
    {
        ["药店 → 购买 → +"] = game => Buying(game).Find("packageOffect/**/plus"),
        ["药店 → 购买 → 10"] = game => Buying(game).Find("packageOffect/**/Count10"),
        ["合成 → 货币 → +"] = game =>
        {
            game.NewPlayer().GiveStacks(100, Materials.GoldBar).OpenSynthesis("货币");
            return game.Find("GoldShop/bg/plus");
        },
        ["背包 → 下一页"] = game =>
        {
            // One item more than a page holds, so that there is a second page to turn to.
            game.NewPlayer().FillBag(BagPages.PageSize + 1).Open(Panels.Panel_Bag);
            return game.Find("base_bag/DownFunction/NextPage");
        },
        ["背包 → 材料"] = game =>
        {
            game.NewPlayer().Open(Panels.Panel_Bag);
            return game.Find("UpFunction/Material");
        },
        ["地图 → 下一页"] = game =>
        {
            game.NewPlayer().Open(Panels.Panel_Map);
            game.Click("btn_list/open_map");
            return game.Find("Function/NextPage");
        },
        ["官府 → 宠物培养 → 生命"] = game =>
        {
            game.NewPlayer().GivePet(PetList.青龙, level: 5).GiveStacks(300, "青龙碎片").OpenHall(HallEntry.PetUpLv);
            game.Click(game.All<PetItem>().Single(item => item.Data.type == (int)PetList.青龙));
            return game.Find("HeroCrt/生命");
        },
    };

    public static TheoryData<string> Controls => [.. Takers.Keys];

    [Theory]
    [MemberData(nameof(Controls))]
    public void EachOfThreeQuickPressesActs(string control)
    {
        using var game = new GameDriver();
        var node = Takers[control](game);
        var point = game.PointOf(node);
        // The clicks that opened the screen can still hold back a press at this point, which would
        // swallow the first of the three, so the test waits until that has passed.
        game.AdvanceUntil(() => !App.Input.HoldsBack(point), 1);
        var landed = 0;
        // Counting starts only now, so the clicks that led to this screen are not among the three.
        node.Require<Button>().Clicked += () => landed++;
        for (var press = 0; press < 3; press++)
            game.ClickAt(point);
        Assert.Equal(3, landed);
    }

    /// <summary>Three aimed taps a second, at one spot while a monster stands there: the first map's fall to one blow, and others come.</summary>
    [Fact]
    public void MonstersTakeEachOfThreeTapsASecond()
    {
        using var game = new GameDriver().NewPlayer().EnterMap(1);
        var (landed, counted, aim) = (0, new HashSet<Button>(), (Vector2?)null);
        for (var tap = 0; tap < 3; tap++)
        {
            // The aim is kept while the control under it belongs to a monster. Comparing with true
            // also catches an empty spot, where the lookup gives null, and then another clickable
            // monster is awaited and aimed at.
            if (aim is not { } spot || App.Input.ControlAt(spot)?.Node.SelfAndAncestors().Any(node => node.Get<MonsterBattleAttack>() != null) != true)
            {
                game.AdvanceUntil(() => game.All<MonsterBattleAttack>().Any(monster => game.CanClick(monster.Node)), 30);
                aim = game.PointOf(game.All<MonsterBattleAttack>().First(monster => game.CanClick(monster.Node)).Node);
            }
            // Add returns false for a button seen before, so a monster that survives a tap gets
            // one handler and its next click is not counted twice.
            if (App.Input.ControlAt(aim.Value) is Button button && counted.Add(button))
                button.Clicked += () => landed++;
            game.ClickAt(aim.Value, ticks: Clock.TicksPerSecond / 3);
        }
        Assert.Equal(3, landed);
    }

    /// <summary>Five quick taps on a hidden corner of the login screen open its entry.</summary>
    [Theory]
    [InlineData("Verification", "packageOffect")]
    [InlineData("DownloadButton", "Download")]
    public void FiveQuickTapsOpenAHiddenEntry(string corner, string entry)
    {
        using var game = new GameDriver();
        if (game.IsShown("LoginPanels/window"))
            game.Click("LoginPanels/window/Done");
        var point = game.PointOf(game.Find($"LoginPanels/{corner}"));
        for (var tap = 0; tap < 5; tap++)
            game.ClickAt(point, ticks: 3);
        Assert.True(game.IsShown($"LoginPanels/{entry}"));
    }

    /// <summary>
    /// Opens the purchase of one named item and returns the same game, so that callers can chain
    /// the search for a control.
    /// </summary>
    static GameDriver Buying(GameDriver game)
    {
        game.NewPlayer().Visit(Store_Type.Consume);
        game.Click(game.All<StoreItem>().First(row => row.Data.Name == "小瓶血药"));
        return game;
    }
}
