/*
 * Runs the published game as a real X window that copies what a twin driver does. The constructor
 * starts the process, waits for its window, sizes the twin's stage to match and only then
 * subscribes to the twin's clicks. From there each click of the twin is repeated through xdotool,
 * until Dispose unsubscribes and ends the process.
 */
using System.Diagnostics;
using System.Numerics;

namespace Quorilane.Tools;

/// <summary>The published game in a window of the current display, on a home folder of its own, clicked where a twin driver clicks.</summary>
sealed class PublishedGame : IDisposable
{
    /// <summary>Time for the window to follow a click, so the next one lands on what it opened.</summary>
    static readonly TimeSpan Reaction = TimeSpan.FromSeconds(0.8);

    readonly GameDriver twin;
    readonly string window;

    public PublishedGame(string executable, string home, GameDriver twin)
    {
        var start = new ProcessStartInfo(executable);
        // Both variables point at the given home, so the game finds the prepared save and not the
        // user's own.
        start.Environment["HOME"] = start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["LC_ALL"] = "C.UTF-8";
        // Without the Wayland variables the game opens on the X display, where xdotool can find
        // and click it.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        Process = Process.Start(start)!;
        window = WaitFor("the window", () => ProcessUse.Run("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{Process.Id}", "--name", "^Quorilane$"));
        // The last word of xdotool's output is the size, such as 540x960.
        var sides = ProcessUse.Run("xdotool", "getwindowgeometry", window).Split(' ')[^1].Split('x');
        Size = (int.Parse(sides[0]), int.Parse(sides[1]));
        Thread.Sleep(Reaction * 3);

        this.twin = twin;
        // With equal sizes, the twin's click positions hold in the window without scaling.
        App.Stage.Resize(Size.Width, Size.Height);
        twin.Clicking += Click;
    }

    public Process Process { get; }

    public (int Width, int Height) Size { get; }

    public void Minimise() => ProcessUse.Run("xdotool", "windowminimize", "--sync", window);

    public void Dispose()
    {
        twin.Clicking -= Click;
        if (!Process.HasExited)
            ProcessUse.Run("kill", "-TERM", $"{Process.Id}");
        // The game gets 20 seconds to close by itself after the signal before it is killed.
        if (!Process.WaitForExit(TimeSpan.FromSeconds(20)))
            Process.Kill();
        Process.Dispose();
    }

    void Click(Vector2 at)
    {
        ProcessUse.Run("xdotool", "mousemove", "--window", window, $"{(int)at.X}", $"{(int)at.Y}", "click", "1");
        Thread.Sleep(Reaction);
    }

    string WaitFor(string what, Func<string> found)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(60); Thread.Sleep(100))
        {
            // Checked before each search, so a game that dies at start fails at once and not after
            // the full minute.
            if (Process.HasExited)
                throw new InvalidOperationException($"The game ended with {Process.ExitCode}.");
            if (found() is { Length: > 0 } result)
                return result;
        }
        throw new TimeoutException($"Gave up waiting for {what}.");
    }
}
