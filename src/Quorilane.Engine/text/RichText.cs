using System.Text;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>A character and the colour that a tag gives it, if any.</summary>
public readonly record struct Letter(int CodePoint, SKColor? Color);

/// <summary>Reads nested colour tags. A tag that is malformed, unknown or unpaired is plain text.</summary>
public static class RichText
{
    const string Open = "<color=";
    const string Close = "</color>";

    /// <summary>A zero-width mark that is never drawn.</summary>
    const char Guard = '\u200B';

    /// <summary>The tints of the colour names.</summary>
    public static Dictionary<string, SKColor> Colors { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Makes text written by a player safe to show among tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + Guard);

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    public static List<Letter> Parse(string text)
    {
        var tags = text.Contains('<') ? PairedTags(text) : null;
        List<Letter> letters = new(text.Length);
        Stack<SKColor> colors = [];
        for (var at = 0; at < text.Length;)
        {
            if (tags != null && tags.TryGetValue(at, out var tag))
            {
                if (tag.Color is { } color)
                    colors.Push(color);
                else
                    colors.Pop();
                at += tag.Length;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            if (rune.Value is not (Guard or '\r'))
                letters.Add(new Letter(rune.Value, colors.Count > 0 ? colors.Peek() : null));
        }
        return letters;
    }

    static Dictionary<int, (int Length, SKColor? Color)> PairedTags(string text)
    {
        Dictionary<int, (int, SKColor?)> tags = [];
        Stack<(int At, int Length, SKColor Color)> open = [];
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            var rest = text.AsSpan(at);
            if (rest.StartsWith(Close) && open.TryPop(out var opener))
                (tags[opener.At], tags[at]) = ((opener.Length, opener.Color), (Close.Length, null));
            else if (rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end && ColorOf(rest[Open.Length..end].ToString()) is { } color)
                open.Push((at, end + 1, color));
        }
        return tags;
    }

    static SKColor? ColorOf(string name) =>
        Colors.TryGetValue(name, out var color) || (name.StartsWith('#') && SKColor.TryParse(name, out color)) ? color : null;
}
