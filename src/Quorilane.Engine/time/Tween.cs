/*
 * Start applies 0 at once, then Step applies elapsed / ticks on each later tick: over 4 ticks,
 * 0.25, 0.5, 0.75 and 1, after which done is called.
 */
namespace Quorilane.Engine;

/// <summary>Feeds a progress from 0 to 1 to an action, tick by tick. It finishes even on an inactive node.</summary>
public sealed class Tween : Scheduled
{
    readonly int ticks;
    readonly Action<float> apply;
    readonly Action? done;
    int elapsed;

    Tween(Node owner, float seconds, Action<float> apply, Action? done) : base(owner)
    {
        (this.apply, this.done) = (apply, done);
        ticks = Clock.ToTicks(seconds);
        // Step never moves this on, so the tween is due on every tick until it stops.
        DueTick = App.Ticks + 1;
    }

    public static Tween Start(Node owner, float seconds, Action<float> apply, Action? done = null)
    {
        apply(0);
        return App.Scheduler.Add(new Tween(owner, seconds, apply, done));
    }

    public static float EaseOut(float progress) => 1 - (1 - progress) * (1 - progress);

    internal override void Step()
    {
        if (++elapsed >= ticks || Owner.IsDestroyed)
            Stop();
        // Once the owner is destroyed, neither apply nor done is called.
        if (Owner.IsDestroyed)
            return;
        apply((float)elapsed / ticks);
        if (elapsed == ticks)
            done?.Invoke();
    }
}
