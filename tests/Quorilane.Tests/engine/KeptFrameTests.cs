/*
 * Plays the game through many screens on a kept canvas and compares it, pixel by pixel, with a
 * fresh drawing of the same state after each tick. CheckedWindow does the work: Play advances the
 * game and calls Frame, which repaints what changed, checks the result and returns the repainted
 * rectangles. The tests also bound how many frames were partial, where letterbox bars fall, and
 * how far a single text's repaint reaches.
 */
using SkiaSharp;

namespace Quorilane.Tests;

/// <summary>A window keeps its last frame and repaints only what changed; what it shows must be what a whole redraw shows.</summary>
public class KeptFrameTests
{
    [Fact]
    public void EveryKindOfScreenRepaintsToTheSamePixelsAsAWholeRedraw()
    {
        using var game = BattleBenchmark.StartFight();
        // Adds just what is missing to reach capacity, so the bag has its full length to scroll
        // later on.
        game.FillBag(BagPages.Capacity - SumSave.CrtAllBag.Count);
        using var window = new CheckedWindow(game);
        window.Play("a crowded battle", 150);

        game.LeaveBattle();
        window.Play("the town, with the fight behind it", 60);

        game.Open(Panels.Panel_Bag);
        window.Play("the bag opening", 20);
        // Eight scrolls one way and eight back, with a comparison after each, so content moving in
        // both directions is checked.
        for (var turn = 0; turn < 16; turn++)
        {
            game.Scroll("base_bag/container", turn < 8 ? 1 : -1);
            window.Play($"the bag scrolled, turn {turn}", 1);
        }
        game.Close();
        window.Play("the bag closing", 20);

        game.Do(() => Alert.Show("提示", "一个对话框"));
        game.Do(() => AlertDec.Show("一条飘字"));
        window.Play("an alert opening, under a toast", 20);
        game.Confirm();
        window.Play("an alert closing", 20);

        // A frame that repaints nothing is common enough that the check above could pass without ever repainting a part.
        Assert.InRange(window.PartFrames, 100, int.MaxValue);
    }

    [Fact]
    public void ALetterboxedWindowRepaintsTheSceneBattleToTheSamePixelsAsAWholeRedraw()
    {
        using var game = new GameDriver().NewPlayer();
        App.Stage.Resize(800, 900);
        using var window = new CheckedWindow(game);
        window.Play("the town, letterboxed", 10);
        game.AskForSceneBattle();
        window.Play("the scene battle loading and beginning", 120);
        Assert.InRange(window.PartFrames, 60, int.MaxValue);
    }

    [Fact]
    public void WhatNothingSolidCoversIsDrawnBlack_AndNothingElse()
    {
        using var game = new GameDriver().NewPlayer();
        App.Stage.Resize(800, 900);
        using var surface = SKSurface.Create(new SKImageInfo(800, 900));
        // Red marks what Draw leaves untouched, which tells an unpainted pixel from one painted
        // black.
        surface.Canvas.Clear(SKColors.Red);
        App.Stage.Draw(surface.Canvas);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        // The stage is letterboxed left and right; the town covers all of it.
        var left = App.Stage.ToPixels(new(0, 0)).X;
        // These limits make the samples below meaningful: with at least 2 pixels of bar, columns 0
        // and 799 lie outside the stage, and with at most 400, column 400 lies on it.
        Assert.InRange(left, 2, 400);
        for (var y = 0; y < 900; y += 30)
        {
            Assert.Equal(SKColors.Black, pixels.GetPixel(0, y));
            Assert.Equal(SKColors.Black, pixels.GetPixel(799, y));
            Assert.NotEqual(SKColors.Black, pixels.GetPixel(400, y));
            Assert.NotEqual(SKColors.Red, pixels.GetPixel(400, y));
        }
    }

