using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>A host without a window: a fake clock and seeded dice.</summary>
public sealed class HeadlessPlatform(string dataFolder, FakeTimeProvider time, int seed) : IPlatform
{
    public string DataFolder => dataFolder;

    public TimeProvider Time => time;

    public Random Random { get; } = new(seed);

    /// <summary>Where every headless game of this process takes its ids while set: the gallery's fixed sequence.</summary>
    public static Func<string>? Ids { get; set; }

    public string NewId() => Ids?.Invoke() ?? Guid.NewGuid().ToString("N");

    public string Clipboard { get; set; } = "";

    public bool QuitRequested { get; private set; }

    public bool Minimised { get; private set; }

    public void Quit() => QuitRequested = true;

    public void Minimise() => Minimised = true;

    /// <summary>The window comes back, as a player's click on it would bring it.</summary>
    public void Restore() => Minimised = false;

    public bool IsSeen => !Minimised;

    public void StartTextInput(SKRectI caret)
    {
    }

    public void StopTextInput()
    {
    }
}
