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
        List<(Glyph Glyph, SKColor? Color, SKPoint At)> glyphs = [];
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var y = MathF.Round(((row + 0.5f) * layout.LineHeight + Baseline * layout.FontSize) * scale);
            foreach (var placed in line.Glyphs)
                glyphs.Add((placed.Glyph, placed.Color, new SKPoint((Layouts.Offset(align, layout.Size.X - line.Width) + placed.X) * scale, y)));
        }

        // One blob for each colour and in it one run for each face, each in the order it first comes, glyphs in their order.
        // Made for every new text, as damage numbers and countdowns are, so it is written out rather than grouped.
        using var builder = new SKTextBlobBuilder();
        var taken = new bool[glyphs.Count];
        for (var first = 0; first < glyphs.Count; first++)
        {
            if (taken[first])
                continue;
            var color = glyphs[first].Color;
            var ink = SKRect.Empty;
            for (var start = first; start < glyphs.Count; start++)
            {
                if (taken[start] || glyphs[start].Color != color)
                    continue;
                var face = glyphs[start].Glyph.Face;
                var count = 0;
                for (var i = start; i < glyphs.Count; i++)
                    count += !taken[i] && glyphs[i].Color == color && glyphs[i].Glyph.Face == face ? 1 : 0;
                var (ids, at) = (new ushort[count], new SKPoint[count]);
                for (int i = start, n = 0; n < count; i++)
                {
                    if (taken[i] || glyphs[i].Color != color || glyphs[i].Glyph.Face != face)
                        continue;
                    (ids[n], at[n], taken[i]) = (glyphs[i].Glyph.Id, glyphs[i].At, true);
                    n++;
                }
                var font = face.At(layout.FontSize * scale);
                builder.AddPositionedRun(ids, font, at);
                ink = Union(ink, Ink(font, ids, at));
            }
            blobs.Add((builder.Build()!, color, ink));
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
