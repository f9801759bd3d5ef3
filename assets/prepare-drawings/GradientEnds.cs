using ShimSkiaSharp;

namespace Quorilane.PrepareDrawings;

/// <summary>
/// A gradient whose stops do not reach both ends gets stops of Skia's own at 0 and 1. When they then lie evenly, Skia writes the
/// gradient without its offsets, and read back its colours spread over the whole length. Our own stops at the ends paint the
/// same as Skia's, and are written whole.
/// </summary>
static class GradientEnds
{
    public static void Pin(SKPicture picture)
    {
        foreach (var command in picture.Commands ?? [])
        {
            switch (command)
            {
                case DrawPathCanvasCommand draw:
                    Pin(draw.Paint);
                    break;
                case SaveLayerCanvasCommand layer:
                    Pin(layer.Paint);
                    break;
                case DrawPictureCanvasCommand { Picture: { } inner }:
                    Pin(inner);
                    break;
            }
        }
    }

    static void Pin(SKPaint? paint)
    {
        if (paint?.Shader is { } shader)
            paint.Shader = Pinned(shader);
    }

    static SKShader Pinned(SKShader shader) => shader switch
    {
        LinearGradientShader { Colors: { } colours, ColorPos: { } at } linear when Open(at) => new LinearGradientShader(
            linear.Start, linear.End, Colours(colours, at), linear.ColorSpace, Offsets(at), linear.Mode, linear.LocalMatrix),
        RadialGradientShader { Colors: { } colours, ColorPos: { } at } radial when Open(at) => new RadialGradientShader(
            radial.Center, radial.Radius, Colours(colours, at), radial.ColorSpace, Offsets(at), radial.Mode, radial.LocalMatrix),
        TwoPointConicalGradientShader { Colors: { } colours, ColorPos: { } at } conical when Open(at) => new TwoPointConicalGradientShader(
            conical.Start, conical.StartRadius, conical.End, conical.EndRadius, Colours(colours, at), conical.ColorSpace, Offsets(at),
            conical.Mode, conical.LocalMatrix),
        _ => shader,
    };

    static bool Open(float[] at) => at.Length > 0 && (at[0] != 0 || at[^1] != 1);

    static SKColorF[] Colours(SKColorF[] colours, float[] at) =>
        [.. at[0] != 0 ? [colours[0]] : Array.Empty<SKColorF>(), .. colours, .. at[^1] != 1 ? [colours[^1]] : Array.Empty<SKColorF>()];

    static float[] Offsets(float[] at) => [.. at[0] != 0 ? [0f] : Array.Empty<float>(), .. at, .. at[^1] != 1 ? [1f] : Array.Empty<float>()];
}
