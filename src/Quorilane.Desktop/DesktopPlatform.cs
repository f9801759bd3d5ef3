using SDL;
using SkiaSharp;

namespace Quorilane.Desktop;

sealed class DesktopPlatform(GameWindow window) : IPlatform
{
    // Set from the thread that receives signals.
    volatile bool quitRequested;

    public string DataFolder { get; } = CreateDataFolder();

    public TimeProvider Time => TimeProvider.System;

    public Random Random { get; } = new();

    public string Clipboard
    {
        get => SDL3.SDL_GetClipboardText() ?? "";
        set => SDL3.SDL_SetClipboardText(value);
    }

    public bool QuitRequested => quitRequested;

    /// <summary>Also wakes the loop, which may be asleep for seconds, once. SDL takes the event from any thread.</summary>
    public unsafe void Quit()
    {
        if (quitRequested)
            return;
        quitRequested = true;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&wake);
    }

    public void Minimise() => window.Minimise();

    public bool IsSeen => window.IsSeen;

    public void StartTextInput(SKRectI caret) => window.StartTextInput(caret);

    public void StopTextInput() => window.StopTextInput();

    static string CreateDataFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.Combine(root, "Quorilane");
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing of the game can start without it, not even its log: the player is told in a box of the system's own.
            var told = OperatingSystem.IsLinux() ? DataFolderProblem.InEnglish(folder, error) : DataFolderProblem.InChinese(folder, error);
            throw new DesktopException($"cannot create the data folder {folder} ({error.Message})", told);
        }
    }
}
