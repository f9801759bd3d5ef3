using System.Text.RegularExpressions;

namespace Quorilane.Tests;

/// <summary>What the game says when it cannot make its data folder, before any of it can start.</summary>
public sealed partial class DataFolderByHandTests : WindowTest
{
    [WindowFact]
    public void AFileWhereTheDataFolderBelongsIsToldInABoxAndLeftAsItWas()
    {
        File.WriteAllText(desktop.DataFolder, "not a folder");
        var game = desktop.Start(RealWindow.Executable);
        VirtualDesktop.WaitUntil("the message box opens", () =>
        {
            Assert.False(game.HasExited, $"The game ended without a word: {(game.HasExited ? game.StandardError.ReadToEnd() : "")}");
            return Box() != "";
        });

        // The box waits for the player; the game does nothing meanwhile.
        Thread.Sleep(500);
        Assert.False(game.HasExited);
        // A player presses again when the first key went elsewhere before the box had the focus.
        for (var presses = 0; presses < 10 && !game.WaitForExit(presses == 0 ? 0 : 1000); presses++)
            desktop.Run("xdotool", "windowactivate", "--sync", Box(), "key", "Return");
        VirtualDesktop.WaitUntil("the game ends", () => game.HasExited);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains($"cannot create the data folder {desktop.DataFolder}", game.StandardError.ReadToEnd());
        Assert.Equal("not a folder", File.ReadAllText(desktop.DataFolder));
    }

    /// <summary>The shown window of the game's title: the box, not the game's own window, which was made hidden before the folder was asked for.</summary>
    /// <remarks>xdotool does not find the system's box by its name, while the window tree lists it.</remarks>
    string Box() => TitledWindow().Matches(desktop.Run("xwininfo", "-root", "-tree")).Select(match => match.Groups[1].Value)
        .FirstOrDefault(window => desktop.Run("xwininfo", "-id", window).Contains("IsViewable")) ?? "";

    [GeneratedRegex(@"(0x[0-9a-f]+) ""Quorilane""")]
    private static partial Regex TitledWindow();
}
