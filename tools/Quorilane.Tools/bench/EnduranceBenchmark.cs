namespace Quorilane.Tools;

/// <summary>Twenty-four game hours of battle, with a minute of each hour drawn. Growth counts from the end of the first hour.</summary>
sealed class EnduranceBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var game = BattleBenchmark.StartFight();
        using var window = new KeptCanvas();
        var hours = Enumerable.Range(0, 24).Select(_ =>
        {
            game.Advance(3540);
            var frame = Bench.Percentile([.. BattleBenchmark.Frames(game, window, seconds: 60).Select(frame => frame.Ms)], 0.5);
            return (Frame: frame, Heap: GC.GetTotalMemory(forceFullCollection: true) / 1e6, Nodes: App.Stage.Root.SelfAndDescendants().Count());
        }).ToList();

        yield return ("heap_growth_mb", hours[^1].Heap - hours[0].Heap);
        yield return ("nodes_hour_1", hours[0].Nodes);
        yield return ("nodes_hour_24", hours[^1].Nodes);
        yield return ("frame_ms_hour_1", hours[0].Frame);
        yield return ("frame_ms_hour_24", hours[^1].Frame);
    }
}
