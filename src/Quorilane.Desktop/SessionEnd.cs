using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>
/// Windows ends a session by telling each window, and may end the process as soon as the window has answered. SDL passes
/// nothing of it on, so the window's procedure is wrapped: the game stores and closes before it answers.
/// </summary>
static unsafe partial class SessionEnd
{
    const uint WM_ENDSESSION = 0x0016;
    const int GWLP_WNDPROC = -4;

    static nint sdlProcedure;
    static Action? close;

    /// <summary>Runs <paramref name="closing"/> on the game's thread, between ticks, when the session ends.</summary>
    public static void Watch(SDL_Window* window, Action closing)
    {
        if (!OperatingSystem.IsWindows())
            return;
        var handle = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle == 0)
            return;
        close = closing;
        sdlProcedure = SetWindowLongPtrW(handle, GWLP_WNDPROC, (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&Procedure);
    }

    // Sent from within SDL's wait for events, on the game's own thread.
    [UnmanagedCallersOnly]
    static nint Procedure(nint window, uint message, nuint ending, nint reason)
    {
        if (message == WM_ENDSESSION && ending != 0 && Interlocked.Exchange(ref close, null) is { } closing)
        {
            try
            {
                closing();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
            return 0;
        }
        return CallWindowProcW(sdlProcedure, window, message, ending, reason);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
