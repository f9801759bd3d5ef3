using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorilane.Desktop;

/// <summary>The one window. SDL measures it in points; the game, in pixels.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorilane";

    const int Width = 540, Height = 960, TitleBarAllowance = 48;

    const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    readonly SDL_Window* handle;

    public GameWindow()
    {
        StartVideo();
        var (width, height) = OpeningSize();
        handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (handle == null)
            throw DesktopException.FromSdl("cannot open a window");
        SDL_SetWindowMinimumSize(handle, Width / 3, Height / 3);
        Surface = new WindowSurface(handle);
    }

    public WindowSurface Surface { get; }

    public bool IsSeen => (SDL_GetWindowFlags(handle) & Unseen) == 0;

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(handle);

    public void Show(SKBitmap icon)
    {
        var image = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, image);
        SDL_DestroySurface(image);
        SDL_ShowWindow(handle);
    }

    /// <summary>The system is ending the session: <paramref name="close"/> must have stored everything when it returns.</summary>
    public void OnSessionEnd(Action close) => SessionEnd.Watch(handle, close);

    public void Minimise() => SDL_MinimizeWindow(handle);

    public void StartTextInput(SKRectI caret)
    {
        int ToPoints(int pixels) => (int)(pixels / PixelsPerPoint);
        var area = new SDL_Rect { x = ToPoints(caret.Left), y = ToPoints(caret.Top), w = ToPoints(caret.Width), h = ToPoints(caret.Height) };
        SDL_SetTextInputArea(handle, &area, 0);
        if (!SDL_TextInputActive(handle))
            SDL_StartTextInput(handle);
    }

    public void StopTextInput() => SDL_StopTextInput(handle);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // An idle game sits beside other work: it takes the first click, and leaves the screen saver and the compositor alone.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Through XInput2 a quick click arrives twice when the window manager grabs and replays it: a purchase would be made twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Wayland cannot be reached without this folder, and its library would complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DesktopException("no display was found. Start the game from a desktop session.");

        // The plain framebuffer costs a twentieth of software OpenGL, but other systems may not have one.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            if (Environment.Is64BitProcess)
                PressTimes.Listen();
        }
    }

    static (int Width, int Height) OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Width, (room.h - TitleBarAllowance * scale) / Height));
        return ((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
    }
}
