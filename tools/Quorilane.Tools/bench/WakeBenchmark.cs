namespace Quorilane.Tools;

/// <summary>How often the window's loop wakes, on its own clock, when the player looks at nothing that moves.</summary>
sealed class WakeBenchmark : IBenchmark
{
    const double Seconds = 60;

    public IEnumerable<Figure> Measure()
    {
        using var game = BattleBenchmark.StartFight();
        using var loop = new SleepingLoop(game);
        var (ticks, frames) = (loop.Ticks, loop.Frames);
        loop.Play(10, seen: true);
        // A shown battle moves at every tick, and the loop must not sleep through any of them.
        yield return new("shown_battle_ticks_per_frame", (double)(loop.Ticks - ticks) / (loop.Frames - frames), 1);
        yield return new("hidden_wakes_per_s", WakesPerSecond(loop, seen: false), 2);

        game.LeaveBattle();
        // The town shows what the battle behind it earns: each change costs a frame and a look at the tick after it.
        yield return new("behind_wakes_per_s", WakesPerSecond(loop, seen: true), 2.5);

        game.Restart();
        game.ChooseProfile();
        game.PressStart();
        game.ClaimOfflineEarnings();
        yield return new("still_wakes_per_s", WakesPerSecond(loop, seen: true), 1);
    }

    static double WakesPerSecond(SleepingLoop loop, bool seen)
    {
        loop.Play(5, seen);
        var before = loop.Wakes;
        loop.Play(Seconds, seen);
        return (loop.Wakes - before) / Seconds;
    }
}
