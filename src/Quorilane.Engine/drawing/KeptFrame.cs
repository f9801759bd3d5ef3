using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Pixels that hold the last frame from one draw to the next, such as a window's: only what changed is drawn on them.</summary>
public sealed class KeptFrame : IDisposable
{
    DrawLog? spare;

    internal DrawLog? Last { get; private set; }

    /// <summary>The pixels are new or were spoilt, so the next frame is drawn whole.</summary>
    public void Forget()
    {
        Last?.Dispose();
        Last = null;
    }

    public void Dispose()
    {
        Forget();
        spare?.Dispose();
        spare = null;
    }

    /// <summary>An empty log for the next frame, reusing the one before the last.</summary>
    internal DrawLog NewLog(SKRectI canvas)
    {
        if (spare == null)
            return new DrawLog(canvas);
        var log = spare;
        spare = null;
        log.Reset(canvas);
        return log;
    }

    internal void Keep(DrawLog log)
    {
        spare?.Dispose();
        (spare, Last) = (Last, log);
    }
}
