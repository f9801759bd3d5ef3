using SDL;

namespace Quorilane.Desktop;

/// <summary>The computer cannot host the game. The message is the one line that the player is told.</summary>
sealed class DesktopException(string message) : Exception(message)
{
    public static DesktopException FromSdl(string what) => new($"{what} ({SDL3.SDL_GetError()}).");
}
