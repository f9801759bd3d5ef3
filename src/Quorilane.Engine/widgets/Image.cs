using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Shows a picture in its node: whole and centred, or cropped to cover it. Give the node a size.</summary>
public sealed class Image(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set => Change(ref field, value); } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public SKColor Tint { get; set => Change(ref field, value); } = SKColors.White;

    /// <summary>Lights the picture up, as when it is struck.</summary>
    public bool Flash { get; set => Change(ref field, value); }

    /// <summary>Covers the node instead of fitting in it, showing this band of the picture: 0 the top, 1 the bottom.</summary>
    public float? CropY { get; set => Change(ref field, value); }

    /// <summary>The share that shows, from the left, or from the bottom when <see cref="FillsUpward"/>.</summary>
    public float Fill { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public bool FillsUpward { get; set; }

    /// <summary>Shows the picture registered under the key.</summary>
    public void Show(string key) => Picture = Resources.Picture(key);

    public override void Draw(Painter painter, SKRect pixels)
    {
        if (Picture == null || Fill <= 0)
            return;
        if (CropY == null && Picture.Aspect is { } aspect)
        {
            var width = MathF.Round(Math.Min(pixels.Width, pixels.Height * aspect));
            var height = MathF.Round(width / aspect);
            pixels = SKRect.Create(MathF.Floor(pixels.MidX - width / 2), MathF.Floor(pixels.MidY - height / 2), width, height);
        }
        if (Fill < 1)
        {
            painter.Save();
            painter.ClipRect(FillsUpward ? pixels with { Top = pixels.Bottom - pixels.Height * Fill } : pixels with { Right = pixels.Left + pixels.Width * Fill });
        }
        painter.Draw(Picture, pixels, Tint, Flash, CropY);
        if (Fill < 1)
            painter.Restore();
    }
}
