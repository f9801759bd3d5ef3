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

    sealed record Ticker(Node Node, Action? Update)
    {
        public Action? FirstFrame { get; set; }
    }
}
