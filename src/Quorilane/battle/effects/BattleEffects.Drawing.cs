/*
 * Paints the drifting motes and, over them, the effects that Play has queued. Age is counted in
 * App.Ticks, and each effect's progress sets its place, size and fading. Positions are in units
 * from the visual's corner, and Blit turns them into pixels. The list of playing effects is
 * trimmed only here, while drawing.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane;

public sealed partial class BattleEffects
{
    const int Motes = 12;

    public override void Draw(Painter painter, SKRect pixels)
    {
        DrawMotes(painter, pixels.Location);
        // Trimming first keeps progress below 1 in the loop: an effect of 8 ticks is drawn at ages
        // 0 to 7.
        playing.RemoveAll(static effect => effect.Progress >= 1);
        foreach (var effect in playing) Draw(painter, pixels.Location, effect, effect.Progress);
    }

    /// <summary>A tapering streak of light that ends at <paramref name="head"/>.</summary>
    public static void DrawTrail(Painter painter, SKPoint origin, Vector2 tail, Vector2 head, SKColor color, float alpha = 1)
    {
        const int Beads = 7;
        // Starts at 1, so nothing is drawn at the tail itself. Beads grow from 24 units at a
        // seventh of the alpha to 72 units at full alpha on the head.
        for (int bead = 1; bead <= Beads; bead++)
        {
            float along = (float)bead / Beads;
            painter.Blit(BattleSkins.Light(color), origin, Vector2.Lerp(tail, head, along), new Vector2(16 + 8 * bead), along * alpha);
        }
    }

    static void Draw(Painter painter, SKPoint origin, Effect effect, float progress)
    {
        // Fades slowly at first, then fast: 0.75 is left at half time.
        float fading = 1 - progress * progress, eased = Tween.EaseOut(progress);
        switch (effect.Shape)
        {
            case Shape.Slash:
                float side = effect.From.X <= effect.At.X ? 1 : -1;
                var slash = BattleSkins.Slash(effect.Color);
                // The picture runs from upper right to lower left and slides along that diagonal,
                // from 15 units before the target to 15 past it. An attacker on the right gets the
                // mirror image of both.
                painter.Blit(side > 0 ? slash : BattleSkins.Mirrored(slash), origin, effect.At + new Vector2(-side, 1) * (eased * 30 - 15), new Vector2(140), fading);
                break;
            case Shape.Bolt:
                // Starts a quarter of the way along and arrives at progress 0.375, tick 3 of 8.
                // The spark then doubles in size as the impact.
                float flown = Math.Min(1, 0.25f + progress * 2);
                var head = Vector2.Lerp(effect.From, effect.At, flown);
                DrawTrail(painter, origin, head.Towards(effect.From, 170 * (1 - progress)), head, effect.Color, fading);
                painter.Blit(BattleSkins.Spark(effect.Color), origin, head, new Vector2(flown < 1 ? 44 : 88), fading);
                break;
            case Shape.Emblem:
                painter.Blit(BattleSkins.Light(effect.Color), origin, effect.At, new Vector2(190), fading * 0.8f);
                // Three sizes only, since each is a raster of its own.
                if (effect.Picture != null) painter.Blit(effect.Picture, origin, effect.At, new Vector2(progress < 0.1f ? 72 : progress < 0.2f ? 100 : 128), fading);
                break;
            case Shape.Sparks:
                for (int spark = 0; spark < 6; spark++)
                {
                    // The start tick serves as an angle in radians, so rings begun at different
                    // ticks are turned differently without a die. The radius grows from 14 towards
                    // 14 + 5 * Ticks, which is 54 for 8 ticks.
                    var (sin, cos) = MathF.SinCos(effect.Start + spark * MathF.Tau / 6);
                    painter.Blit(BattleSkins.Spark(effect.Color), origin, effect.At + new Vector2(cos, sin) * (14 + 5 * effect.Ticks * eased), new Vector2(30), fading);
                }
                break;
            case Shape.Aim:
                painter.Blit(BattleSkins.Light(effect.Color), origin, effect.At, new Vector2(170), fading);
                painter.Blit(BattleSkins.Spark(effect.Color), origin, effect.At, new Vector2(progress < 0.5f ? 96 : 64), fading);
                break;
            case Shape.Blessing:
                // Five columns 32 units apart. The remainder staggers their starts at 70, 33, 56,
                // 19 and 42 units below the centre, and all of them climb by 110.
                for (int spark = 0; spark < 5; spark++)
                    painter.Blit(BattleSkins.Spark(effect.Color), origin, effect.At + new Vector2(spark * 32 - 64, 70 - spark * 37 % 60 - 110 * eased), new Vector2(30), fading);
                break;
        }
    }

    /// <summary>Specks of light that rise through the scene, so that it lives between waves too.</summary>
    static void DrawMotes(Painter painter, SKPoint origin)
    {
        for (int mote = 0; mote < Motes; mote++)
        {
            // Each mote has its own period, from 260 to 513 ticks, and its own head start, so they
            // do not rise in step.
            int period = 260 + mote * 23;
            float life = (float)((App.Ticks + mote * 97) % period) / period;
            var at = new Vector2(mote * 397 % 1040 + 20 + 36 * MathF.Sin(life * 9 + mote), 700 + mote * 263 % 700 - life * 420);
            // The sine is 0 at both ends of a life, which hides the jump back to the bottom.
            painter.Blit(BattleSkins.Light(Theme.Gold), origin, at, new Vector2(18), MathF.Sin(life * MathF.PI) * 0.8f);
        }
    }
}
