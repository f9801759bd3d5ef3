using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A glyph of one face, with its advance for a text size of 1.</summary>
public readonly record struct Glyph(FontFace Face, ushort Id, float Advance);

/// <summary>A font file, and the face that fills in for characters it lacks. Metrics are linear, so a layout holds at any scale.</summary>
public sealed class FontFace(string path, FontFace? fallback = null, bool skipsAscii = false)
{
    const float ReferenceSize = 100;

    readonly Lazy<SKTypeface> typeface = new(() => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path));
    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Dictionary<float, SKFont> fonts = [];

    public bool Has(int codePoint) => GlyphOf(codePoint).Id != 0;

    public Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var font = At(ReferenceSize);
        var id = skipsAscii && codePoint < 128 ? (ushort)0 : font.GetGlyph(codePoint);
        // A character that no face has keeps this face's box.
        if (id == 0 && fallback?.GlyphOf(codePoint) is { Id: not 0 } found)
            return glyphs[codePoint] = found;
        return glyphs[codePoint] = new Glyph(this, id, font.MeasureText([id]) / ReferenceSize);
    }

    internal SKFont At(float pixelSize)
    {
        // Quarter pixels: dragging the window's corner must not leave thousands of fonts behind.
        pixelSize = MathF.Round(pixelSize * 4) / 4;
        if (!fonts.TryGetValue(pixelSize, out var font))
            fonts[pixelSize] = font = new SKFont(typeface.Value, pixelSize) { Hinting = SKFontHinting.Slight, LinearMetrics = true, Edging = SKFontEdging.Antialias };
        return font;
    }
}
