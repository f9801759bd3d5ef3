namespace Quorilane.Engine;

/// <summary>Work that waits for a later tick: a routine, a timer or a tween.</summary>
public abstract class Scheduled(Node owner)
{
    public bool IsRunning { get; private set; } = true;

    internal long DueTick { get; private protected set; }

    /// <summary>The node whose looks the work may change, so the loop can tell whether anyone would see it.</summary>
    internal Node Owner { get; } = owner;

    public void Stop() => IsRunning = false;

    internal abstract void Step();
}
