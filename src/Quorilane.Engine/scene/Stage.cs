using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>The canvas of 1080 x 1920 units, letterboxed into the host's pixels.</summary>
public sealed class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    public Stage(int pixelWidth = 540, int pixelHeight = 960) => Resize(pixelWidth, pixelHeight);

    public Node Root { get; } = Node.CreateRoot();

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Something visible has changed since the last frame.</summary>
    public bool NeedsDraw { get; internal set; }

    /// <summary>Frames drawn so far.</summary>
    public long Frame { get; private set; }

    SKPointI Origin => new((int)(PixelWidth - Width * Scale) / 2, (int)(PixelHeight - Height * Scale) / 2);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        (PixelWidth, PixelHeight) = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        Scale = Math.Min(PixelWidth / Width, PixelHeight / Height);
        NeedsDraw = true;
    }

    public void Draw(SKCanvas canvas)
    {
        UpdateLayout();
        Frame++;
        NeedsDraw = false;
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.Translate(Origin.X, Origin.Y);
        var painter = new Painter(canvas, Scale);
        canvas.ClipRect(painter.ToPixels(SKRect.Create(Width, Height)));
        Root.Draw(painter, Vector2.Zero, SKRect.Create(Width, Height), Frame);
        canvas.RestoreToCount(saved);
        Rasters.Trim(Scale);
    }

    public void UpdateLayout() => Root.Arrange(SKRect.Create(Width, Height));

    /// <summary>The topmost node that takes the pointer at a point in units.</summary>
    public Node? HitTest(Vector2 point)
    {
        UpdateLayout();
        return Root.HitTest(point);
    }

    /// <summary>The active nodes with that tag.</summary>
    public List<Node> FindTagged(string tag) => [.. Root.SelfAndDescendants(activeOnly: true).Where(node => node.Tag == tag)];

    public Vector2 ToUnits(float x, float y) => new Vector2(x - Origin.X, y - Origin.Y) / Scale;

    public Vector2 ToPixels(Vector2 point) => point * Scale + new Vector2(Origin.X, Origin.Y);
}
