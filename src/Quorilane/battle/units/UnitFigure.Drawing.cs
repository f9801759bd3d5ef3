/*
 * Draws a unit from the tick stamps that the other half of the class sets, layering aura, shadow,
 * halos and turn ring under the body, then daze stars and bars over it. Drawing changes no battle
 * state; it reads paralysis, health and charge afresh each frame.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane;

public sealed partial class UnitFigure
{
    const int LungeTicks = 8, FlashTicks = 3, FrameTicks = 15;

    public override void Draw(Painter painter, SKRect pixels)
    {
        var feet = new SKPoint(pixels.MidX, pixels.Bottom);
        // Arrival tick and crowd seed shift the phase, so units sway out of step with each other.
        float size = look.Size, beat = App.Ticks + arrivedAt * 7 + Spot.Seed * 5;

        if (look.Aura is { } aura)
            painter.Blit(BattleSkins.Light(aura), feet, new Vector2(0, -size / 2), new Vector2(size * 1.7f), 0.7f + 0.25f * MathF.Sin(beat * 0.12f));
        painter.Blit(BattleSkins.Shadow, feet, new Vector2(0, -4), new Vector2(size * 0.9f, size * 0.26f));
        if (halos != null) painter.Blit(halos, feet, new Vector2(0, -8), HaloStack.Size, 0.8f + 0.2f * MathF.Sin(beat * 0.1f));
        // The ring starts opaque at a lunge and fades over FrameTicks; at progress 1 it is
        // skipped.
        if (Progress(lungedAt, FrameTicks) is var turn and < 1)
            painter.Blit(BattleSkins.TurnRing, feet, new Vector2(0, -4), new Vector2(size * 0.95f, size * 0.3f), 1 - turn);

        DrawBody(painter, pixels, beat);
        if (unit.paralysis > 0) DrawDaze(painter, new SKPoint(pixels.MidX, pixels.Top), beat);
        if (departedAt == Never) DrawBars(painter, pixels);
    }

    void DrawBody(Painter painter, SKRect pixels, float beat)
    {
        // Loaded on the first draw after Dress clears it; without a picture only the body is left
        // out.
        body ??= Resources.Picture(look.Picture);
        if (body == null) return;
        bool struck = App.Ticks - struckAt <= FlashTicks;
        // Half a sine wave carries the body out and back: 0 at the start, 38 at tick 4, 0 again at
        // tick 8. Progress stays at 1 afterwards, so an old lunge adds practically nothing.
        var shift = lunge * (38 * MathF.Sin(MathF.PI * Progress(lungedAt, LungeTicks)));
        // Walking hops, standing breathes, and paralysis holds the body still.
        shift.Y -= walking ? 10 * Math.Abs(MathF.Sin(beat * 0.45f)) : unit.paralysis > 0 ? 0 : 3 + 3 * MathF.Sin(beat * 0.17f);
        shift.Y -= 40 * (1 - Tween.EaseOut(Progress(arrivedAt, ArriveTicks)));
        if (struck) shift.X += App.Ticks % 2 == 0 ? 5 : -5;

        float width = MathF.Round(pixels.Height * (body.Aspect ?? 1));
        // Shifts are in layout units and pixels is already scaled, hence the factor; rounding
        // keeps the picture on whole pixels.
        var place = SKRect.Create(
            MathF.Round(pixels.MidX - width / 2 + shift.X * painter.Scale), MathF.Round(pixels.Top + shift.Y * painter.Scale), width, pixels.Height);
        painter.Draw(look.Turns && facesLeft ? BattleSkins.Mirrored(body) : body, place, Cursed ? Theme.Blue : null, struck);
    }

    /// <summary>
    /// Size 200 gives 140, while 100 is raised to 108 and 400 is cut to 200. Dress also uses it for
    /// the tappable crest's width.
    /// </summary>
    static float BarWidth(float size) => Math.Clamp(size * 0.7f, 108, 200);

    static void DrawDaze(Painter painter, SKPoint head, float beat)
    {
        for (int star = 0; star < 3; star++)
        {
            float angle = beat * 0.25f + star * MathF.Tau / 3;
            painter.Blit(BattleSkins.Spark(Theme.Yellow), head, new Vector2(38 * MathF.Cos(angle), 16 + 10 * MathF.Sin(angle)), new Vector2(30));
        }
    }

    void DrawBars(Painter painter, SKRect pixels)
    {
        float scale = painter.Scale, width = MathF.Round(BarWidth(look.Size) * scale), rim = Math.Max(1, MathF.Round(2 * scale));
        var health = SKRect.Create(MathF.Round(pixels.MidX - width / 2), MathF.Round(pixels.Top - 16 * scale), width, MathF.Round(8 * scale));
        var charge = SKRect.Create(health.Left, health.Bottom + rim, width, rim);
        painter.Fill(SKRect.Inflate(SKRect.Union(health, charge), rim, rim), Theme.Ink);
        painter.Fill(Share(health, (float)(unit.target.HP / unit.target.maxHP)), look.BarColor);
        painter.Fill(Share(charge, unit.play_move.Charge), Theme.Gold);

        // Rounding up keeps at least one pixel for any share above zero; the clamp handles health
        // below zero.
        static SKRect Share(SKRect bar, float share) => bar with { Right = bar.Left + MathF.Ceiling(bar.Width * Math.Clamp(share, 0, 1)) };
    }
}
