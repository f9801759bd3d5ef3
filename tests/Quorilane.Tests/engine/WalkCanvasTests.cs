/*
 * Sends the same transforms and clips to an SKNoDrawCanvas and to a WalkCanvas, both 540 by 960,
 * and compares the state they end up with. One test walks thousands of seeded random steps and
 * compares after each of them; the other takes chosen rectangles whose edges sit on or beside half
 * pixels. A call made on one canvas must be made on the other in the same order, since matrix,
 * clip and save stack build up from step to step. The small generators at the end decide which
 * awkward values turn up.
 */
using SkiaSharp;

namespace Quorilane.Tests;

/// <summary>
/// The walk works out the matrix and clip that a canvas would hold. Calls are told apart and drawn by that matrix, and
/// their marks bounded by that clip, so both must agree with the drawing library's own canvas after the same calls.
/// </summary>
public class WalkCanvasTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMatrixAndClipAgreeWithTheLibrarysCanvas_ScaledTurnedMirroredAndNested(int seed)
    {
        // The fixed seed makes a run repeatable, so a failure reported at some step can be reached
        // again.
        var random = new Random(seed);
        using var canvas = new SKNoDrawCanvas(540, 960);
        var walk = new WalkCanvas(540, 960);
        canvas.Translate(0, 12);
        walk.Translate(0, 12);
        var depth = 0;
        for (var step = 0; step < 4000; step++)
        {
            // A case whose guard fails does nothing, yet the step is still compared. The second
            // draw on case 4 lets only about one step in 24 rotate, so longer runs of steps keep
            // the axes they had.
            switch (random.Next(6))
            {
                // Nesting stays within 0 to 8, so a Restore has a matching Save.
                case 0 when depth < 8:
                    canvas.Save();
                    walk.Save();
                    depth++;
                    break;
                case 1 when depth > 0:
                    canvas.Restore();
                    walk.Restore();
                    depth--;
                    break;
                case 2:
                    var rect = Rect(random);
                    canvas.ClipRect(rect);
                    walk.ClipRect(rect);
                    break;
                case 3:
                    var (sx, sy, about) = (Factor(random), Factor(random), Point(random));
                    canvas.Scale(sx, sy, about.X, about.Y);
                    walk.Scale(sx, sy, about.X, about.Y);
                    break;
                case 4 when random.Next(4) == 0:
                    var (degrees, pivot) = (Degrees(random), Point(random));
                    canvas.RotateDegrees(degrees, pivot.X, pivot.Y);
                    walk.RotateDegrees(degrees, pivot.X, pivot.Y);
                    break;
                case 5:
                    var by = Point(random);
                    // An eighth of a random point moves at most 67.5 across and 120 down, and
                    // never back.
                    canvas.Translate(by.X / 8, by.Y / 8);
                    walk.Translate(by.X / 8, by.Y / 8);
                    break;
            }
            var (cm, wm) = (canvas.TotalMatrix, walk.Matrix);
            Assert.True(cm == wm, $"step {step}: {string.Join(' ', cm.Values)} | {string.Join(' ', wm.Values)}");
            // An empty clip counts as rectangular on both sides, so the two need not agree on the
            // shape of nothing.
            Assert.Equal(canvas.IsClipRect || canvas.DeviceClipBounds.IsEmpty, walk.Rectangular || walk.Clip.IsEmpty);
            Assert.True(canvas.DeviceClipBounds == walk.Clip, $"step {step} {walk.Rectangular}: {canvas.DeviceClipBounds} | {walk.Clip}");
        }
    }

    [Theory]
    [InlineData(10.5f, 20.5f, 30.5f, 40.5f)]
    [InlineData(-0.5f, 1.49999988f, 2.50000024f, 3.5f)]
    [InlineData(0.49999997f, 0.5f, 100.49999f, 200.50002f)]
    [InlineData(-3.5f, -2.5f, -1.5f, 900.5f)]
    [InlineData(294.2f, 862.1f, 343.4f, 862.4f)]
    [InlineData(300, 400, 300, 500)]
    public void ARectangularClipRoundsAsTheLibraryRoundsIt_OnHalfPixelsAndToNothing(float left, float top, float right, float bottom)
    {
        using var canvas = new SKNoDrawCanvas(540, 960);
        var walk = new WalkCanvas(540, 960);
        // The scale is about the centre, so mirroring maps x to 540 - x: edges 10.5 and 30.5
        // become 529.5 and 509.5, still on halves but in swapped order. Save and Restore keep one
        // scale and clip out of the next.
        foreach (var (sx, sy) in new[] { (1f, 1f), (-1f, 1f), (0.5f, 0.75f) })
        {
            canvas.Save();
            walk.Save();
            canvas.Scale(sx, sy, 270, 480);
            walk.Scale(sx, sy, 270, 480);
            canvas.ClipRect(new SKRect(left, top, right, bottom));
            walk.ClipRect(new SKRect(left, top, right, bottom));
            Assert.Equal(canvas.DeviceClipBounds, walk.Clip);
            canvas.Restore();
            walk.Restore();
        }
    }

    /// <summary>
    /// The size may be negative, down to -20, which gives a rectangle with its edges swapped, and
    /// the corner may lie outside the canvas.
    /// </summary>
    static SKRect Rect(Random random)
    {
        var (x, y) = (random.Next(-40, 560) + Fraction(random), random.Next(-40, 1000) + Fraction(random));
        return SKRect.Create(x, y, random.Next(-20, 400) + Fraction(random), random.Next(-20, 600) + Fraction(random));
    }

    // Whole pixels and halves most of all, as the game's rounded rectangles and their centres are.
    static float Fraction(Random random) => random.Next(4) switch
    {
        0 => 0,
        1 => 0.5f,
        _ => random.NextSingle(),
    };

    static SKPoint Point(Random random) => new(random.Next(0, 540) + Fraction(random), random.Next(0, 960) + Fraction(random));

    /// <summary>
    /// Factors include exactly 1, mirrors, a scale of 0 that flattens everything, values below
    /// 0.05, and small growths from 1.01 to 1.19.
    /// </summary>
    static float Factor(Random random) => random.Next(6) switch
    {
        0 => 1,
        5 => random.Next(3) == 0 ? 0 : random.NextSingle() / 20,
        1 => -1,
        2 => 0.5f + random.NextSingle(),
        3 => -(0.5f + random.NextSingle()),
        _ => 1 + random.Next(1, 20) / 100f,
    };

    /// <summary>
    /// Quarter and half turns keep a rectangle upright; the remaining draws, in tenths of a degree,
    /// mostly tilt it.
    /// </summary>
    static float Degrees(Random random) => random.Next(4) switch
    {
        0 => 90 * random.Next(-4, 5),
        1 => 180,
        _ => random.Next(-3600, 3600) / 10f,
    };
}
