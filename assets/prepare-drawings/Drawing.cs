using System.Text.RegularExpressions;
using Svg.Skia;

namespace Quorilane.PrepareDrawings;

/// <summary>One of our SVG drawings, read as the game used to read it at run time.</summary>
public static partial class Drawing
{
    /// <summary>The parsed drawing, with a palette's tones in place of its colour variables. Disposing the parser disposes its picture.</summary>
    public static SKSvg Parse(string svg, Palette? palette)
    {
        var parser = SKSvg.CreateFromSvg(palette?.Colour(svg) ?? svg);
        if (parser.Picture is not null)
            return parser;
        parser.Dispose();
        throw new InvalidDataException("the parser makes no picture of it");
    }

    /// <summary>The picture as the game reads it, which paints as the parsed one does.</summary>
    public static byte[] Record(string svg, Palette? palette)
    {
        using var parser = Parse(svg, palette);
        GradientEnds.Pin(parser.Model ?? throw new InvalidDataException("the parser keeps no model of it"));
        using var picture = parser.RebuildFromModel() ?? throw new InvalidDataException("the parser makes no picture of its model");
        using var data = picture.Serialize();
        return data.ToArray();
    }

    /// <summary>The width and the height of the viewBox, as written, or null without one.</summary>
    public static (string Width, string Height)? ViewBox(string svg) =>
        ViewBoxAttribute().Match(svg) is { Success: true } box ? (box.Groups["width"].Value, box.Groups["height"].Value) : null;

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+(?<width>[\d.]+)[ ,]+(?<height>[\d.]+)""")]
    private static partial Regex ViewBoxAttribute();
}
