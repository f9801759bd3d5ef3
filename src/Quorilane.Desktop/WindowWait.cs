using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>
/// While the game waits on its store: the window answers the system, keeps its last picture with the sign over it, and drops
/// what is pressed or typed, which would otherwise act once the wait is over. Closing it is asked again afterwards.
/// </summary>
sealed unsafe class WindowWait(GameWindow window) : IWaitHost
{
    static readonly TimeSpan BeatLength = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);

    readonly WaitSignOverlay overlay = new(window.Surface);
    bool quitAsked, exposed, releaseDropped;

    /// <summary>Once after a wait that dropped a release, so that the loop lets go of the press it ended.</summary>
    public bool TakeDroppedRelease()
    {
        var dropped = releaseDropped;
        releaseDropped = false;
        return dropped;
    }

    public void Beat(string sign, Func<TimeSpan, bool> rest)
    {
        var start = Stopwatch.GetTimestamp();
        Answer();
        if (window.IsSeen)
            overlay.Show(sign, exposed);
        exposed = false;
        var left = BeatLength - Stopwatch.GetElapsedTime(start);
        rest(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    public void Over()
    {
        Answer();
        var renewed = overlay.Take();
        // The stamps of presses that were dropped must not go to the next ones.
        PressTimes.Settle();
        if (renewed || exposed)
            Push(SDL_EventType.SDL_EVENT_WINDOW_EXPOSED);
        if (quitAsked)
            Push(SDL_EventType.SDL_EVENT_QUIT);
        (quitAsked, exposed) = (false, false);
    }

    void Answer()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    quitAsked = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    overlay.Resized();
                    exposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    exposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    releaseDropped = true;
                    break;
            }
        }
    }

    static void Push(SDL_EventType type)
    {
        var e = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&e);
    }
}

/// <summary>The sign over the window's last picture, and that picture given back as it was, so that the game's kept frame stays true.</summary>
sealed class WaitSignOverlay(WindowSurface surface)
{
    (string Text, SKSizeI Size, SKImage Picture, SKRectI At)? sign;

    /// <summary>What the sign covers, while it is shown on the game's picture.</summary>
    SKImage? under;

    bool shown;

    /// <summary>The window's pixels were made anew during the wait: they hold no picture of the game's, which must draw afresh.</summary>
    bool renewed;

    public void Resized()
    {
        Forget();
        surface.Dispose();
    }

    public void Show(string text, bool whole)
    {
        if (surface.Renew())
        {
            Forget();
            renewed = whole = true;
            surface.Canvas.Clear(Theme.Ink);
        }
        if (sign is { } old && (old.Text != text || old.Size != surface.Size))
        {
            Restore();
            old.Picture.Dispose();
            sign = null;
        }
        var (_, _, picture, at) = sign ??= Drawn(text);
        if (!shown)
        {
            under = renewed ? null : surface.Copy(at);
            surface.Canvas.DrawImage(picture, at.Left, at.Top, SKSamplingOptions.Default);
            shown = true;
            if (!whole)
                surface.Present([at]);
        }
        if (whole)
            surface.Present();
    }

    /// <summary>Takes the sign away. True when the game must draw its whole picture again.</summary>
    public bool Take()
    {
        Restore();
        if (!renewed)
            return false;
        // New pixels for the loop, which then draws everything on them.
        surface.Dispose();
        renewed = false;
        return true;
    }

    (string, SKSizeI, SKImage, SKRectI) Drawn(string text)
    {
        var (picture, at) = WaitSign.Draw(text, surface.Size.Width, surface.Size.Height);
        return (text, surface.Size, picture, at);
    }

    void Restore()
    {
        if (shown && under != null && sign is { At: var at })
        {
            surface.Canvas.DrawImage(under, at.Left, at.Top, SKSamplingOptions.Default);
            surface.Present([at]);
        }
        Forget();
    }

    void Forget()
    {
        under?.Dispose();
        (under, shown) = (null, false);
    }
}
