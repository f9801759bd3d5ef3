using Microsoft.Extensions.Time.Testing;
using Quorilane.Desktop;
using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>
/// The window's loop on a driver: it sleeps as the window's wake clock says, plays the ticks that fell due in one batch,
/// and draws a frame when the window is seen and something changed. No input comes, so every wake is the clock's.
/// </summary>
public sealed class SleepingLoop : IDisposable
{
    readonly GameDriver game;

    // Its own clock, which the driver's follows tick by tick as the ticks are played.
    readonly FakeTimeProvider time = new();
    readonly WakeClock clock;
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));
    TimeSpan played;
    bool drew;

    public SleepingLoop(GameDriver game) => (this.game, clock) = (game, new WakeClock(time));

    public long Wakes => clock.Wakes;

    public long Frames { get; private set; }

    public long Ticks { get; private set; }

    /// <summary>The most ticks that one wake played.</summary>
    public int LargestBatch { get; private set; }

    /// <param name="seen">Whether the window is on screen; a minimised one is not.</param>
    public void Play(double seconds, bool seen)
    {
        for (var end = played + TimeSpan.FromSeconds(seconds); played < end;)
        {
            var sleep = TimeSpan.FromMilliseconds(clock.MillisecondsToWake(seen, drew || App.Stage.NeedsDraw));
            played += sleep;
            time.Advance(sleep);
            var due = clock.TakeDue();
            game.Batch(due);
            (Ticks, LargestBatch) = (Ticks + due, Math.Max(LargestBatch, due));
            drew = seen && due > 0 && App.Stage.NeedsDraw;
            if (drew)
            {
                App.Stage.Draw(surface.Canvas);
                Frames++;
            }
            if (game.AlertTitle != null)
                game.Confirm();
        }
    }

    public void Dispose() => surface.Dispose();
}
