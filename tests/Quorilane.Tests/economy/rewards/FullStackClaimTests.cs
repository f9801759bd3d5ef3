namespace Quorilane.Tests;

/// <summary>Claims that give consumables, taken while a stack they add to is nearly full.</summary>
public class FullStackClaimTests
{
    const int Full = 2_147_483_640;
    static readonly string Yesterday = StoredTime.Day(GameDriver.DefaultStart.AddDays(-1));

    /// <param name="Stacks">Filled to <see cref="Full"/>; the claim gives more than 7 of one of them.</param>
    /// <param name="Arrange">Makes the claim due, from a new player in the town.</param>
    /// <param name="Open">From the town to the claim's button.</param>
    sealed record Claim(string[] Stacks, string Button, Action<GameDriver> Arrange, Action<GameDriver> Open);

    static readonly Dictionary<string, Claim> Claims = new()
    {
        ["sign-in"] = new(["黑铁矿石"], "Settings/Function/SignIn", game => Streak(game, day: 0), game => game.Open(Panels.Settings)),
        ["sign-in on a ring day"] = new(Enum.GetNames<ZodiacBaseMaterial>(), "Settings/Function/SignIn", game => Streak(game, day: 15), game => game.Open(Panels.Settings)),
        ["guide"] = new(["黑铁矿石"], "GreenhandGuide/BG", AtRankTask, _ => { }),
        ["VIP level"] = new(["超级经验球"], "EquityPanels/bg/btn_list/receive", game => game.SetWallet(silver: 1200), game => game.Open(Panels.EquityPanels)),
        ["three-day gift"] = new(["超级经验球"], "Day3/Claim", AtThirdDay, game => game.Open(Panels.ThreedayLuxuryGift)),
        ["code of goods"] = new(["金条"], "CDKEYWideget/Confrim", game => AddCode(game, "物品", "金条", "20"), TypeCode),
        ["recharge tier"] = new(["金条"], "CDKEYWideget/Confrim", game => AddCode(game, "累充", "30元", ""), TypeCode),
        ["offline earnings"] = new(["黑铁矿石"], "HangPanels/Function/receive", Away, _ => { }),
    };

    [StoreTheory]
    [InlineData("sign-in")]
    [InlineData("sign-in on a ring day")]
    [InlineData("guide")]
    [InlineData("VIP level")]
    [InlineData("three-day gift")]
    [InlineData("code of goods")]
    [InlineData("recharge tier")]
    [InlineData("offline earnings")]
    public void StaysOpenAndGivesNothingWhileTheBagCannotHoldIt(StoreKind kind, string name)
    {
        var claim = Claims[name];
        using var game = new GameDriver(kind).NewPlayer();
        claim.Arrange(game);
        game.GiveStacks(Full, claim.Stacks);
        var owned = Belongings.List();

        claim.Open(game);
        Refuse(game, claim);
        Refuse(game, claim);
        Assert.Equal(owned, Belongings.List());

        // The player can go and make room.
        while (game.CanClick("CloseButton"))
            game.Close();
        Assert.True(game.CanClick("Open_Panel_Bag"));

        game.Relogin();
        Assert.Equal(owned, Belongings.List());
        claim.Open(game);
        Refuse(game, claim);

        game.GiveStacks(-Full, claim.Stacks);
        game.Click(claim.Button);
        Assert.Contains(claim.Stacks, stack => game.Holds(stack) > 0);
    }

    static void Refuse(GameDriver game, Claim claim) =>
        game.RefusesOneOf([.. claim.Stacks.Select(stack => $"{stack}数量已达上限")], () => game.Click(claim.Button));

    /// <summary>Signed in yesterday, at the longest streak, which gives 20 of each material.</summary>
    static void Streak(GameDriver game, int day)
    {
        game.Store.Db.Update(Schema.UserSignInInfo, Where.Is("useuid", SumSave.UserBase.uid), ("time", Yesterday), ("ReceiveDay", day), ("ConsecutiveDay", 99));
        game.Relogin();
    }

    /// <summary>The rank task is done: it gives 30 black iron ore.</summary>
    static void AtRankTask(GameDriver game)
    {
        var task = SumSave.GreenhandGuide_TotalTasks[(int)GuideTask.RaiseRank];
        game.Store.Db.Update(Schema.UserGreenTaskNew, Where.Is("useruid", SumSave.UserBase.uid), ("taskid", task.taskid), ("taskorder", task.taskorder), ("progress", task.progress));
        game.Relogin();
    }

    static void AtThirdDay(GameDriver game)
    {
        game.Send(NotiList.TreeDayGitf_Read);
        game.Store.Db.Update(Schema.ThreeDayLuxuryGift, Where.Is("useruid", SumSave.UserBase.uid), ("Stage", 2), ("LastTime", Yesterday));
        game.Relogin();
    }

    static void AddCode(GameDriver game, string type, string what, string number) => game.Store.Db.InsertInto(Schema.Exchange, ["FULL", type, what, number, 3, 0, ""]);

    static void TypeCode(GameDriver game)
    {
        game.Open(Panels.WelfareActivity);
        game.Click("WelfareActivity/CDKEY");
        game.Type("CDKEYWideget/InputField (Legacy)", "FULL");
    }

    /// <summary>An hour away from the zombie cave, whose monsters drop black iron ore, at its best rate.</summary>
    static void Away(GameDriver game) => game.ComeBackTo(3, OfflineEarnings.HighestRate, TimeSpan.FromHours(1));
}
