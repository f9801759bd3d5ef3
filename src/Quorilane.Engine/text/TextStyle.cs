using SkiaSharp;

namespace Quorilane.Engine;

/// <param name="Size">In canvas units.</param>
public sealed record TextStyle(FontFace Face, float Size, SKColor Color)
{
    /// <summary>A rim for text that stands on a picture.</summary>
    public SKColor? Outline { get; init; }

    /// <summary>The height of a line over the text size.</summary>
    public float LineSpacing { get; init; } = 1.36f;
}
