namespace Quorilane.Engine;

/// <summary>The order of a tick: first frames, updates, then routines, timers and tweens, then destroy hooks.</summary>
internal sealed class Scheduler
{
    readonly List<Ticker> tickers = [];
    readonly List<(Scheduled Work, Action Step)> scheduled = [];
    readonly Queue<Action> endOfTick = [];

    public long Ticks { get; private set; }

    public void Enrol(Node node, Action? firstFrame, Action? update) => tickers.Add(new Ticker(node, update) { FirstFrame = firstFrame });

    public T Add<T>(T work) where T : Scheduled
    {
        scheduled.Add((work, work.Step));
        return work;
    }

    public void AtEndOfTick(Action action) => endOfTick.Enqueue(action);

    public void Tick()
    {
        Ticks++;

        // Whatever is enrolled during this tick begins on the next.
        var enrolled = tickers.Count;
        for (var i = 0; i < enrolled; i++)
            if (tickers[i] is { FirstFrame: { } firstFrame, Node.ActiveInTree: true } ticker)
            {
                ticker.FirstFrame = null;
                App.Guard(firstFrame);
            }
        for (var i = 0; i < enrolled; i++)
            if (tickers[i] is { FirstFrame: null, Update: { } update, Node.ActiveInTree: true })
                App.Guard(update);

        for (var i = 0; i < scheduled.Count; i++)
            if (scheduled[i].Work is { IsRunning: true } work && work.DueTick <= Ticks)
                App.Guard(scheduled[i].Step);

        while (endOfTick.TryDequeue(out var action))
            App.Guard(action);

        tickers.RemoveAll(static ticker => ticker.Node.IsDestroyed || ticker is { FirstFrame: null, Update: null });
        scheduled.RemoveAll(static entry => !entry.Work.IsRunning);
    }

    /// <summary>
    /// The first tick to come at which work falls due. Work on screen is due when it is; the rest waits until
    /// <paramref name="unseenFrom"/>, to be played in a batch. An update on screen only shows what other work changes, so it
    /// is never due by itself: motion shows as a changed frame, after which the host plays the next tick anyway.
    /// </summary>
    public long? NextDue(bool seen, long unseenFrom)
    {
        long? next = null;
        foreach (var ticker in tickers)
        {
            if (!ticker.Node.ActiveInTree)
                continue;
            var onScreen = seen && ticker.Node.IsOnScreen;
            if (ticker.FirstFrame != null || (ticker.Update != null && !onScreen))
                Consider(Ticks + 1, onScreen);
        }
        foreach (var (work, _) in scheduled)
            if (work.IsRunning)
                Consider(Math.Max(work.DueTick, Ticks + 1), seen && work.Owner.IsOnScreen);
        return next;

        void Consider(long tick, bool onScreen)
        {
            var due = onScreen ? tick : Math.Max(tick, unseenFrom);
            if (next == null || due < next)
                next = due;
        }
    }

    sealed record Ticker(Node Node, Action? Update)
    {
        public Action? FirstFrame { get; set; }
    }
}
