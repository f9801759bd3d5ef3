using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A glyph of one face, with its advance for a text size of 1.</summary>
public readonly record struct Glyph(FontFace Face, ushort Id, float Advance);

/// <summary>A font file, and the face that fills in for characters it lacks. Metrics are linear, so a layout holds at any scale.</summary>
public sealed class FontFace
{
    const float ReferenceSize = 100;

    readonly Lazy<SKTypeface> typeface;
    readonly FontFace? fallback;
    readonly Func<int, bool>? leaves;
    readonly bool emboldened;
    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Dictionary<float, SKFont> fonts = [];

    /// <param name="leaves">Characters that the face has but leaves to its fallback, as it draws them badly.</param>
    public FontFace(string path, FontFace? fallback = null, Func<int, bool>? leaves = null)
        : this(new(() => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path)), fallback, leaves, emboldened: false)
    {
    }

    FontFace(Lazy<SKTypeface> typeface, FontFace? fallback, Func<int, bool>? leaves, bool emboldened) =>
        (this.typeface, this.fallback, this.leaves, this.emboldened) = (typeface, fallback, leaves, emboldened);

    /// <summary>The same file with heavier strokes, for the few letters of a face that are drawn lighter than the rest.</summary>
    /// <param name="takes">The only characters that it draws; the rest go on to <paramref name="fallback"/>.</param>
    public FontFace Emboldened(Func<int, bool> takes, FontFace? fallback = null) => new(typeface, fallback, codePoint => !takes(codePoint), emboldened: true);

    public bool Has(int codePoint) => GlyphOf(codePoint).Id != 0;

    public Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var font = At(ReferenceSize);
        var id = leaves?.Invoke(codePoint) == true ? (ushort)0 : font.GetGlyph(codePoint);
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
        {
            fonts[pixelSize] = font = new SKFont(typeface.Value, pixelSize)
            {
                Hinting = SKFontHinting.Slight,
                LinearMetrics = true,
                Edging = SKFontEdging.Antialias,
                Embolden = emboldened,
            };
        }
        return font;
    }
}
