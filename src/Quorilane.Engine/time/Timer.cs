namespace Quorilane.Engine;

internal sealed class Timer : Scheduled
{
    readonly Node owner;
    readonly float? period;
    readonly Action action;

    public Timer(Node owner, float delay, float? period, Action action) : base(owner)
    {
        (this.owner, this.period, this.action) = (owner, period, action);
        DueTick = App.Ticks + Clock.ToTicks(delay);
    }

    internal override void Step()
    {
        if (period is { } seconds && !owner.IsDestroyed)
            DueTick = App.Ticks + Clock.ToTicks(seconds);
        else
            Stop();
        if (!owner.IsDestroyed)
            action();
    }
}
