using SkiaSharp;

namespace Quorilane;

/// <summary>Fills its node with one colour.</summary>
public sealed class Wash(SKColor color) : Visual
{
    public SKColor Color { get; set => Change(ref field, value); } = color;

    public override void Draw(Painter painter, SKRect pixels) => painter.Fill(pixels, Color);
}
