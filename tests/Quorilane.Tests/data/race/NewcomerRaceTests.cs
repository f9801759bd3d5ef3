/*
 * Three game processes start side by side and each makes a new player on one server world, then
 * stores its own amount, logs in again and reports what it reads back, which is compared with the
 * row under its uid.
 */
namespace Quorilane.Tests;

public class NewcomerRaceTests
{
    [ServerFact]
    public void PlayersWhoJoinAtOnceKeepTheirOwnAccounts()
    {
        using var world = new ScratchStore(StoreKind.Server);

        var results = Race.Run<Earner>(world, 3);

        Assert.Equal(["100", "200", "300"], results.Select(result => result.Report));
        Assert.Equal([100, 200, 300], results.Select(result => world.Value<int>($"SELECT MilitaryExploits FROM {Schema.UserBase} WHERE uid = @p0", result.Uid)));
    }

    sealed class Earner : IContestant
    {
        /// <summary>
        /// Seat 2 gets 200, so a number that turns up in the wrong account tells whose it is.
        /// </summary>
        public void GetReady(GameDriver game, int seat) => SumSave.UserBase.MilitaryExploits = 100 * seat;

        public string Act(GameDriver game, int seat)
        {
            game.Send(NotiList.MilitaryExploits);
            game.Relogin();
            return $"{SumSave.UserBase.MilitaryExploits}";
        }
    }
}
