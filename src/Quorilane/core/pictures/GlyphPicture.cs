using SkiaSharp;

namespace Quorilane;

/// <summary>A one-colour glyph dressed as a game icon: a dark outline, a gradient, a lit upper edge and a shaded lower one.</summary>
internal sealed class GlyphPicture(string name, PicturePalette palette) : Picture
{
    // Lengths are in the glyph's own square.
    const float Side = 512;
    const float OutlineWidth = 17;
    const float Margin = 12;
    const float Bevel = 7;

    /// <summary>Holes up to this size are details such as eyes, and are filled dark. Larger ones, such as a ring's, stay open.</summary>
    const float LargestDetail = 170;

    static readonly Lazy<Dictionary<string, string>> outlines =
        new(() => AssetFiles.Rows(AssetFiles.PathOf("glyphs.tsv")).ToDictionary(row => row[0], row => row[1]));

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var path = SKPath.ParseSvgPathData(outlines.Value[name]);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(width / (Side + 2 * Margin), height / (Side + 2 * Margin));
        canvas.Translate(Margin, Margin);
        PaintOutline(canvas, path);
        PaintFace(canvas, path);
    }

    static void PaintOutline(SKCanvas canvas, SKPath path)
    {
        using var ink = new SKPaint { IsAntialias = true, Color = PicturePalette.Outline, StrokeJoin = SKStrokeJoin.Round };
        using var contours = new SKPathMeasure(path, forceClosed: true);
        do
        {
            using var contour = contours.GetSegment(0, contours.Length, startWithMoveTo: true);
            if (contour?.TightBounds is { Width: <= LargestDetail, Height: <= LargestDetail })
                canvas.DrawPath(contour, ink);
        }
        while (contours.NextContour());

        ink.Style = SKPaintStyle.Stroke;
        ink.StrokeWidth = 2 * OutlineWidth;
        canvas.DrawPath(path, ink);
    }

    void PaintFace(SKCanvas canvas, SKPath path)
    {
        var bounds = path.TightBounds;
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX - bounds.Width / 6, bounds.Top), new SKPoint(bounds.MidX + bounds.Width / 6, bounds.Bottom),
            [palette.Light, palette.Middle, palette.Dark], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawPath(path, face);
        canvas.ClipPath(path, antialias: true);
        PaintEdge(canvas, path, Bevel, SKColors.White.WithAlpha(110));
        PaintEdge(canvas, path, -Bevel, palette.Dark.WithAlpha(130));
    }

    /// <summary>Colours the sliver of the glyph that a shifted copy of it leaves uncovered.</summary>
    static void PaintEdge(SKCanvas canvas, SKPath path, float shift, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(shift / 2, shift);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(colour, SKBlendMode.SrcOver);
    }
}
