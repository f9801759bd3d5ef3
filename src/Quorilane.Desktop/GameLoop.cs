using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>Sleeps until an event or the next tick, and draws after a tick only if something visible changed.</summary>
sealed unsafe class GameLoop(GameWindow window, DesktopPlatform platform)
{
    readonly TickSchedule schedule = new(platform.Time);
    int ticksSinceFrame;
    bool exposed;

    public void Run()
    {
        while (!platform.QuitRequested)
        {
            HandleEvents();
            var due = schedule.TakeDue();
            for (var i = 0; i < due && !platform.QuitRequested; i++)
                App.Tick();
            ticksSinceFrame = Math.Min(ticksSinceFrame + due, Clock.TicksPerSecond);
            if (due > 0 && window.IsSeen && ticksSinceFrame * App.FrameRate >= Clock.TicksPerSecond)
                ShowFrame();
        }
    }

    void HandleEvents()
    {
        SDL_Event e;
        for (bool more = SDL_WaitEventTimeout(&e, schedule.MillisecondsToNext); more; more = SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    platform.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Surface.Dispose();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    exposed = true;
                    break;
                default:
                    WindowInput.Forward(e, window);
                    break;
            }
        }
    }

    void ShowFrame()
    {
        var surface = window.Surface;
        var blank = surface.Renew();
        if (blank)
            App.Stage.Resize(surface.Size.Width, surface.Size.Height);
        List<SKRectI> drawn = [];
        if (blank || App.Stage.NeedsDraw)
        {
            drawn = App.Stage.Draw(surface.Canvas, surface.Kept);
            ticksSinceFrame = 0;
        }
        if (exposed)
            surface.Present();
        else
            surface.Present(drawn);
        exposed = false;
    }
}
