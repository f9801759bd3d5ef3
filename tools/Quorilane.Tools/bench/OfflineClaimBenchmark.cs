namespace Quorilane.Tools;

/// <summary>The largest offline claim: thirteen hours at VIP level 7, at the highest kill rate, doubled, into a bag that a first claim filled.</summary>
sealed class OfflineClaimBenchmark : IBenchmark
{
    const int Map = 1;

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver().NewPlayer().SetWallet(silver: 10_000);
        game.Send(NotiList.ReceiveEquity, 7);
        game.Confirm();
        game.EnterMap(Map);
        game.Send(NotiList.CrateHang, new Hang_VO { id = Map, uid = SumSave.UserBase.uid, number = OfflineEarnings.HighestRate });

        // A small claim first, so that the large one is not timed with the code still to be compiled.
        game.Relogin(TimeSpan.FromMinutes(30)).ClaimOfflineEarnings();
        var (seeded, _) = LargestClaim(game, gamesOwnDice: false);
        var (ms, paid) = LargestClaim(game, gamesOwnDice: true);
        Console.Error.WriteLine($"offline claim: {ms:0.#} ms, {seeded:0.#} ms with the driver's seeded dice; {paid}");
        yield return new("offline_claim_ms", ms, 30);
    }

    /// <param name="gamesOwnDice">
    /// The driver seeds its dice so that tests repeat, and a seeded source draws several times slower than the unseeded one of the game.
    /// </param>
    /// <returns>The time of the claim, and what it paid.</returns>
    static (double Ms, string Paid) LargestClaim(GameDriver game, bool gamesOwnDice)
    {
        game.EnterMap(Map).Relogin(TimeSpan.FromHours(20));
        game.Click("HangPanels/Function/CostReceive");
        if (gamesOwnDice)
            Dice.Source = new Random();
        var ms = Bench.Milliseconds(game.Confirm);
        var paid = RichText.Strip(game.AlertText ?? "").Replace('\n', ' ');
        game.Confirm();
        return (ms, paid);
    }
}
