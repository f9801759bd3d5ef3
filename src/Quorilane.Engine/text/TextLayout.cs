/*
 * Breaks letters into lines greedily: the constructor calls AddLine until the letters run out, and
 * each call returns the index where the next line starts. When a line overflows, LastBreak moves
 * the cut back to a permitted place.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A text broken into lines for one width, in units.</summary>
internal sealed class TextLayout
{
    const string NeverStartsLine = "，。、；：？！）》」』】”’…%,.;:?!)]";
    const string NeverEndsLine = "（《「『【“‘([";
    const float TabStop = 2;

    readonly List<Letter> letters;
    readonly FontFace face;

    public TextLayout(List<Letter> letters, TextStyle style, float size, float room)
    {
        (this.letters, face, FontSize, LineHeight) = (letters, style.Face, size, size * style.LineSpacing);
        for (var start = 0; start < letters.Count;)
            start = AddLine(start, room);
        // Empty text has no lines but still takes the height of one.
        Size = new Vector2(Lines.Count == 0 ? 0 : Lines.Max(line => line.Width), Math.Max(1, Lines.Count) * LineHeight);
    }

    public List<Line> Lines { get; } = [];

    public float FontSize { get; }

    public float LineHeight { get; }

    public Vector2 Size { get; }

    int AddLine(int start, float room)
    {
        List<Placed> placed = [];
        var (x, end) = (0f, start);
        for (; end < letters.Count && letters[end].CodePoint != '\n'; end++)
        {
            var isTab = letters[end].CodePoint == '\t';
            var glyph = face.GlyphOf(isTab ? ' ' : letters[end].CodePoint);
            // Tab stops lie two text sizes apart, and a tab within a fifth of a stop goes on to
            // the following one: at size 40, x = 60 goes to 80, but x = 70 goes to 160.
            var next = isTab ? (MathF.Floor(x / FontSize / TabStop + 0.2f) + 1) * TabStop * FontSize : x + glyph.Advance * FontSize;
            // A line takes at least one letter even if that is wider than the room, or the
            // constructor's loop would never advance.
            if (next > room + 0.1f && end > start)
            {
                var cut = LastBreak(start, end);
                // The letter at end was never placed, so a line cut there takes its width from x.
                var width = cut < end ? placed[cut - start].X : x;
                Lines.Add(new Line(placed[..(cut - start)], width));
                return letters[cut].CodePoint == ' ' ? cut + 1 : cut;
            }
            placed.Add(new Placed(glyph, x, letters[end].Color));
            x = next;
        }
        Lines.Add(new Line(placed, x));
        return end + 1;
    }

    /// <summary>Chinese breaks anywhere, but not against its punctuation and not inside a Latin word or a number.</summary>
    int LastBreak(int start, int overflow)
    {
        for (var at = overflow; at > start; at--)
        {
            var (before, after) = (letters[at - 1].CodePoint, letters[at].CodePoint);
            if (!IsAmong(after, NeverStartsLine) && !IsAmong(before, NeverEndsLine) && !(IsWordy(before) && IsWordy(after)))
                return at;
        }
        // No break is permitted, as in one long word, so it is split where it overflows.
        return overflow;
    }

    static bool IsAmong(int codePoint, string marks) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    static bool IsWordy(int codePoint) => codePoint < 128 && (char.IsAsciiLetterOrDigit((char)codePoint) || codePoint == '.');

    public readonly record struct Placed(Glyph Glyph, float X, SKColor? Color);

    public sealed record Line(List<Placed> Glyphs, float Width);
}
