/*
 * Collects free rewards by clicking through the game's windows. The last date and the day count
 * live only in this object, so the gift day is the number of times it has signed in on a new date.
 * Signing in waits for the date to change, while the chests are checked on every call.
 */
namespace Quorilane.Tools;

/// <summary>Signs in each morning, takes a newcomer's gifts, and opens the vitality chests that the day's play has earned.</summary>
public sealed class GiftHabit(GameDriver game) : IHabit
{
    DateTime signedIn;
    int days;

    public GuideTask TaughtBy => GuideTask.SignIn;

    static WelfareActivityTaskVO Vitality => SumSave.WelfareActivityTask_User;

    public void Keep()
    {
        if (signedIn != Clock.Now.Date)
        {
            game.Open(Panels.Settings);
            game.Click("Function/SignIn");
            game.BackToTown();
            (signedIn, days) = (Clock.Now.Date, days + 1);
            TakeNewcomersGifts();
        }
        OpenChest("DaysAward", VitalityChests.Day, Vitality.Vitality_Day, Vitality.DayStage);
        OpenChest("WeeksAward", VitalityChests.Week, Vitality.Vitality_Week, Vitality.WeekStage);
    }

    void TakeNewcomersGifts()
    {
        // Days 1 to 3 bring both gifts, days 4 to 7 only the second.
        if (days <= 3)
        {
            game.Open(Panels.ThreedayLuxuryGift);
            game.Click($"Day{days}/Claim");
            game.BackToTown();
        }
        if (days <= 7)
        {
            game.Open(Panels.WelfareActivity);
            game.Click("Sive");
            game.Click($"Day{days}/AwardButton");
            game.BackToTown();
        }
    }

    void OpenChest(string track, VitalityChests chests, int vitality, int claimed)
    {
        // One call opens at most one chest per track: with 2 claimed it tries chest 3, and chest 4
        // waits for a later call.
        if (!chests.CanClaim(claimed + 1, vitality, claimed))
            return;
        game.Open(Panels.WelfareActivity);
        game.Click("WelfareActivity/**/Task");
        game.Click($"{track}/Award/Chest{claimed + 1}");
        game.BackToTown();
    }
}
