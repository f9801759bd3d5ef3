using System.Diagnostics;

namespace Quorilane.Tests;

/// <summary>The game as its own process on a virtual desktop, worked by X11 events alone.</summary>
sealed class RealWindow
{
    readonly VirtualDesktop desktop;
    readonly Process process;
    string id = "";

    public RealWindow(VirtualDesktop desktop) : this(desktop, Executable)
    {
    }

    /// <param name="command">What starts the game, as a Windows build is started by Wine.</param>
    public RealWindow(VirtualDesktop desktop, string program, params string[] arguments)
    {
        this.desktop = desktop;
        process = desktop.Start(program, arguments);
        VirtualDesktop.WaitUntil("the window opens", () =>
        {
            if (process.HasExited)
                Assert.Fail($"The game ended: {process.StandardError.ReadToEnd()}");
            return (id = desktop.Run("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Quorilane$")) != "";
        });
        VirtualDesktop.WaitUntil("the first frame is drawn", () => Picture().Distinct().Count() > 200);
    }

    /// <summary>The game beside the tests, unless scripts/test.sh names a published one.</summary>
    public static string Executable =>
        Environment.GetEnvironmentVariable("QUORILANE_TEST_GAME") ?? Path.Combine(AppContext.BaseDirectory, "Quorilane.Desktop");

    public (int Width, int Height) Size
    {
        get
        {
            var sides = desktop.Run("xdotool", "getwindowgeometry", id).Split(' ')[^1].Split('x');
            return (int.Parse(sides[0]), int.Parse(sides[1]));
        }
    }

    /// <summary>The window's pixels, four bytes each.</summary>
    public byte[] Picture()
    {
        var (width, height) = Size;
        var dump = desktop.RunForBytes("xwd", "-silent", "-id", id);
        return dump[Math.Max(0, dump.Length - width * height * 4)..];
    }

    /// <summary>
    /// On a server a click, such as the login's, may wait on the store long enough for the window to drop what is clicked
    /// meanwhile, as it drops what a player clicks: until the game no longer waits, past the time that it waits before it shows so.
    /// </summary>
    public void UntilTheStoreAnswers()
    {
        if (!GameConfig.LoadOrDefault(desktop.DataFolder).UsesServer)
            return;
        Thread.Sleep(StoreWait.SignAfter * 2);
        VirtualDesktop.WaitUntil("the game no longer waits on its store", () => !ShowsWaitSign(StoreWait.Reading) && !ShowsWaitSign(StoreWait.Saving));
    }

    /// <summary>Whether the window's pixels hold the sign of a game that waits on its store, where the sign covers them whole.</summary>
    public bool ShowsWaitSign(string text)
    {
        var (width, height) = Size;
        var picture = Picture();
        var (sign, at) = WaitSign.Draw(text, width, height);
        using var _ = sign;
        using var pixels = SkiaSharp.SKBitmap.FromImage(sign);
        var (same, solid) = (0, 0);
        for (var y = 0; y < at.Height; y++)
            for (var x = 0; x < at.Width; x++)
            {
                var (shown, drawn) = ((at.Top + y) * width + at.Left + x, pixels.GetPixel(x, y));
                if (drawn.Alpha < 255)
                    continue;
                solid++;
                if (Math.Abs(picture[shown * 4] - drawn.Blue) + Math.Abs(picture[shown * 4 + 1] - drawn.Green) + Math.Abs(picture[shown * 4 + 2] - drawn.Red) < 12)
                    same++;
            }
        return same > solid * 9 / 10;
    }

    /// <summary>For a test that failed: keeps the window's picture beside the test results and tells what else was seen.</summary>
    /// <returns>Where the picture is, whether the game still runs, which window has the focus and the game log's last lines.</returns>
    public string Evidence(string name)
    {
        var (width, height) = Size;
        var picture = Path.Combine(AppContext.BaseDirectory, "evidence", $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        using (var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(width, height, SkiaSharp.SKColorType.Bgra8888, SkiaSharp.SKAlphaType.Opaque)))
        {
            System.Runtime.InteropServices.Marshal.Copy(Picture(), 0, bitmap.GetPixels(), width * height * 4);
            using var file = File.Create(picture);
            bitmap.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        }
        var log = Path.Combine(desktop.DataFolder, "game.log");
        var lines = File.Exists(log) ? string.Join(" | ", File.ReadLines(log).TakeLast(6)) : "no log";
        string focus;
        try
        {
            focus = desktop.Run("xdotool", "getwindowfocus", "getwindowname");
        }
        catch (Exception unknown)
        {
            focus = unknown.Message;
        }
        return $"picture {picture}; game {(process.HasExited ? $"ended with {process.ExitCode}" : "running")}; focus on \"{focus}\"; log: {lines}";
    }

    /// <summary>Stops the game's process until the result is disposed, as a frame that takes long would: what happens meanwhile waits for it.</summary>
    public IDisposable Frozen()
    {
        desktop.Run("kill", "-STOP", $"{process.Id}");
        return new Unfollow(() => desktop.Run("kill", "-CONT", $"{process.Id}"));
    }

    public void Minimise() => desktop.Run("xdotool", "windowminimize", "--sync", id);

    public void Restore() => desktop.Run("xdotool", "windowactivate", "--sync", id);

