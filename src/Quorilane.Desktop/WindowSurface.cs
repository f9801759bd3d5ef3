using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>Lets the game draw straight into the window's pixels, which keep the last frame, so that only what changed is drawn.</summary>
sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    SDL_Surface* screen;

    // Stands between the game and a screen whose pixel format the game cannot draw in.
    SDL_Surface* staging;

    SKSurface? target;

    public SKSizeI Size { get; private set; }

    public SKCanvas Canvas => target!.Canvas;

    /// <summary>What the pixels hold. Forgotten with them.</summary>
    public KeptFrame Kept { get; } = new();

    /// <summary>Follows the window's size. True when the pixels are new, and so hold no picture.</summary>
    public bool Renew()
    {
        var current = SDL_GetWindowSurface(window);
        if (current == null)
            throw DesktopException.FromSdl("cannot draw in the window");
        if (target != null && current == screen)
            return false;

        Dispose();
        screen = current;
        Size = new SKSizeI(screen->w, screen->h);
        if (screen->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            staging = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var pixels = staging == null ? screen : staging;
        target = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        return true;
    }

    /// <summary>Shows the whole frame, as after the window was uncovered.</summary>
    public void Present()
    {
        if (staging != null)
            SDL_BlitSurface(staging, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Shows only those rectangles of the frame, in pixels.</summary>
    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        if (drawn.Count == 0)
            return;
        var rects = new SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
            rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        fixed (SDL_Rect* first = rects)
        {
            if (staging != null)
                for (var i = 0; i < rects.Length; i++)
                    SDL_BlitSurface(staging, &first[i], screen, &first[i]);
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
        }
    }

    /// <summary>Lets go of the pixels, which SDL frees when the window changes size. <see cref="Renew"/> takes the new ones.</summary>
    public void Dispose()
    {
        Kept.Forget();
        target?.Dispose();
        target = null;
        SDL_DestroySurface(staging);
        staging = null;
    }
}
