using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>
/// When the player pressed and let go, by the X server's own stamps. SDL stamps an event when the loop fetches it, so two clicks
/// made a second apart while a frame was slow would look like a double click; the server stamps them as they happen.
/// </summary>
static unsafe class PressTimes
{
    const int KeyPress = 2, ButtonPress = 4, ButtonRelease = 5, LeaveNotify = 8, LeftButton = 1;

    // Xlib's key, button, motion and crossing events on a 64-bit system, which all keep the time at the same place.
    const int TimeOffset = 56, ButtonOffset = 84;

    static readonly Queue<long> presses = new(), releases = new();

    /// <summary>
    /// Host milliseconds less server milliseconds, at its least: the event that was fetched soonest after it was made. The
    /// pointer's moves keep it true, so that a press that waited out a slow frame is not taken for the measure.
    /// </summary>
    static long offset = long.MaxValue;

    static long lastServerTime;
    static long wraps;

    public static void Listen() => SDL_SetX11EventHook(&Seen, IntPtr.Zero);

    /// <summary>When the press or release that SDL hands over now was made, on SDL's clock; null without the server's stamp.</summary>
    public static TimeSpan? Take(bool press) =>
        (press ? presses : releases).TryDequeue(out var server) && offset != long.MaxValue ? TimeSpan.FromMilliseconds(server + offset) : null;

    /// <summary>Once SDL has handed over every waiting event: a stamp still kept belongs to a press that SDL did not pass on.</summary>
    public static void Settle()
    {
        presses.Clear();
        releases.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Seen(IntPtr userdata, IntPtr xevent)
    {
        var type = *(int*)xevent;
        if (type is < KeyPress or > LeaveNotify)
            return true;
        var server = Unwrapped(*(ulong*)(xevent + TimeOffset));
        offset = Math.Min(offset, (long)SDL_GetTicks() - server);
        if ((type == ButtonPress || type == ButtonRelease) && *(uint*)(xevent + ButtonOffset) == LeftButton)
            (type == ButtonPress ? presses : releases).Enqueue(server);
        return true;
    }

    /// <summary>The server counts in 32 bits, which go round every 49 days.</summary>
    static long Unwrapped(ulong time)
    {
        var low = (long)(time & uint.MaxValue);
        if (low + wraps < lastServerTime - (1L << 31))
            wraps += 1L << 32;
        return lastServerTime = low + wraps;
    }
}
