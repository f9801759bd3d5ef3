/*
 * Runs an action after a delay, then again after each period if one is given, until stopped or its
 * owner is destroyed.
 */
namespace Quorilane.Engine;

internal sealed class Timer : Scheduled
{
    readonly float? period;
    readonly Action action;

    public Timer(Node owner, float delay, float? period, Action action) : base(owner)
    {
        (this.period, this.action) = (period, action);
        DueTick = App.Ticks + Clock.ToTicks(delay);
    }

    internal override void Step()
    {
        // Settled before the action runs, so a one-shot whose action throws does not run again.
        if (period is { } seconds && !Owner.IsDestroyed)
            DueTick = App.Ticks + Clock.ToTicks(seconds);
        else
            Stop();
        if (!Owner.IsDestroyed)
            action();
    }
}
