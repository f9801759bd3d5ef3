namespace Quorilane.Tools;

/// <summary>Spends all exploits on rank, once the guide has had those that it asks for.</summary>
public sealed class RankHabit(GameDriver game, Timeline timeline) : IHabit
{
    public GuideTask TaughtBy => GuideTask.WearTreasure;

    public void Keep()
    {
        if (MilitaryRank.IsTop || Exploits.Balance < MilitaryRank.Cost)
            return;
        game.AskForPromotion();
        timeline.Note($"rank {MilitaryRank.Level}");
    }
}
