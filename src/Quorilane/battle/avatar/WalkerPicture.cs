/*
 * Draws the walking figure from a heading and a stride, on a grid of 100 by 100 units that is
 * scaled to the canvas. A picture for each pairing of heading and stride is built once, when the
 * type is initialised, and Standing and Walking only look one up. Paint works from the ground up,
 * so that later shapes cover earlier ones.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>A wanderer in a straw hat. All nine sheets are this one figure, posed by its heading and its stride.</summary>
public sealed class WalkerPicture : Picture
{
    /// <summary>By facing code less one; y points down the screen.</summary>
    static readonly Vector2[] Headings = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0), new(0.7f, -0.7f), new(-0.7f, -0.7f), new(0.7f, 0.7f), new(-0.7f, 0.7f)];
    static readonly float[] Strides = [1, 0.3f, -1, -0.3f];
    /// <summary>
    /// Static fields are filled in the order they are written, so Headings and Strides must stay
    /// above the two sheets.
    /// </summary>
    static readonly Picture[] StandingSheet = [.. Headings.Select(heading => new WalkerPicture(heading, 0))];
    static readonly Picture[][] WalkingSheets = [.. Headings.Select(heading => Strides.Select(Picture (stride) => new WalkerPicture(heading, stride)).ToArray())];

    readonly Vector2 heading;
    readonly float stride;

    WalkerPicture(Vector2 heading, float stride) => (this.heading, this.stride) = (heading, stride);

    /// <summary>
    /// Takes codes 1 to 8 only. PlayerMove keeps a standing code negative, so the caller turns its
    /// sign first.
    /// </summary>
    public static Picture Standing(int facing) => StandingSheet[facing - 1];

    /// <summary>
    /// The index may grow past the sheet but must not be negative: facing 3 with index 10 gives
    /// heading west and stride -1, as 10 % 4 is 2.
    /// </summary>
    public static Picture Walking(int facing, int index) => WalkingSheets[facing - 1][index % Strides.Length];

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2, StrokeJoin = SKStrokeJoin.Round, Color = Theme.Ink.WithAlpha(90) };
        canvas.Scale(width / 100, height / 100);
        canvas.DrawOval(50, 91, 22, 6, paint);

        // The body is narrowest from the side: 9 for east or west, 12.5 on a diagonal, 14 for
        // north or south.
        var (robe, shoulder) = (Theme.Mix(Theme.Blue, Theme.Ink, 0.4f), 9 + 5 * Math.Abs(heading.Y));
        foreach (var side in new[] { -1, 1 })
            Shape(Oval(50 + side * (7 * heading.Y + 11 * stride * heading.X), 88 + side * 4 * stride * heading.Y, 6, 4), Theme.PanelTop);
        // Lifts everything but the shadow and the feet: by 2 when standing, 1.4 at stride 0.3 and
        // 0 at full stride, which makes the body bob.
        canvas.Translate(0, 2 * Math.Abs(stride) - 2);
        Shape($"M{50 - shoulder} 46H{50 + shoulder}L{56 + shoulder} 82Q50 88 {44 - shoulder} 82Z", robe);
        Shape($"M{48 - shoulder} 60H{52 + shoulder}v6H{48 - shoulder}Z", Theme.Cinnabar);
        // A pure side view shows one arm. The minus signs swing each arm against the foot of its
        // side.
        foreach (var side in heading.Y == 0 ? [1] : new[] { -1, 1 })
            Shape(Oval(50 + side * ((shoulder + 6) * heading.Y - 9 * stride * heading.X), 59 - side * 4 * stride * heading.Y, 6, 11), Theme.Mix(robe, Theme.Paper, 0.2f));

        var facesAway = heading.Y < 0;
        Shape(Oval(50, 36, 14, 13), facesAway ? Theme.PanelTop : Theme.Mix(Theme.Paper, Theme.Orange, 0.3f));
        foreach (var side in facesAway ? [] : new[] { -1, 1 })
            Shape(Oval(50 + 8 * heading.X + side * 5 * heading.Y, 39, 0.8f, 1.6f), Theme.Ink);
        Shape($"M{50 - 4 * heading.X} 7L80 29Q50 {(facesAway ? 42 : 34)} 20 29Z", Theme.Gold);

        void Shape(string outline, SKColor color)
        {
            // Changes the paint it shares with Paint, so the shadow has to be drawn before the
            // first call.
            using var path = SKPath.ParseSvgPathData(outline);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, color);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Theme.Ink);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    static string Oval(float x, float y, float across, float down) => $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";
}
