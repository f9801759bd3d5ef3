using SkiaSharp;

namespace Quorilane;

/// <summary>A picture with a small one over its lower right corner, which tells apart things that share a shape.</summary>
internal sealed class BadgedPicture(Picture main, Picture badge) : Picture
{
    const float BadgeShare = 0.48f;

    public Picture Main => main;

    public override float? Aspect => main.Aspect;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        main.Paint(canvas, width, height);
        float side = Math.Min(width, height) * BadgeShare;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(width - side, height - side);
        badge.Paint(canvas, side, side);
    }
}
