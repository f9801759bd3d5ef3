using System.Diagnostics;

namespace Quorilane;

/// <summary>
/// Every statement of the game waits here. Once a step's statements have taken longer than <see cref="SignAfter"/>, the window
/// is left to its host's <see cref="IWaitHost.Beat"/> while they wait; the game itself does nothing meanwhile, so each step still
/// sees its statement's outcome before it goes on.
/// </summary>
public static class StoreWait
{
    public const string Saving = "正在保存…";
    public const string Reading = "正在读取…";

    public static readonly TimeSpan SignAfter = TimeSpan.FromMilliseconds(300);

    static readonly TimeSpan QuickAnswer = TimeSpan.FromMilliseconds(1);

    static readonly TimeSpan BeatLength = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);

    /// <summary>The process has one store thread and one window, whatever run of the game is playing.</summary>
    static readonly Waiting State = new();

    /// <summary>The window's, or the driver's. Without one a wait only blocks.</summary>
    public static IWaitHost? Host
    {
        get => State.Host;
        set => State.Host = value;
    }

    /// <summary>Whether the step has waited long enough for the sign.</summary>
    public static bool IsWaiting => State.SignShown;

    /// <summary>
    /// Runs a statement, on <paramref name="worker"/> when one is given. Statements on the calling thread wait only through
    /// <see cref="WhileBusy"/>. The sign stays until <see cref="StepOver"/>, so that a step of many slow statements shows it
    /// throughout.
    /// </summary>
    internal static T Run<T>(StatementWorker? worker, bool writes, Func<T> statement)
    {
        if (State.Depth++ == 0)
        {
            State.Sign = writes || State.Sign == Saving && State.SignShown ? Saving : Reading;
            State.Began = Stopwatch.GetTimestamp();
        }
        try
        {
            return worker == null ? statement() : worker.Run(statement);
        }
        finally
        {
            if (--State.Depth == 0)
                State.Waited += Stopwatch.GetElapsedTime(State.Began);
        }
    }

    /// <summary>The step that ran the statements is stored or undone: the sign goes, and the next step's wait counts afresh.</summary>
    internal static void StepOver()
    {
        State.Waited = TimeSpan.Zero;
        if (!State.SignShown)
            return;
        State.SignShown = false;
        Host?.Over();
    }

    /// <summary>The calling thread waits for <paramref name="done"/>, with the sign once the step has waited long.</summary>
    internal static void Until(ManualResetEventSlim done)
    {
        // Most statements are over within a round trip: waking a sleeping thread costs more than looking for that long.
        for (var start = Stopwatch.GetTimestamp(); !done.IsSet && Stopwatch.GetElapsedTime(start) < QuickAnswer;)
            Thread.SpinWait(20);
        var beforeSign = SignAfter - State.Waited - Stopwatch.GetElapsedTime(State.Began);
        if (done.Wait(beforeSign > TimeSpan.Zero ? beforeSign : TimeSpan.Zero))
            return;
        while (!done.IsSet)
            Beat(done.Wait);
    }

    /// <summary>
    /// For a store that waits on the calling thread, such as for a lock that another connection holds: called again and again
    /// while it waits, with the count of earlier calls. False once <paramref name="limit"/> has passed, which ends the statement.
    /// </summary>
    internal static bool WhileBusy(int count, TimeSpan limit)
    {
        if (count == 0)
            State.BusySince = Stopwatch.GetTimestamp();
        if (Stopwatch.GetElapsedTime(State.BusySince) >= limit)
            return false;
        if (State.Waited + Stopwatch.GetElapsedTime(State.Began) < SignAfter)
            Thread.Sleep(Math.Min(count + 1, 10));
        else
            Beat(left =>
            {
                Thread.Sleep(left);
                return false;
            });
        return true;
    }

    static void Beat(Func<TimeSpan, bool> rest)
    {
        State.SignShown = true;
        if (Host is { } host)
            host.Beat(State.Sign, rest);
        else
            rest(BeatLength);
    }

    sealed class Waiting
    {
        public IWaitHost? Host;
        public long BusySince;

        /// <summary>When the statement on its way began, and how long the step's earlier ones took.</summary>
        public long Began;

        public TimeSpan Waited;
        public bool SignShown;
        public int Depth;
        public string Sign = Saving;
    }
}
