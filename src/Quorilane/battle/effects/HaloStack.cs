/*
 * Paints up to nine keyed pictures centred in one flattened square, the first key outermost and
 * later ones drawn over it.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane;

/// <summary>God-ring halos lying on the ground, one within the other, as one picture.</summary>
sealed class HaloStack(string[] keys) : Picture
{
    public static readonly Vector2 Size = new(300, 112);

    const int MostRings = 9;

    public override float? Aspect => null;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        canvas.Scale(1, height / width);
        for (int ring = 0; ring < Math.Min(keys.Length, MostRings); ring++)
        {
            // Sides shrink by a tenth of the width: at 300 they run 300, 270, 240 down to 60 for
            // the ninth ring.
            float side = width * (1 - 0.1f * ring);
            int saved = canvas.Save();
            canvas.Translate((width - side) / 2, (width - side) / 2);
            Resources.Picture(keys[ring])?.Paint(canvas, side, side);
            canvas.RestoreToCount(saved);
        }
    }
}