    /// <summary>Makes each of the twin's clicks in the window as well, for as long as the result is kept.</summary>
    public IDisposable Follow(GameDriver twin)
    {
        void Click(System.Numerics.Vector2 at)
        {
            ClickPixel((int)at.X, (int)at.Y);
            // Time for the window to open what the click opens, as the twin does at once.
            Thread.Sleep(TimeSpan.FromSeconds(0.6));
        }
        twin.Clicking += Click;
        return new Unfollow(() => twin.Clicking -= Click);
    }

    public void Resize(int width, int height) => desktop.Run("xdotool", "windowmove", id, "0", "0", "windowsize", "--sync", id, $"{width}", $"{height}");

    /// <summary>Clicks where the control lies in a driver that shows the same screen, and keeps that driver in step.</summary>
    /// <param name="times">Presses at one point, <paramref name="apart"/> milliseconds apart, as a player who clicks again quickly.</param>
    public void Click(GameDriver twin, string path, int times = 1, int apart = 150) => Click(twin, () => twin.Find(path), times, apart);

    /// <param name="find">Looks the control up once the twin has the window's size.</param>
    public void Click(GameDriver twin, Func<Node> find, int times = 1, int apart = 150)
    {
        var (width, height) = Size;
        App.Stage.Resize(width, height);
        var node = find();
        var point = twin.PointOf(node);

        // A press that the game would take for the end of the last click is made after a pause, as the twin makes it.
        if (App.Input.HoldsBack(point))
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        var at = App.Stage.ToPixels(point);
        desktop.Run("xdotool", "mousemove", "--window", id, $"{(int)at.X}", $"{(int)at.Y}", "click", "--repeat", $"{times}", "--delay", $"{apart}", "1");
        twin.Click(node);
        for (var press = 1; press < times; press++)
        {
            twin.Tick(apart * Clock.TicksPerSecond / 1000 - 1);
            twin.ClickAt(point);
        }
        UntilTheStoreAnswers();
    }

    /// <summary>Holds a press on the control for <paramref name="held"/> milliseconds, lets go, and presses it again quickly
    /// <paramref name="after"/> milliseconds later, as a player who presses slowly; the twin does the same.</summary>
    public void SlowThenQuick(GameDriver twin, string path, int held = 1000, int after = 200)
    {
        var (width, height) = Size;
        App.Stage.Resize(width, height);
        var point = twin.PointOf(twin.Find(path));
        if (App.Input.HoldsBack(point))
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        var at = App.Stage.ToPixels(point);
        static string Seconds(int milliseconds) => (milliseconds / 1000.0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        desktop.Run("xdotool", "mousemove", "--window", id, $"{(int)at.X}", $"{(int)at.Y}",
            "mousedown", "1", "sleep", Seconds(held), "mouseup", "1", "sleep", Seconds(after), "click", "1");
        twin.ClickAt(point, ticks: after * Clock.TicksPerSecond / 1000, held: held * Clock.TicksPerSecond / 1000);
        twin.ClickAt(point);
    }

    /// <summary>From the start screen to the start button, as a returning player: the notice closed if it is open, the profile chosen, the agreement ticked if it is not.</summary>
    public void LogIn(GameDriver twin, string profile = "Profile1")
    {
        if (twin.IsShown("LoginPanels/window"))
            Click(twin, "LoginPanels/window/Done");
        Click(twin, "StoreLoginBtn");
        Click(twin, profile);
        if (!twin.Find("LoginPanels/Toggle").Require<Toggle>().IsOn)
            Click(twin, "LoginPanels/Toggle");
        Click(twin, "LoginPanels/OkButton");
    }

    /// <param name="x">In the window's pixels.</param>
    public void ClickPixel(int x, int y, int times = 1, int apart = 100) =>
        desktop.Run("xdotool", "mousemove", "--window", id, $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", $"{apart}", "1");

    /// <summary>Moves the pointer there without a click.</summary>
    public void PointAt(int x, int y) => desktop.Run("xdotool", "mousemove", "--window", id, $"{x}", $"{y}");

    public void Press(params string[] keys) => desktop.Run("xdotool", ["key", .. keys]);

    public void Type(string text) => desktop.Run("xdotool", "type", text);

    /// <summary>Waits until the game has ended by itself, and returns the exit code.</summary>
    public int Ended()
    {
        VirtualDesktop.WaitUntil("the game ends", () => process.HasExited);
        return process.ExitCode;
    }

    /// <summary>Closes the window through the window manager, or by a signal, and returns the exit code.</summary>
    public int Close(string? signal = null)
    {
        if (signal == null)
        {
            // The window manager sends the keys to the window it holds in focus: a player makes sure that is the game's, and
            // presses again if a busy desktop let the first press go elsewhere.
            for (var presses = 0; presses < 3 && !process.WaitForExit(presses == 0 ? 0 : 10_000); presses++)
                if (!process.HasExited)
                    desktop.Run("xdotool", "windowactivate", "--sync", id, "key", "alt+F4");
        }
        else
            VirtualDesktop.Terminate(process, signal);
        VirtualDesktop.WaitUntil("the game ends", () => process.HasExited);
        return process.ExitCode;
    }

    sealed class Unfollow(Action stop) : IDisposable
    {
        public void Dispose() => stop();
    }
}
