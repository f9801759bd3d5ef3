using SkiaSharp;

namespace Quorilane;

/// <summary>One of our own drawings, in one palette, as the build recorded it. It is read at its first painting; layout needs only its size.</summary>
internal sealed class DrawingPicture : Picture
{
    static readonly Lazy<Dictionary<string, float>> aspects = new(() =>
        AssetFiles.Rows(AssetFiles.PathOf($"drawings/{PreparedDrawings.Sizes}")).ToDictionary(row => row[0], row => float.Parse(row[1]) / float.Parse(row[2])));

    readonly Lazy<SKPicture> drawing;

    // Asked for at every painting, so looked up once.
    float? aspect;

    public DrawingPicture(string name, string palette)
    {
        Name = name;
        Palette = palette;
        drawing = new(() => Read(AssetFiles.PathOf($"drawings/{PreparedDrawings.FileOf(name, palette)}")));
    }

    public string Name { get; }

    /// <summary>The palette's name, or "" for a drawing that keeps its own colours.</summary>
    public string Palette { get; }

    public override float? Aspect => aspect ??= aspects.Value.TryGetValue(Name, out var known)
        ? known
        : throw new InvalidDataException($"The drawing {Name} has no size in {PreparedDrawings.Sizes}: build the game again.");

    public override bool IsOpaque => Name.StartsWith("scenes/", StringComparison.Ordinal);

    public override void Paint(SKCanvas canvas, float width, float height) => Paint(canvas, drawing.Value, IsOpaque, width, height);

    /// <summary>Also paints a drawing just parsed, to compare it with what the build recorded.</summary>
    internal static void Paint(SKCanvas canvas, SKPicture picture, bool opaque, float width, float height)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(width, height));
        // Where two shapes meet, their smoothed edges leave a seam that is not quite solid.
        if (opaque)
            canvas.DrawColor(PicturePalette.Outline);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>A missing or damaged file fails the painting, each time, with its path.</summary>
    internal static SKPicture Read(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (IOException missing)
        {
            throw new InvalidDataException($"The drawing {path} cannot be read: {missing.Message}", missing);
        }
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"The drawing {path} is damaged: build the game again.");
    }
}
