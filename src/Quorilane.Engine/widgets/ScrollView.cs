using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

/// <summary>Scrolls its node's first child up and down, by wheel, drag or bar.</summary>
public sealed class ScrollView : Control
{
    const float BarWidth = 8;
    const float BarGrip = 26;

    float viewHeight;
    float range;
    (float PointerY, float Offset, float Speed) grab;

    public ScrollView()
        : base(takesQuickPresses: true) => Reacts = false;

    public SKColor BarColor { get; init; } = SKColors.Gray;

    /// <summary>Units scrolled from the top. Kept in range at the next layout, so infinity means the end.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Node.InvalidateLayout();
            Node.InvalidateContent();
        }
    }

    public Node Content => Node.Children[0];

    /// <summary>The height in sight, as of the last layout.</summary>
    public float ViewHeight => viewHeight;

    /// <summary>Before each layout of the view, with the room in sight: content that builds only the part in sight builds it then.</summary>
    public event Action<SKRect>? Arranging;

    internal bool CanScroll => range > 0;

    /// <summary>Scrolls just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        App.Stage.UpdateLayout();
        var (view, target) = (Layouts.Shrink(Node.Bounds, Node.Box.Padding), node.Bounds);
        Reveal(target.Top - view.Top + Offset, target.Bottom - view.Top + Offset);
    }

    /// <summary>Scrolls just far enough to show this stretch of the content, measured from its top.</summary>
    public void Reveal(float top, float bottom)
    {
        if (top < Offset || bottom > Offset + viewHeight)
            Offset += Math.Min(top - Offset, bottom - Offset - viewHeight > 0 ? bottom - Offset - viewHeight : float.MaxValue);
    }

    public override void DrawOver(Painter painter, SKRect pixels)
    {
        if (!CanScroll)
            return;
        var length = Math.Max(40 * painter.Scale, pixels.Height * viewHeight / (viewHeight + range));
        var width = BarWidth * painter.Scale;
        painter.Fill(SKRect.Create(pixels.Right - width, pixels.Top + (pixels.Height - length) * Offset / range, width, length), BarColor, width / 2);
    }

    internal bool IsOnBar(Vector2 point) => CanScroll && point.X >= Node.Bounds.Right - BarGrip;

    internal override void Press(Vector2 point) => grab = (point.Y, Offset, IsOnBar(point) ? (viewHeight + range) / viewHeight : -1);

    internal override void Drag(Vector2 point) => Offset = Math.Min(range, grab.Offset + (point.Y - grab.PointerY) * grab.Speed);

    internal void ArrangeContent(SKRect view)
    {
        Arranging?.Invoke(view);
        var height = Math.Max(view.Height, Content.Measure(view.Width).Y);
        (viewHeight, range) = (view.Height, height - view.Height < 1 ? 0 : height - view.Height);
        if (Offset > range)
            Offset = range;
        Layouts.Place(Content, SKRect.Create(view.Left, view.Top - Offset, view.Width, height));
    }

    protected override void Setup() => Node.Clips = true;
}
