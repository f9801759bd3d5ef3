using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A laid-out text ready to draw at one scale: one blob for each colour. Its glyphs are rasterised once, by the font cache.</summary>
internal sealed class TextBlobs : IDisposable
{
    /// <summary>How far below a line's middle the baseline lies, over the text size, so that Chinese looks centred.</summary>
    const float Baseline = 0.37f;

    readonly List<(SKTextBlob Blob, SKColor? Color, SKRect Ink)> blobs = [];
    readonly float outlineWidth;

    public TextBlobs(TextLayout layout, Align align, float scale)
    {
        (Layout, Align, Scale) = (layout, align, scale);
        outlineWidth = Math.Max(2, layout.FontSize * scale * 0.17f);
        var glyphs = layout.Lines.SelectMany((line, row) => line.Glyphs.Select(placed => (placed.Glyph, placed.Color, At: new SKPoint(
            (Layouts.Offset(align, layout.Size.X - line.Width) + placed.X) * scale,
            MathF.Round(((row + 0.5f) * layout.LineHeight + Baseline * layout.FontSize) * scale)))));

        using var builder = new SKTextBlobBuilder();
        foreach (var sameColor in glyphs.GroupBy(glyph => glyph.Color))
        {
            var ink = SKRect.Empty;
            foreach (var run in sameColor.GroupBy(glyph => glyph.Glyph.Face))
            {
                var font = run.Key.At(layout.FontSize * scale);
                ushort[] ids = [.. run.Select(glyph => glyph.Glyph.Id)];
                SKPoint[] at = [.. run.Select(glyph => glyph.At)];
                builder.AddPositionedRun(ids, font, at);
                ink = Union(ink, Ink(font, ids, at));
            }
            blobs.Add((builder.Build()!, sameColor.Key, ink));
        }
    }

    /// <summary>
    /// Where the glyphs leave ink, a pixel wider all round for their positions' rounding. A blob's own bounds take every glyph
    /// as large as the font's largest, which for the Chinese faces is several times the glyph, and a text that changes would
    /// have all that drawn again.
    /// </summary>
    static SKRect Ink(SKFont font, ushort[] ids, SKPoint[] at)
    {
        var bounds = new SKRect[ids.Length];
        font.GetGlyphWidths(ids, new float[ids.Length], bounds);
        var ink = SKRect.Empty;
        for (var i = 0; i < ids.Length; i++)
        {
            if (bounds[i].IsEmpty)
                continue;
            var glyph = bounds[i];
            glyph.Offset(at[i]);
            ink = Union(ink, glyph);
        }
        if (!ink.IsEmpty)
            ink.Inflate(1, 1);
        return ink;
    }

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    public TextLayout Layout { get; }

    public Align Align { get; }

    public float Scale { get; }

    public void Draw(Painter painter, float x, float y, SKColor color, SKColor? outline)
    {
        (x, y) = (MathF.Round(x), MathF.Round(y));
        if (outline is { } rim)
            foreach (var (blob, _, ink) in blobs)
                painter.Text(blob, ink, x, y, rim, outlineWidth);
        foreach (var (blob, tagged, ink) in blobs)
            painter.Text(blob, ink, x, y, Toned(tagged ?? color, painter.Tone));
    }

    public void Dispose() => blobs.ForEach(entry => entry.Blob.Dispose());

    static SKColor Toned(SKColor color, Tone tone) => tone switch
    {
        Tone.Disabled => color.WithAlpha((byte)(color.Alpha * 0.55f)),
        Tone.HeldBack => color.WithAlpha((byte)(color.Alpha * 0.45f)),
        Tone.Hover => new SKColor(Lighter(color.Red), Lighter(color.Green), Lighter(color.Blue), color.Alpha),
        _ => color,
    };

    static byte Lighter(byte channel) => (byte)(channel + (255 - channel) / 3);
}
