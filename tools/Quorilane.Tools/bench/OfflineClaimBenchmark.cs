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
        game.EnterMap(Map).Relogin(TimeSpan.FromHours(20));
        game.Click("HangPanels/Function/CostReceive");
        var ms = Bench.Milliseconds(game.Confirm);
        Console.Error.WriteLine($"offline claim: {RichText.Strip(game.AlertText ?? "").Replace('\n', ' ')}");
        yield return new("offline_claim_ms", ms, 30);
    }
}
