namespace Quorilane.Tools;

/// <summary>
/// A plain, sensible player. It reads <see cref="SumSave"/> as a person reads the screen, and acts by clicks alone:
/// a round of errands in town, then a spell of fighting, for two hours a day.
/// </summary>
public sealed partial class Autoplayer
{
    const int MostErrors = 10;

    /// <summary>The battle goes on while a person looks for the next button.</summary>
    const int SecondsPerClick = 2;

    static readonly TimeSpan PlayPerDay = TimeSpan.FromHours(2), LongestSpell = TimeSpan.FromMinutes(5);

    readonly GameDriver game;
    readonly MapLadder ladder;
    readonly Itinerary itinerary;
    readonly IHabit[] habits;

    /// <param name="game">A new account, in town.</param>
    public Autoplayer(GameDriver game, TextWriter output)
    {
        (this.game, Timeline) = (game, new Timeline(output));
        ladder = new MapLadder(Timeline);
        itinerary = new Itinerary(game, ladder);
        habits =
        [
            new GuideFollower(game, Timeline), new GiftHabit(game), new GearHabit(game), new RecyclingHabit(game), new PotionHabit(game),
            new SkillHabit(game), new BountyHabit(game, ladder), new RankHabit(game, Timeline), new GodRingHabit(game), new PetHabit(game),
            new SmithHabit(game),
        ];
    }

    public Timeline Timeline { get; }

    /// <summary>Errors that the game logged, and clicks that could not be made.</summary>
    public int Errors { get; private set; }

    /// <summary>The hardest map whose boss fell.</summary>
    public int BestMap => ladder.Best;

    bool HasWon => BestMap == MapRules.Count && GuideFollower.TasksLeft == 0;

    public void Play(int days)
    {
        while (Timeline.Day < days && !HasWon && Errors < MostErrors)
        {
            if (Timeline.Day > 0)
                LogIn(TimeSpan.FromDays(1) - Timeline.Today);
            else
                ladder.Watch();
            Timeline.BeginDay();
            while (Timeline.Today < PlayPerDay && !HasWon && Errors < MostErrors)
                PlayRound();
            Timeline.Note(Party.Summary());
        }
    }

    void LogIn(TimeSpan away)
    {
        game.Relogin(away).ClaimOfflineEarnings();
        ladder.Watch();
    }

    void PlayRound()
    {
        try
        {
            foreach (var habit in habits.Where(habit => GuideFollower.HasReached(habit.TaughtBy)))
                RunErrand(habit.Keep);
            RunErrand(() => itinerary.SetOut(timeLeft: PlayPerDay - Timeline.Today));
            Fight();
        }
        catch (DriverException fault)
        {
            Errors++;
            Timeline.Note($"error: {fault.Message}");
            LogIn(TimeSpan.Zero);
        }
    }

    /// <summary>From the town and back to it. A notice from the battle may get in the way: the errand then starts over.</summary>
    void RunErrand(Action errand)
    {
        var clicksBefore = game.Clicks;
        try
        {
            game.DismissBattleNotice();
            errand();
            if (game.Clicks > clicksBefore)
                game.BackToTown();
        }
        catch (DriverException fault) when (!fault.WasLogged && game.ShowsBattleNotice())
        {
            game.BackToTown();
            RunErrand(errand);
            return;
        }
        game.Advance((game.Clicks - clicksBefore) * SecondsPerClick);
    }

    /// <summary>Lets the battle run until there is something to decide.</summary>
    void Fight()
    {
        var (began, outcomes, scene) = (Timeline.Today, ladder.Outcomes, SumSave.LoadScene);
        do
            game.Advance(1);
        while (Timeline.Today - began < LongestSpell && Timeline.Today < PlayPerDay
            && ladder.Outcomes == outcomes && SumSave.LoadScene == scene && !GuideFollower.CanClaim);
    }
}
