/*
 * Puts each claim in a table through one scenario: while the balance it pays into is nearly full,
 * it is refused, changes no belongings and stays due, even after a relogin; once that balance is
 * emptied, it pays. A table entry names the balance and supplies three steps: Arrange makes the
 * claim due, Open leads to it and Take presses it. The balance is filled between Arrange and Open.
 * Most set-up writes rows straight into the store and logs in again, because the session in
 * SumSave only shows such a change after a login.
 */
namespace Quorilane.Tests;

/// <summary>Claims and free rewards that add to silver coin, exploits or experience, taken while that balance is nearly full.</summary>
public class FullBalanceClaimTests
{
    /// <summary>
    /// Decides three things at once: what Fill and Empty write, and which toast Refuse expects.
    /// </summary>
    enum Balance { Silver, Exploits, Experience }

    static readonly string Yesterday = StoredTime.Day(GameDriver.DefaultStart.AddDays(-1));

    /// <param name="Arrange">Makes the claim due, from a new player in the town.</param>
    /// <param name="Open">From the town to the claim, after each restart too.</param>
    sealed record Claim(Balance Full, Action<GameDriver> Arrange, Action<GameDriver> Open, Action<GameDriver> Take);

    /// <summary>
    /// The theory looks entries up by name, so each key needs an InlineData line with the same
    /// text. An empty Open means that the claim's button is on screen right after the login. An
    /// empty Arrange means that Open does the whole set-up, and so has to bear being run again.
    /// </summary>
    static readonly Dictionary<string, Claim> Claims = new()
    {
        ["vitality chest"] = new(Balance.Silver, SecondDayChest, OpenTasks, Click("DaysAward/Award/Chest2")),
        ["seven-day gift"] = new(Balance.Silver, game => SevenDays(game), OpenSevenDays, Click("Day2/AwardButton")),
        ["advert"] = new(Balance.Silver, game => game.SignInForToday(), game => game.Open(Panels.AdvertisingPanel), Watch),
        ["code of silver"] = new(Balance.Silver, game => AddCode(game, GiftCodes.Pack, "元宝", "20"), TypeCode, Click("CDKEYWideget/Confrim")),
        ["code of exploits"] = new(Balance.Exploits, game => AddCode(game, "战功", "", "50"), TypeCode, Click("CDKEYWideget/Confrim")),
        ["recharge tier"] = new(Balance.Exploits, game => AddCode(game, "累充", "30元", ""), TypeCode, Click("CDKEYWideget/Confrim")),
        ["bounty's exploits"] = new(Balance.Exploits, _ => { }, AtBountyDone, Click("Bottom/Award")),
        ["bounty's experience"] = new(Balance.Experience, _ => { }, AtBountyDone, Click("Bottom/Award")),
        ["guide's exploits"] = new(Balance.Exploits, game => AtGuideTask(game, GuideTask.TrainSkill), _ => { }, Click("GreenhandGuide/BG")),
        ["guide's experience"] = new(Balance.Experience, game => AtGuideTask(game, GuideTask.KillChickens), _ => { }, Click("GreenhandGuide/BG")),
        ["offline earnings"] = new(Balance.Experience, Away, _ => { }, Click("HangPanels/Function/receive")),
    };

    [StoreTheory]
    [InlineData("vitality chest")]
    [InlineData("seven-day gift")]
    [InlineData("advert")]
    [InlineData("code of silver")]
    [InlineData("code of exploits")]
    [InlineData("recharge tier")]
    [InlineData("bounty's exploits")]
    [InlineData("bounty's experience")]
    [InlineData("guide's exploits")]
    [InlineData("guide's experience")]
    [InlineData("offline earnings")]
    public void StaysOpenAndGivesNothingWhileABalanceCannotCountIt(StoreKind kind, string name)
    {
        var claim = Claims[name];
        using var game = new GameDriver(kind).NewPlayer();
        claim.Arrange(game);
        // Comes after Arrange, so that nothing Arrange pays or reloads can move the balance away
        // from its limit.
        Fill(game, claim.Full);
        var owned = Belongings.List();

        claim.Open(game);
        Refuse(game, claim);
        // A second try shows that the first refusal neither used the claim up nor took its button
        // away.
        Refuse(game, claim);
        Assert.Equal(owned, Belongings.List());
        CloseAll(game);

        // The list above came from the running session. After a login it comes from the store, so
        // a refusal that had stored part of a reward would show here, and the claim has to be due
        // by its stored state too.
        game.Relogin();
        Assert.Equal(owned, Belongings.List());
        claim.Open(game);
        Refuse(game, claim);

        // Once there is room the same claim pays.
        CloseAll(game);
        // Emptying experience logs in again, so the panel is closed before this and opened afresh
        // after it.
        Empty(game, claim.Full);
        // A new snapshot is needed: compared with the older list, the emptied balance alone could
        // make the last assertion pass without any payment.
        var emptied = Belongings.List();
        claim.Open(game);
        claim.Take(game);
        Assert.NotEqual(emptied, Belongings.List());
    }

    /// <summary>
    /// The whole Take step runs inside the check. For the advert that covers the time that passes
    /// after the click, and not just the click.
    /// </summary>
    static void Refuse(GameDriver game, Claim claim) => game.Refuses(Toast(claim.Full), () => claim.Take(game));

