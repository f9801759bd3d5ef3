using SDL;

namespace Quorilane.Desktop;

/// <summary>The computer cannot host the game. The message is the one line written for whoever started it.</summary>
/// <param name="told">What the player is shown in a message box, where there is a desktop to show it on.</param>
sealed class DesktopException(string message, string? told = null) : Exception(message)
{
    public string? Told => told;

    public static DesktopException FromSdl(string what) => new($"{what} ({SDL3.SDL_GetError()}).");

    /// <summary>Shows <see cref="Told"/> and waits until the player has read it. Nothing else of the game is open by then.</summary>
    public unsafe void Tell()
    {
        if (told != null && !SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, told, null))
            Console.Error.WriteLine($"{GameWindow.Title}: no message box ({SDL3.SDL_GetError()}).");
    }
}
