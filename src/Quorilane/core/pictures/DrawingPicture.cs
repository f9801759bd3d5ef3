using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quorilane;

/// <summary>One of our own SVG drawings. Parsing is slow, so it waits for <see cref="Parse"/> or the first painting; layout needs only the viewBox.</summary>
internal sealed partial class DrawingPicture : Picture
{
    /// <summary>The parser is not known to be safe on two threads at once.</summary>
    static readonly Lock Parser = new();

    readonly string name;
    readonly Lazy<float> aspect;
    readonly Lazy<SKPicture?> drawing;

    public DrawingPicture(string name, PicturePalette? palette)
    {
        this.name = name;
        aspect = new(ReadAspect);
        drawing = new(() =>
        {
            lock (Parser)
                return SKSvg.CreateFromSvg(palette?.Colour(ReadText()) ?? ReadText()).Picture;
        });
    }

    public override float? Aspect => aspect.Value;

    public override bool IsOpaque => name.StartsWith("scenes/", StringComparison.Ordinal);

    public void Parse() => _ = drawing.Value;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var picture = drawing.Value ?? throw new InvalidDataException($"The drawing {name}.svg cannot be read.");
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        // Where two shapes meet, their smoothed edges leave a seam that is not quite solid.
        if (IsOpaque)
            canvas.DrawColor(PicturePalette.Outline);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    string ReadText() => File.ReadAllText(AssetFiles.PathOf($"drawings/{name}.svg"));

    float ReadAspect() => ViewBox().Match(ReadText()) is { Success: true } box
        ? float.Parse(box.Groups["width"].Value) / float.Parse(box.Groups["height"].Value)
        : throw new InvalidDataException($"The drawing {name}.svg has no viewBox.");

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+(?<width>[\d.]+)[ ,]+(?<height>[\d.]+)""")]
    private static partial Regex ViewBox();
}
