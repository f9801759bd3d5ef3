using SkiaSharp;

namespace Quorilane;

/// <summary>A lacquered surface of any shape: a gradient within a thin line.</summary>
public sealed class PanelPicture(SKColor top, SKColor bottom, SKColor line, float radius) : Picture
{
    public float LineWidth { get; init; } = 2;

    /// <summary>A sheen along the top, for things that can be pressed.</summary>
    public bool Gloss { get; init; }

    /// <summary>An inner hairline with a key pattern in each corner.</summary>
    public bool Ornate { get; init; }

    /// <summary>Corners cut inward, like a signboard.</summary>
    public bool Notched { get; init; }

    /// <summary>A light in the middle.</summary>
    public SKColor? Light { get; init; }

    /// <summary>Drawn nine-slice from one small raster, for panels that come in countless sizes.</summary>
    public bool Stretches { get; init; }

    public override float? Aspect => null;

    public override float Slice => Stretches ? radius + 2 : 0;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var rect = SKRect.Inflate(SKRect.Create(width, height), -LineWidth / 2, -LineWidth / 2);
        using var shape = Shape(rect);
        using var paint = new SKPaint { IsAntialias = true };
        Wash(SKShader.CreateLinearGradient(default, new SKPoint(0, height), [top, bottom], SKShaderTileMode.Clamp));
        if (Light is { } light)
            Wash(SKShader.CreateRadialGradient(new SKPoint(width / 2, height / 2), width * 0.62f, [light, light.WithAlpha(0)], SKShaderTileMode.Clamp));
        if (Gloss)
            Wash(SKShader.CreateLinearGradient(default, new SKPoint(0, height * 0.4f), [SKColors.White.WithAlpha(34), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp));

        (paint.Shader, paint.Style, paint.StrokeWidth, paint.Color) = (null, SKPaintStyle.Stroke, LineWidth, line);
        canvas.DrawPath(shape, paint);
        if (Ornate)
            PaintOrnaments(canvas, paint, width, height);

        void Wash(SKShader shader)
        {
            using (paint.Shader = shader)
                canvas.DrawPath(shape, paint);
        }
    }

    SKPath Shape(SKRect rect)
    {
        var (l, t, r, b, c) = (rect.Left, rect.Top, rect.Right, rect.Bottom, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2));
        var arc = $"A{c} {c} 0 0 {(Notched ? 0 : 1)}";
        return SKPath.ParseSvgPathData($"M{l + c} {t}H{r - c}{arc} {r} {t + c}V{b - c}{arc} {r - c} {b}H{l + c}{arc} {l} {b - c}V{t + c}{arc} {l + c} {t}Z");
    }

    void PaintOrnaments(SKCanvas canvas, SKPaint paint, float width, float height)
    {
        (paint.StrokeWidth, paint.Color) = (2, line.WithAlpha(110));
        using var quarter = SKPath.ParseSvgPathData($"M{width / 2} 12H46V34H22V22H34V46H12V{height / 2}");
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            canvas.Save();
            canvas.Scale(x, y, width / 2, height / 2);
            canvas.DrawPath(quarter, paint);
            canvas.Restore();
        }
    }
}
