namespace Quorilane.Tools;

/// <summary>Settles the bounty in hand, and takes the best one whose boss the party has beaten before.</summary>
public sealed class BountyHabit(GameDriver game, MapLadder ladder) : IHabit
{
    /// <summary>A board with nothing to take is not read again until the day or the best map changes.</summary>
    (DateTime Day, int BestMap) foundNothing;

    public static int? MapInHand => SumSave.crtTask is { progressState: 0 } bounty ? MapOf(bounty) : null;

    public GuideTask TaughtBy => GuideTask.SettleBounty;

    public void Keep()
    {
        if (SumSave.crtTask is { progressState: > 0 })
        {
            game.OpenMilitary("Task");
            game.Click("Bottom/Award");
            game.BackToTown();
        }
        if (SumSave.crtTask == null && !Bounties.DoneForToday && foundNothing != (Clock.Now.Date, ladder.Best) && GuideFollower.HasReached(GuideTask.ReachLevel30))
            Take();
    }

    void Take()
    {
        game.OpenMilitary("Task");
        if (BestRow() == null && SumSave.UserBase.Silver >= Bounties.RefreshPrice)
        {
            game.Click("Function/Open");
            game.Confirm();
        }
        if (BestRow() is { } row)
            game.TakeBounty(game.All<BountyRow>().IndexOf(row));
        else
            foundNothing = (Clock.Now.Date, ladder.Best);
    }

    BountyRow? BestRow() => game.All<BountyRow>().Where(row => MapOf(row.Data) <= ladder.Best).MaxBy(row => row.Data.rewardnumber);

    static int MapOf(usermilitaryexploitstaskVO bounty) => (int)Enum.Parse<MapList>(bounty.target);
}