    [Fact]
    public void AStillScreenRepaintsOnlyTheTextThatChangesColour()
    {
        using var game = new GameDriver().NewPlayer();
        using var window = new CheckedWindow(game);
        // Movement left over from entering the town must end first, or the empty frame asserted
        // below would not be empty.
        window.Play("the town settling", 300);
        // The text must be visible, not blank and fairly wide, so that a new colour really changes
        // pixels.
        var label = game.All<Text>().First(text => text.Node.ActiveInTree && text.Value != "" && text.Node.Rect.Width > 60);
        Assert.Empty(window.Frame("nothing changed"));

        game.Do(() => label.Color = Theme.Red);
        var drawn = window.Frame("a text changed colour");
        var around = App.Stage.ToPixels(new(label.Node.Bounds.Left, label.Node.Bounds.Top));
        var end = App.Stage.ToPixels(new(label.Node.Bounds.Right, label.Node.Bounds.Bottom));
        // Repainting goes by tiles of 16 pixels.
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(new SKRect(around.X, around.Y, end.X, end.Y), outwards: true), 16, 16);
        // Needed beside the next check, which would pass on an empty list.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, rect => Assert.True(bounds.Contains(rect), $"{rect} lies outside the text at {bounds}"));
    }

    /// <summary>Pixels that hold the last frame, as a window's do, drawn only when something asks for a frame.</summary>
    sealed class CheckedWindow(GameDriver game) : IDisposable
    {
        /// <summary>
        /// Kept for the life of the window, since each frame is painted over the pixels of the one
        /// before.
        /// </summary>
        readonly KeptCanvas canvas = new();

        /// <summary>Frames that repainted some of the canvas but not all of it.</summary>
        public int PartFrames { get; private set; }

        public void Play(string what, int ticks)
        {
            for (var tick = 0; tick < ticks; tick++)
            {
                game.Tick();
                // The label steers this: only a play whose name contains "battle" confirms alerts
                // that come up. The plays that show an alert on purpose must not contain that
                // word, or it would be closed before its frames were compared.
                if (game.AlertTitle != null && what.Contains("battle"))
                    game.Confirm();
                Frame($"{what}, tick {tick}");
            }
        }

        /// <summary>Draws what changed, and compares the pixels with a whole redraw of the same state.</summary>
        public List<SKRectI> Frame(string what)
        {
            // When no frame is asked for, the canvas stays as it is but is still compared below,
            // so a change that failed to ask for a frame shows up as differing pixels.
            List<SKRectI> drawn = App.Stage.NeedsDraw ? canvas.Draw() : [];
            PartFrames += KeptCanvas.Share(drawn) is > 0 and < 1 ? 1 : 0;
            using var shown = canvas.Snapshot();
            using var fresh = SKSurface.Create(new SKImageInfo(App.Stage.PixelWidth, App.Stage.PixelHeight));
            App.Stage.Draw(fresh.Canvas);
            using var whole = fresh.Snapshot();
            AssertSamePixels(whole, shown, what);
            return drawn;
        }

        public void Dispose() => canvas.Dispose();

        static void AssertSamePixels(SKImage expected, SKImage actual, string what)
        {
            using var want = expected.PeekPixels();
            using var got = actual.PeekPixels();
            var a = want.GetPixelSpan<uint>();
            var b = got.GetPixelSpan<uint>();
            // Each pixel is one 32-bit value, so the common prefix ends at the first differing
            // pixel. If it spans both images they are equal, and the slower count is skipped.
            var first = a.CommonPrefixLength(b);
            if (first == a.Length && a.Length == b.Length)
                return;
            var wrong = 0;
            for (var i = first; i < a.Length; i++)
                wrong += a[i] != b[i] ? 1 : 0;
            // Rows lie one after another, so the index splits into column and row: at a width of
            // 800, index 1605 is (5, 2).
            Assert.Fail($"{what}: {wrong} pixels differ from a whole redraw, the first at ({first % want.Width}, {first / want.Width})");
        }
    }
}
