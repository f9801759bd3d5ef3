using System.Diagnostics;
using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>The battle with two heroes, a pet and waves of nine, on the embedded store.</summary>
sealed class BattleBenchmark : IBenchmark
{
    /// <summary>Hard enough that the field stays full, and easy enough that the party stands.</summary>
    public const int Map = 9;

    public IEnumerable<Figure> Measure()
    {
        using var game = StartFight();
        using var window = new KeptCanvas();
        Frames(game, window, seconds: 60);
        var frames = Frames(game, window, seconds: 120);
        yield return ("battle_frame_ms", Bench.Percentile([.. frames.Select(frame => frame.Ms)], 0.5));
        yield return ("battle_frame_p99_ms", Bench.Percentile([.. frames.Select(frame => frame.Ms)], 0.99));
        var measured = frames.Take(10 * Clock.TicksPerSecond).ToList();
        yield return new Figure("battle_repaint_share", measured.Average(frame => frame.Share), 0.4);
        yield return ("battle_nodes_walked", measured.Average(frame => frame.Nodes));
        yield return ("battle_calls_logged", measured.Average(frame => frame.Logged));
        yield return ("battle_calls_drawn", measured.Average(frame => frame.CallsDrawn));
        yield return ("battle_rects_drawn", measured.Average(frame => frame.Rectangles));
        yield return ("battle_paced_frame_ms", Bench.Percentile([.. PacedFrames(game, window, seconds: 20)], 0.5));

        game.LeaveBattle();
        game.Advance(600);
        yield return ("hidden_speedup", 3600 / (Bench.Milliseconds(() => game.Advance(3600)) / 1000));

        yield return ("settle_ms", Bench.Percentile([.. Enumerable.Range(0, 40).Select(_ => Settlement(game))], 0.5));
        yield return ("login_ms", Bench.Percentile([.. Enumerable.Range(0, 5).Select(_ => Login(game))], 0.5));
    }

    public static GameDriver StartFight() => Arm(new GameDriver().RichPlayer()).EnterMap(Map);

    /// <summary>Waves of nine, and potions enough for the party to stand on this map.</summary>
    public static GameDriver Arm(GameDriver game) =>
        game.SetWaves(9).GiveStacks(100_000, "超级血药", "超级蓝药").SlotPotion("超级血药", 70).SlotPotion("超级蓝药", 50);

    /// <summary>
    /// A tick and a frame at a time, as the window draws them: the time of each, the share of the canvas it drew, the nodes it
    /// walked, the calls it logged and drew, and the rectangles it drew.
    /// </summary>
    public static List<FrameCost> Frames(GameDriver game, KeptCanvas window, int seconds)
    {
        List<FrameCost> frames = [];
        while (frames.Count < seconds * Clock.TicksPerSecond)
        {
            var drawn = new List<SKRectI>();
            var ms = Bench.Milliseconds(() =>
            {
                game.Tick();
                drawn = window.Draw();
            });
            frames.Add(new(ms, KeptCanvas.Share(drawn), App.Stage.NodesWalked, App.Stage.Calls.Logged, App.Stage.Calls.Drawn, drawn.Count));
            if (game.AlertTitle != null)
                game.Confirm();
        }
        return frames;
    }

    /// <summary>
    /// A tick and a frame every thirtieth of a second, sleeping between them as the window does. A frame then finds little of
    /// what it needs in the processor's caches, and costs about twice what it costs back to back.
    /// </summary>
    static List<double> PacedFrames(GameDriver game, KeptCanvas window, int seconds)
    {
        List<double> frames = [];
        var period = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);
        while (frames.Count < seconds * Clock.TicksPerSecond)
        {
            var start = Stopwatch.GetTimestamp();
            game.Tick();
            window.Draw();
            var took = Stopwatch.GetElapsedTime(start);
            frames.Add(took.TotalMilliseconds);
            if (game.AlertTitle != null)
                game.Confirm();
            if (took < period)
                Thread.Sleep(period - took);
        }
        return frames;
    }

    /// <summary>With experience, gold, a material and a piece of equipment all waiting, up to and including the commit.</summary>
    static double Settlement(GameDriver game)
    {
        game.AdvanceUntil(() => SumSave.Reference.expValue > 0);
        PendingDrops.Add(SumSave.BattleDrops, "黑铁矿石", PendingConsumables.Mineral);
        SumSave.AllDropBags.Add(CrateStditems.CrateStditem("乌木剑", 1, boss: false));
        return Bench.Milliseconds(() => App.Step(BattleSettlement.Settlement));
    }

    static double Login(GameDriver game)
    {
        game.Restart();
        game.ChooseProfile();
        return Bench.Milliseconds(game.PressStart);
    }
}

/// <summary>What one frame of a battle cost, and how much of the scene and the canvas it walked and drew.</summary>
public readonly record struct FrameCost(double Ms, double Share, int Nodes, int Logged, int CallsDrawn, int Rectangles);
