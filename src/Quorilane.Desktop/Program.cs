/*
 * Starts the desktop game, runs its loop and turns a DesktopException into a message and exit code
 * 1. Play gives the store its wait host before the launch, then shows the window and loops. The
 * loop's end, an exception from it and a session end all lead to one local Close, which shuts the
 * game down.
 */
using System.Runtime.InteropServices;

namespace Quorilane.Desktop;

static class Program
{
    [STAThread]
    static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (DesktopException error)
        {
            Console.Error.WriteLine($"{GameWindow.Title}: {error.Message}");
            error.Tell();
            return 1;
        }
    }

    static void Play()
    {
        using var window = new GameWindow();
        var platform = new DesktopPlatform(window);
        using var terminate = QuitOn(PosixSignal.SIGTERM, platform);
        using var interrupt = QuitOn(PosixSignal.SIGINT, platform);

        var wait = new WindowWait(window);
        StoreWait.Host = wait;
        Game.Launch(platform);
        // A session end may close the game before the finally block does; this flag keeps
        // App.Shutdown from running again.
        var closed = false;
        void Close()
        {
            if (!closed)
                App.Shutdown();
            closed = true;
        }
        try
        {
            window.Show(WindowIcon.Draw());
            window.OnSessionEnd(() =>
            {
                platform.Quit();
                Close();
            });
            new GameLoop(window, platform, wait).Run();
        }
        finally
        {
            Close();
        }
    }

    /// <summary>A signal closes the game like its close button: between ticks, with everything stored.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, IPlatform platform) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would go on to end the process before Close has run.
        context.Cancel = true;
        platform.Quit();
    });
}
