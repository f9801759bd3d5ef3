using System.Diagnostics;
using Quorilane.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Tools;

/// <summary>
/// The yardstick for the game's own cost: the game's window, opened and presented the same way, which clears and
/// presents every frame at thirty a second and does nothing else.
/// </summary>
static class BareWindow
{
    public const string CommandName = "bare-window";

    public static System.CommandLine.Command CreateCommand()
    {
        var seconds = new System.CommandLine.Option<int>("--seconds") { DefaultValueFactory = _ => 60 };
        var command = new System.CommandLine.Command(CommandName, "Opens an empty window that presents at thirty frames a second.") { seconds };
        command.Hidden = true;
        command.SetAction(given => Run(TimeSpan.FromSeconds(given.GetValue(seconds))));
        return command;
    }

    /// <summary>This tool again, as a process of its own.</summary>
    public static Process Start(int seconds) => Process.Start(ToolProcess.Of(CommandName, "--seconds", $"{seconds}"))!;

    static void Run(TimeSpan length)
    {
        using var window = new GameWindow();
        window.Show(WindowIcon.Draw());
        var schedule = new TickSchedule(TimeProvider.System);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < length;)
        {
            Thread.Sleep(schedule.MillisecondsToNext);
            SDL_PumpEvents();
            if (schedule.TakeDue() == 0)
                continue;
            window.Surface.Renew();
            window.Surface.Canvas.Clear(SKColors.Black);
            window.Surface.Present();
        }
    }
}
