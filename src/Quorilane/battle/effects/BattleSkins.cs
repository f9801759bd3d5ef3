/*
 * Supplies the field's small pictures as vector sketches, and Blit to place them by units. Fixed
 * pictures are static fields, while lights, sparks and slashes are made on first request and
 * cached by colour. Blob and Lit build the sketches, whose drawing code runs at each Paint call,
 * not when the picture is made.
 */
using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>The small pictures that the field is drawn with. They are painted in their colour, as tinting at each blit is slow.</summary>
static class BattleSkins
{
    public static readonly TextStyle Plate = Theme.Outlined with { Size = 26 };

    public static readonly Picture Shadow = Blob(Theme.Ink.WithAlpha(190), Theme.Ink.WithAlpha(120));

    /// <summary>Lights up under a unit that takes its turn.</summary>
    public static readonly Picture TurnRing = new Sketch((canvas, paint) =>
    {
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 0.06f, Theme.Red);
        // The stroke reaches out to 0.48, just inside the edge at 0.5, so the ring is not cut off.
        canvas.DrawCircle(0.5f, 0.5f, 0.45f, paint);
    });

    public static readonly Picture TopShade = new PanelPicture(Theme.Ink.WithAlpha(225), Theme.Ink.WithAlpha(0), SKColors.Transparent, 0);

    /// <summary>Keeps a line of the log readable on a bright backdrop.</summary>
    public static readonly Picture LineShade = new Sketch((canvas, paint) =>
    {
        // Full strength over the left quarter, then fading to nothing at 0.7 of the width; Clamp
        // keeps the rest clear.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0.25f, 0), new SKPoint(0.7f, 0), [Theme.Ink.WithAlpha(150), Theme.Ink.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRect(0, 0, 1, 1, paint);
    });

    /// <summary>
    /// Entries are never removed, so these suit a small, fixed set of colours; a colour that
    /// changed by the frame would add a picture each time.
    /// </summary>
    static readonly ConcurrentDictionary<SKColor, Picture> Lights = [], Sparks = [], Slashes = [];
    static readonly ConcurrentDictionary<Picture, Picture> Mirrors = [];

    public static Picture Light(SKColor color) => Lights.GetOrAdd(color, static color => Blob(color.WithAlpha(220), color.WithAlpha(90)));

    public static Picture Spark(SKColor color) => Sparks.GetOrAdd(color, static color => Lit("M.5 0Q.55 .45 1 .5Q.55 .55 .5 1Q.45 .55 0 .5Q.45 .45 .5 0Z", color));

    public static Picture Slash(SKColor color) => Slashes.GetOrAdd(color, static color => Lit("M.95 .04Q.78 .74 .04 .94Q.6 .56 .95 .04Z", color));

    /// <summary>
    /// Keyed by the source picture. Slash returns the same picture for the same colour, so each
    /// colour needs just one mirror.
    /// </summary>
    public static Picture Mirrored(Picture picture) => Mirrors.GetOrAdd(picture, static picture => new Mirror(picture));

    /// <summary>Draws a picture of a size in units, centred so many units from a point in pixels.</summary>
    public static void Blit(this Painter painter, Picture picture, SKPoint origin, Vector2 offset, Vector2 size, float alpha = 1)
    {
        // Only the offset and size are scaled; the origin is in pixels already. At scale 2, offset
        // (100, 50) with size 20 puts the corner 180 and 80 pixels from the origin.
        var corner = (offset - size / 2) * painter.Scale;
        // The size is rounded apart from the corner, so a moving picture keeps the same pixel size
        // wherever it lands.
        var pixels = SKRect.Create(
            MathF.Round(origin.X + corner.X), MathF.Round(origin.Y + corner.Y), MathF.Round(size.X * painter.Scale), MathF.Round(size.Y * painter.Scale));
        // Clamped before the cast, since a value outside 0 to 255 does not fit a byte. An alpha of
        // 0.5 gives 127.
        painter.Draw(picture, pixels, SKColors.White.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1))));
    }

    static Sketch Blob(SKColor centre, SKColor halfway) => new((canvas, paint) =>
    {
        // Without given positions the three colours are spread evenly: centre, half radius, edge.
        // The edge keeps the hue at alpha 0, and Clamp leaves the corners clear.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, [centre, halfway, halfway.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRect(0, 0, 1, 1, paint);
    });

    /// <summary>A white-hot shape with a rim of colour.</summary>
    static Sketch Lit(string outline, SKColor color) => new((canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin, paint.Color) = (SKPaintStyle.Stroke, 0.07f, SKStrokeJoin.Round, color.WithAlpha(190));
        // The rim goes first, and the fill then covers its inner half, leaving about 0.035 of
        // colour outside the shape.
        canvas.DrawPath(path, paint);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Theme.Mix(color, SKColors.White, 0.75f));
        canvas.DrawPath(path, paint);
    });

    /// <summary>Drawn within the square from (0, 0) to (1, 1), and stretched to any shape.</summary>
    sealed class Sketch(Action<SKCanvas, SKPaint> draw) : Picture
    {
        public override float? Aspect => null;

        public override void Paint(SKCanvas canvas, float width, float height)
        {
            using var paint = new SKPaint { IsAntialias = true };
            // Stroke widths are stretched too: on a canvas of 200 by 100, a width of 0.06 becomes
            // 12 across and 6 down.
            canvas.Scale(width, height);
            draw(canvas, paint);
        }
    }

    sealed class Mirror(Picture picture) : Picture
    {
        public override float? Aspect => picture.Aspect;

        public override void Paint(SKCanvas canvas, float width, float height)
        {
            // Flips about the middle of the width, so the picture stays within its own box: at
            // width 100, x 10 lands on 90.
            canvas.Scale(-1, 1, width / 2, 0);
            picture.Paint(canvas, width, height);
        }
    }
}