    /// <summary>
    /// Experience is the default arm here, in Fill and in Empty, so a further Balance member would
    /// be treated as experience in all three until it gets its own arm.
    /// </summary>
    static string Toast(Balance balance) => balance switch
    {
        Balance.Silver => MySqlProxy.SilverFull,
        Balance.Exploits => Exploits.Full,
        _ => HeroExperience.Full,
    };

    /// <summary>A little below the limit of its type: less than any of these claims gives.</summary>
    static void Fill(GameDriver game, Balance balance)
    {
        // Only 5 more fit. The second vitality chest gives 10 silver coin, which would end 5 past
        // int.MaxValue. A claim that gives 5 or less would be paid, and does not belong in this
        // table.
        switch (balance)
        {
            case Balance.Silver: game.SetWallet(silver: int.MaxValue - 5); break;
            case Balance.Exploits: game.SetWallet(exploits: int.MaxValue - 5); break;
            default: SetExperience(game, long.MaxValue - 5); break;
        }
    }

    static void Empty(GameDriver game, Balance balance)
    {
        switch (balance)
        {
            case Balance.Silver: game.SetWallet(silver: 0); break;
            case Balance.Exploits: game.SetWallet(exploits: 0); break;
            default: SetExperience(game, 0); break;
        }
    }

    /// <summary>
    /// Writes the row of the hero now in the session, so a player must be logged in. The relogin
    /// makes the session load the new figure, and leaves the player with no panel open.
    /// </summary>
    static void SetExperience(GameDriver game, long experience)
    {
        game.Store.Db.Update(Schema.UserBaseHero, Where.Is("HeroID", SumSave.crtHero!.HeroID), ("Exp", experience));
        game.Relogin();
    }

    /// <summary>
    /// Panels can lie on top of each other, so it goes on until no close button can be clicked.
    /// Open counts on starting from the town.
    /// </summary>
    static void CloseAll(GameDriver game)
    {
        while (game.CanClick("CloseButton"))
            game.Close();
    }

    /// <summary>
    /// Returns the click as a step to run later, so the static table can be built before there is a
    /// game.
    /// </summary>
    static Action<GameDriver> Click(string button) => game => game.Click(button);

    static void Watch(GameDriver game)
    {
        game.Click("WatchBtn");
        // One second more than the advert lasts, so that it has played to its end when the outcome
        // is checked.
        game.Advance(HouseAd.Seconds + 1);
    }

    /// <summary>The first chest of the day is claimed: the second gives 10 silver coin.</summary>
    static void SecondDayChest(GameDriver game)
    {
        game.Store.Db.Update(Schema.WelfareActivityTask, Where.Is("useruid", SumSave.UserBase.uid), ("Vitality_Day", 40), ("DayStage", 1));
        game.Relogin();
    }

    static void OpenTasks(GameDriver game)
    {
        game.Open(Panels.WelfareActivity);
        game.Click("Task");
    }

    /// <summary>The first gift was claimed yesterday: the second gives 50 silver coin.</summary>
    static void SevenDays(GameDriver game)
    {
        game.Store.Db.Update(Schema.SevenDaySignActivity, Where.Is("useruid", SumSave.UserBase.uid), ("progress", 1), ("lasttime", Yesterday));
        game.Relogin();
    }

    static void OpenSevenDays(GameDriver game)
    {
        game.Open(Panels.WelfareActivity);
        game.Click("Sive");
    }

    /// <summary>
    /// Values go in by column position, and the first must equal the code that TypeCode enters.
    /// What the next columns hold depends on the type: silver coin has its name in what and 20 in
    /// number, exploits leave what empty and have 50 in number, and the recharge tier has 30元 in
    /// what and no number.
    /// </summary>
    static void AddCode(GameDriver game, string type, string what, string number) => game.Store.Db.InsertInto(Schema.Exchange, ["FULL", type, what, number, 3, 0, ""]);

    static void TypeCode(GameDriver game)
    {
        game.Open(Panels.WelfareActivity);
        game.Click("WelfareActivity/CDKEY");
        game.Type("CDKEYWideget/InputField (Legacy)", "FULL");
    }

    /// <summary>Past the tutorial, holding a bounty whose boss has fallen. The kill is not stored, so it is made again after a restart.</summary>
    static void AtBountyDone(GameDriver game)
    {
        // As an Open step this runs three times in a test, so it changes the row and logs in again
        // only while no bounty is allowed yet.
        if (SumSave.MilitaryExploits.taskMaxNumber == 0)
        {
            game.Store.Db.Update(Schema.UserMilitaryExploits, Where.Is("uid", SumSave.UserBase.uid), ("taskMaxNumber", 1));
            game.Relogin();
        }
        game.OpenMilitary("Task");
        // A bounty that is still held from an earlier opening is kept and not taken twice.
        if (SumSave.crtTask == null)
            game.TakeBounty();
        SumSave.crtTask!.progressState = 1;
    }

    static void AtGuideTask(GameDriver game, GuideTask done)
    {
        // The enum value is used as an index, so GuideTask has to keep the order of the task list.
        // Storing the task's own progress figure is what makes it count as done.
        var task = SumSave.GreenhandGuide_TotalTasks[(int)done];
        game.Store.Db.Update(Schema.UserGreenTaskNew, Where.Is("useruid", SumSave.UserBase.uid), ("taskid", task.taskid), ("taskorder", task.taskorder), ("progress", task.progress));
        game.Relogin();
    }

    /// <summary>An hour away from the zombie cave, at the best rate.</summary>
    static void Away(GameDriver game) => game.ComeBackTo(3, OfflineEarnings.HighestRate, TimeSpan.FromHours(1));
}
