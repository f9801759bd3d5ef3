/*
 * Plays 300 ticks of each of two battles and saves 30 pictures of each as PNG files. The command's
 * action runs one game at a time and hands it to Write, which ticks, draws and confirms alerts.
 * With --compare, GalleryComparison sets the two folders against each other, and the exit code is
 * 1 if any picture differs.
 */
using System.CommandLine;
using SkiaSharp;

namespace Quorilane.Tools;

/// <summary>
/// The frames of two seeded battles drawn as the window draws them, only what changed on pixels that keep the last frame,
/// so that two builds' drawing can be compared picture by picture.
/// </summary>
static class BattleFrames
{
    const int Frames = 300, Every = 10;

    public static Command CreateCommand()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var compare = new Option<string>("--compare") { Description = "Another build's folder: lists each frame that differs from it, with the count of differing pixels." };
        var command = new Command("frames", $"Writes every {Every}th frame of {Frames} of the battle on map 1 and of a crowded battle.") { folder, compare };
        command.SetAction(given =>
        {
            var (written, other) = (given.GetRequiredValue(folder), given.GetValue(compare));
            Directory.CreateDirectory(written);
            using (var game = new GameDriver().NewPlayer().EnterMap(1))
                Write(game, written, "map1");
            using (var game = BattleBenchmark.StartFight())
                Write(game, written, "crowded");
            return other == null || GalleryComparison.Print(written, other) == 0 ? 0 : 1;
        });
        return command;
    }

    static void Write(GameDriver game, string folder, string battle)
    {
        using var window = new KeptCanvas();
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Tick();
            // Drawn on the ticks that save nothing too: the canvas keeps its last frame and takes
            // only the changes, so a saved picture builds on the draws before it.
            window.Draw();
            if (game.AlertTitle != null)
                game.Confirm();
            if (frame % Every != 0)
                continue;
            using var image = window.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            // Three digits keep name order and frame order the same, from 010 to 300.
            using var file = File.Create(Path.Combine(folder, $"{battle}-{frame:000}.png"));
            png.SaveTo(file);
        }
    }
}
