/*
 * Paints a white light, opaque at the centre and clear at the rim, which Skins.Glow shares and
 * Kit.Glow tints.
 */
using SkiaSharp;

namespace Quorilane;

sealed class GlowPicture : Picture
{
    public override float? Aspect => null;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var white = SKColors.White;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, [white, white.WithAlpha(90), white.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // The gradient is set in a unit square, so this scale fits it to the box: an oblong box
        // gets an ellipse.
        canvas.Scale(width, height);
        canvas.DrawRect(0, 0, 1, 1, paint);
    }
}
