using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>What the engine needs of its host: the desktop window, or the driver.</summary>
public interface IPlatform
{
    string DataFolder { get; }

    TimeProvider Time { get; }

    Random Random { get; }

    /// <summary>A new id of 32 lowercase hexadecimal digits, which no other game or device makes.</summary>
    string NewId() => Guid.NewGuid().ToString("N");

    string Clipboard { get; set; }

    /// <summary>Asks the host to close the game once the current step is over.</summary>
    void Quit();

    void Minimise();

    /// <summary>False while the window is minimised or hidden, when nobody can read what it shows.</summary>
    bool IsSeen { get; }

    /// <summary>An input has the focus; the caret, in pixels, tells the input method where to put its candidates.</summary>
    void StartTextInput(SKRectI caret);

    void StopTextInput();
}
