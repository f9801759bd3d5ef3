using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>Sleeps until an event or the wake that its clock sets, plays the ticks that fell due, and draws only if something visible changed.</summary>
sealed unsafe class GameLoop(GameWindow window, DesktopPlatform platform, WindowWait wait)
{
    readonly WakeClock clock = new(platform.Time);
    int ticksSinceFrame;
    bool exposed, drew;

    public void Run()
    {
        while (!platform.QuitRequested)
        {
            SDL_Event e;
            var woken = SDL_WaitEventTimeout(&e, clock.MillisecondsToWake(window.IsSeen, drew || exposed || App.Stage.NeedsDraw));

            // Ticks that fell due during the sleep come first, so that input lands at the tick it happened in.
            var due = clock.TakeDue();
            for (var i = 0; i < due && !platform.QuitRequested; i++)
                App.Tick();
            for (var more = woken; more; more = SDL_PollEvent(&e))
                Handle(e);
            PressTimes.Settle();
            if (wait.TakeDroppedRelease())
                App.Input.LetGo();

            ticksSinceFrame = Math.Min(ticksSinceFrame + due, Clock.TicksPerSecond);
            var frameDue = exposed || (due > 0 && ticksSinceFrame * App.FrameRate >= Clock.TicksPerSecond);
            // Once the session's end has closed the game, nothing is left to draw.
            drew = frameDue && !platform.QuitRequested && window.IsSeen && ShowFrame();
        }
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                if (platform.QuitRequested || !App.AsksBeforeClosing())
                    platform.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Surface.Dispose();
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
            default:
                WindowInput.Forward(e, window);
                break;
        }
    }

    /// <summary>True when a new picture was drawn, as against the last one shown again.</summary>
    bool ShowFrame()
    {
        var surface = window.Surface;
        var blank = surface.Renew();
        if (blank)
            App.Stage.Resize(surface.Size.Width, surface.Size.Height);
        List<SKRectI> drawn = [];
        var changed = blank || App.Stage.NeedsDraw;
        if (changed)
        {
            drawn = App.Stage.Draw(surface.Canvas, surface.Kept);
            ticksSinceFrame = 0;
        }
        if (exposed)
            surface.Present();
        else
            surface.Present(drawn);
        exposed = false;
        return changed;
    }
}
