using Microsoft.Extensions.Time.Testing;

namespace Quorilane.Tools;

public sealed class DriverException(string message) : Exception(message)
{
    /// <summary>The game logged an error, as against a click that could not be made.</summary>
    public bool WasLogged { get; init; }
}

/// <summary>Plays the real game without a window, on a fresh store, with a fake clock and a seed. Any logged error fails it.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>A Wednesday morning.</summary>
    public static readonly DateTime DefaultStart = new(2026, 3, 4, 9, 0, 0);

    readonly List<string> errors = [];
    long ticks;
    bool running;

    public GameDriver(StoreKind store = StoreKind.Embedded, int seed = 1, DateTime? start = null) : this(new ScratchStore(store), seed, start)
    {
    }

    /// <summary>Plays on the given store, and disposes of it at the end.</summary>
    public GameDriver(ScratchStore store, int seed = 1, DateTime? start = null)
    {
        Store = store;
        Time = new FakeTimeProvider(new DateTimeOffset(start ?? DefaultStart, TimeSpan.Zero));
        Platform = new HeadlessPlatform(Store.Folder, Time, seed);
        Log.Written += Note;
        Launch();
    }

    /// <summary>The world that the game plays on, as an operator sees it.</summary>
    public ScratchStore Store { get; }

    public FakeTimeProvider Time { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>Starts the game on the same store and data folder, at the login screen.</summary>
    public void Launch()
    {
        Game.Launch(Platform);
        App.Stage.Resize(540, 960);
        running = true;
        Tick();
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Quit()
    {
        if (running)
            App.Shutdown();
        running = false;
        GameStore.Detach(Store.Folder);
        ThrowIfErrors();
    }

    /// <summary>Ends the game as a killed process ends: only what the ticks committed stays, and nothing is settled.</summary>
    public void Kill()
    {
        running = false;
        GameStore.Detach(Store.Folder);
        ThrowIfErrors();
    }

    /// <summary>Quits, stays away for a while, and starts again at the login screen.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Time.Advance(away);
        Launch();
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // A thirtieth is no whole number of clock ticks; this way thirty of them are exactly a second.
            Time.Advance(TimeSpan.FromTicks(Elapsed(ticks + 1) - Elapsed(ticks++)));
            App.Tick();
            ThrowIfErrors();
        }
    }

    /// <summary>Plays ticks as a window that slept plays them: the clock moves on first, and then they all run at once.</summary>
    public void Batch(int count)
    {
        Time.Advance(TimeSpan.FromTicks(Elapsed(ticks + count) - Elapsed(ticks)));
        ticks += count;
        for (var i = 0; i < count; i++)
        {
            App.Tick();
            ThrowIfErrors();
        }
    }

    static long Elapsed(long ticks) => ticks * TimeSpan.TicksPerSecond / Clock.TicksPerSecond;

    /// <summary>Plays so many game seconds. To move only the clock, use <see cref="Time"/>.</summary>
    public void Advance(double seconds) => Tick((int)Math.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Plays until something has happened, and fails if it does not.</summary>
    public void AdvanceUntil(Func<bool> happened, double withinSeconds = 600,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(happened))] string what = "")
    {
        for (var left = withinSeconds * Clock.TicksPerSecond; !happened(); left--)
        {
            if (left <= 0)
                throw new DriverException($"Not within {withinSeconds} s: {what}");
            Tick();
        }
    }

    /// <summary>Runs game code as one committed step: for arranging what would take long to click together.</summary>
    public void Do(Action action)
    {
        App.Step(action);
        Tick();
    }

    public void Send(string notification, object? data = null) => Do(() => AppFacade.I.SendNotification(notification, data));

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> ExpectErrors(Action action)
    {
        List<string> expected = [];
        Log.Written -= Note;
        Log.Written += Expect;
        try
        {
            action();
            return expected;
        }
        finally
        {
            Log.Written -= Expect;
            Log.Written += Note;
        }

        void Expect(LogLine line) => expected.AddRange(line.IsError ? [line.Text] : []);
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Log.Written -= Note;
            Preferences.Open(null);
            Store.Dispose();
        }
    }

    void Note(LogLine line)
    {
        if (line.IsError)
            errors.Add(line.Text);
    }

    void ThrowIfErrors()
    {
        if (errors.Count == 0)
            return;
        var logged = string.Join('\n', errors);
        errors.Clear();
        throw new DriverException($"The game logged an error:\n{logged}") { WasLogged = true };
    }
}
