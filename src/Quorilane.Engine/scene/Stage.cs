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

    /// <summary>The nodes that the last frame walked: those not culled, hidden or covered.</summary>
    public int NodesWalked { get; internal set; }

    /// <summary>The draw calls that the last frame logged, and those of them that it drew.</summary>
    public (int Logged, int Drawn) Calls { get; private set; }

    SKPointI Origin => new((int)(PixelWidth - Width * Scale) / 2, (int)(PixelHeight - Height * Scale) / 2);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        (PixelWidth, PixelHeight) = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        Scale = Math.Min(PixelWidth / Width, PixelHeight / Height);
        NeedsDraw = true;
    }

    /// <summary>
    /// Draws a frame. On pixels that hold the last one, only where it differs: nothing that is unchanged is drawn again.
    /// </summary>
    /// <returns>The rectangles drawn, in pixels.</returns>
    public List<SKRectI> Draw(SKCanvas canvas, KeptFrame? kept = null)
    {
        UpdateLayout();
        Frame++;
        NeedsDraw = false;
        var canvasPixels = new SKRectI(0, 0, PixelWidth, PixelHeight);
        var log = kept?.NewLog(canvasPixels) ?? new DrawLog(canvasPixels);
        Log(log);
        var damage = log.ChangesSince(kept?.Last);
        var drawn = damage.Rectangles();
        if (drawn.Count > 0)
            Repaint(canvas, log, damage, drawn);
        Calls = (log.Count, drawn.Count > 0 ? log.Drawn : 0);
        if (kept != null)
            kept.Keep(log);
        else
            log.Dispose();
        Rasters.Trim(Scale);
        TextShapes.Trim();
        return drawn;
    }

    /// <summary>Walks the whole frame, logging each call, so that it can be drawn where it changed.</summary>
    void Log(DrawLog log)
    {
        var canvas = new WalkCanvas(PixelWidth, PixelHeight);
        canvas.Translate(Origin.X, Origin.Y);
        var painter = new Painter(canvas, Scale, log);
        NodesWalked = 0;
        painter.ClipRect(painter.ToPixels(SKRect.Create(Width, Height)));
        Root.Draw(painter, Vector2.Zero, SKRect.Create(Width, Height), Frame);
    }

    static void Repaint(SKCanvas canvas, DrawLog log, Damage damage, List<SKRectI> drawn)
    {
        using var region = new SKRegion();
        foreach (var rect in drawn)
            region.Op(rect, SKRegionOperation.Union);
        // Black only where nothing solid will lie: the letterbox, and what no screen covers.
        using var bare = new SKRegion(region);
        if (log.Uncover(bare))
        {
            canvas.Save();
            canvas.ClipRegion(bare);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }
        log.Draw(canvas, damage, drawn, region);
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
