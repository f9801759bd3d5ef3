namespace Quorilane.Engine;

/// <summary>Work that waits for a later tick: a routine, a timer or a tween.</summary>
public abstract class Scheduled
{
    public bool IsRunning { get; private set; } = true;

    internal long DueTick { get; private protected set; }

    public void Stop() => IsRunning = false;

    internal abstract void Step();
}
