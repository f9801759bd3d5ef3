namespace Quorilane.Engine;

/// <summary>Pixels that hold the last frame from one draw to the next, such as a window's: only what changed is drawn on them.</summary>
public sealed class KeptFrame : IDisposable
{
    internal DrawLog? Last { get; private set; }

    /// <summary>The pixels are new or were spoilt, so the next frame is drawn whole.</summary>
    public void Forget() => Keep(null);

    public void Dispose() => Forget();

    internal void Keep(DrawLog? log)
    {
        Last?.Dispose();
        Last = log;
    }
}
