using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>Lets the game draw straight into the window's pixels.</summary>
sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    SDL_Surface* screen;

    // Stands between the game and a screen whose pixel format the game cannot draw in.
    SDL_Surface* staging;

    SKSurface? target;

    public SKSizeI Size { get; private set; }

    public SKCanvas Canvas => target!.Canvas;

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

    public void Present()
    {
        if (staging != null)
            SDL_BlitSurface(staging, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Lets go of the pixels, which SDL frees when the window changes size. <see cref="Renew"/> takes the new ones.</summary>
    public void Dispose()
    {
        target?.Dispose();
        target = null;
        SDL_DestroySurface(staging);
        staging = null;
    }
}
