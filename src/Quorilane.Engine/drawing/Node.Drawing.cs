using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

public sealed partial class Node
{
    /// <summary>How far a node's children may stick out of it before culling cuts them off, in units.</summary>
    const float Overhang = 160;

    List<Node>? drawOrder;

    // Where in the draw order the children begin to show, or -1 until it is next asked; forgotten with the draw order.
    int firstUncovered = -1;
    long drawnFrame = -1;

    // The visuals in the order they draw beneath the children (the text last), and all of them for what they draw over,
    // found once rather than by looking through the components in every frame; forgotten when a component is added.
    (Visual[] Under, Visual[] Over)? visuals;

    /// <summary>An offset from the node's place in the layout; y points down. Moving a node never lays anything out.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>The sum of the positions up the tree. It leaves the layout out, so rules that use it need nothing drawn.</summary>
    public Vector2 WorldPosition
    {
        get => Position + (Parent?.WorldPosition ?? Vector2.Zero);
        set => Position = value - (Parent?.WorldPosition ?? Vector2.Zero);
    }

    /// <summary>About the centre, for drawing only. A negative x mirrors.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise about the centre, for drawing only.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public float Alpha { get; set => Change(ref field, value); } = 1;

    public Tone Tone { get; set => Change(ref field, value); }

    /// <summary>Siblings of a higher order lie on top.</summary>
    public float Order { get; set => ChangeAmongSiblings(ref field, value); }

    public bool Covers { get; set => ChangeAmongSiblings(ref field, value); }

    public bool Clips { get; set; }

    public bool BlocksPointer { get; set; }

    /// <summary>The node was in the last frame. Motion that is only for the eye can be skipped when it was not.</summary>
    public bool IsOnScreen => drawnFrame == App.Stage.Frame;

    /// <summary>A sibling that <see cref="Covers"/> lies above the node.</summary>
    public bool IsCovered => Parent?.FirstUncovered > 0 && Parent.DrawOrder.IndexOf(this) < Parent.FirstUncovered;

    int FirstUncovered => firstUncovered >= 0 ? firstUncovered
        : firstUncovered = Math.Max(0, DrawOrder.FindLastIndex(static child => child is { Covers: true, Active: true }));

    List<Node> DrawOrder => drawOrder ??= children.Exists(static child => child.Order != 0) ? [.. children.OrderBy(static child => child.Order)] : children;

    /// <summary>The children, their order, or which of them cover the rest changed.</summary>
    void ForgetDrawOrder() => (drawOrder, firstUncovered) = (null, -1);

    /// <summary>Asks for a new frame, unless the node lies where nothing is drawn.</summary>
    public void Invalidate() => (Parent ?? this).InvalidateContent();

    /// <summary>Asks for a new frame if this very node is on screen.</summary>
    internal void InvalidateContent()
    {
        if (IsOnScreen)
            App.Stage.NeedsDraw = true;
    }

    internal void Draw(Painter painter, Vector2 parentCorner, SKRect visible, long frame)
    {
        var corner = parentCorner + Corner;
        var bounds = SKRect.Create(corner.X, corner.Y, Rect.Width, Rect.Height);
        if (!Active || Alpha <= 0 || (Rect.Height > 0 && (bounds.Top > visible.Bottom + Overhang || bounds.Bottom < visible.Top - Overhang)))
            return;
        drawnFrame = frame;
        App.Stage.NodesWalked++;

        var pixels = painter.ToPixels(bounds);
        var (alpha, tone) = (painter.Alpha, painter.Tone);
        (painter.Alpha, painter.Tone) = (alpha * Alpha, Tone == Tone.Normal ? tone : Tone);
        var saves = Clips || Rotation != 0 || Scale != Vector2.One;
        if (saves)
            Transform(painter, pixels);

        var (under, over) = visuals ??= FindVisuals();
        foreach (var visual in under)
            visual.Draw(painter, pixels);
        var order = DrawOrder;
        for (var i = FirstUncovered; i < order.Count; i++)
            order[i].Draw(painter, corner, Clips ? SKRect.Intersect(visible, bounds) : visible, frame);
        foreach (var visual in over)
            visual.DrawOver(painter, pixels);

        if (saves)
            painter.Restore();
        (painter.Alpha, painter.Tone) = (alpha, tone);
    }

    /// <summary>A node's picture lies under its text, whichever was added first.</summary>
    (Visual[] Under, Visual[] Over) FindVisuals()
    {
        Visual[] all = [.. components.OfType<Visual>()];
        return ([.. all.Where(static visual => visual is not Text), .. Get<Text>() is { } text ? [text] : Array.Empty<Visual>()], all);
    }

    /// <param name="point">Relative to the parent's corner.</param>
    internal Node? HitTest(Vector2 point)
    {
        point -= Corner;
        var inside = point is { X: >= 0, Y: >= 0 } && point.X < Rect.Width && point.Y < Rect.Height;
        if (!Active || (Clips && !inside))
            return null;
        var order = DrawOrder;
        for (var i = order.Count - 1; i >= 0; i--)
            if (order[i].HitTest(point) is { } hit)
                return hit;
        return inside && (BlocksPointer || Get<Control>() is { TakesPointer: true }) ? this : null;
    }

    void Transform(Painter painter, SKRect pixels)
    {
        painter.Save();
        painter.Transform(Rotation, Scale.X, Scale.Y, new SKPoint(pixels.MidX, pixels.MidY));
        if (Clips)
            painter.ClipRect(pixels);
    }

    /// <summary>Sets what decides the siblings' draw order, or which of them cover the rest.</summary>
    void ChangeAmongSiblings<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Parent?.ForgetDrawOrder();
        Change(ref field, value);
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }
}
