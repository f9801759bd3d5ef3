/*
 * Runs an iterator one step at a time, each yielded Wait setting the tick of the next step, until
 * the iterator ends.
 */
namespace Quorilane.Engine;

/// <summary>What a routine yields: the whole ticks until its next step.</summary>
public readonly record struct Wait(int Ticks)
{
    public static Wait NextTick => new(1);

    public static Wait Seconds(float seconds) => new(Clock.ToTicks(seconds));
}

public sealed class Routine : Scheduled
{
    readonly IEnumerator<Wait> steps;

    internal Routine(Node owner, IEnumerator<Wait> steps) : base(owner) => this.steps = steps;

    internal override void Step()
    {
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            // A step that throws leaves goesOn false, so the routine stops; a wait of zero becomes
            // one tick.
            if (goesOn)
                DueTick = App.Ticks + Math.Max(1, steps.Current.Ticks);
            else
                Stop();
        }
    }
}
