/*
 * Sizes and places a node in two passes. Measure works out the size wanted for a given width and
 * keeps the last answer; Arrange then takes the rectangle granted and passes the padded inside on
 * to the scroll view or to Layouts. InvalidateLayout clears the results of both passes, here and
 * up the ancestors.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorilane.Engine;

public sealed partial class Node
{
    bool needsArranging = true;
    (float Room, Vector2 Size)? measured;

    public Box Box
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            Invalidate();
        }
    } = Box.Default;

    /// <summary>Where the layout put the node within its parent, as of the last frame or hit test.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>The node's place on the canvas, its <see cref="Position"/> included.</summary>
    public SKRect Bounds
    {
        get
        {
            var corner = SelfAndAncestors().Aggregate(Vector2.Zero, (sum, node) => sum + node.Corner);
            return SKRect.Create(corner.X, corner.Y, Rect.Width, Rect.Height);
        }
    }

    Vector2 Corner => new Vector2(Rect.Left, Rect.Top) + Position;

    public void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
        {
            (node.needsArranging, node.measured) = (true, null);
            // An inactive node takes no room in its parent, so the climb ends once it is marked;
            // SetActive invalidates the parent when the node is switched on.
            if (!node.Active)
                break;
        }
    }

    /// <summary>The size the node would like, margins included, given so much width.</summary>
    public Vector2 Measure(float room)
    {
        if (measured?.Room == room)
            return measured.Value.Size;

        var width = Box.Width ?? Math.Max(0, room - Box.Margin.Horizontal);
        var size = Vector2.Zero;
        // With a room of 200, horizontal margins of 20, an aspect of 2 and no fixed sizes, the
        // width is 180 and the height 90.
        if (Box.Aspect is { } aspect)
            size = new Vector2(width, width / aspect);
        else if (Box.Width == null || Box.Height == null)
            size = MeasureContent(Math.Max(0, width - Box.Padding.Horizontal)) + new Vector2(Box.Padding.Horizontal, Box.Padding.Vertical);

        // A fixed Height skips the clamp; otherwise MinHeight must not exceed MaxHeight, or
        // Math.Clamp throws.
        size = new Vector2(Box.Width ?? size.X, Box.Height ?? Math.Clamp(size.Y, Box.MinHeight, Box.MaxHeight));
        size += new Vector2(Box.Margin.Horizontal, Box.Margin.Vertical);
        measured = (room, size);
        return size;
    }

    internal void Arrange(SKRect rect)
    {
        var resized = Math.Abs(rect.Width - Rect.Width) + Math.Abs(rect.Height - Rect.Height) > 0.01f;
        Rect = rect;
        // Children are placed relative to this node, so a mere move needs only the new Rect.
        if (!needsArranging && !resized)
            return;
        needsArranging = false;

        var inner = Layouts.Shrink(SKRect.Create(rect.Size), Box.Padding);
        if (Get<ScrollView>() is { } scroll)
            scroll.ArrangeContent(inner);
        else
            Layouts.Arrange(Box, InFlow(), inner);
        // Floating children get the full rectangle, without the padding taken off.
        foreach (var child in children)
            if (child is { Active: true, Box.Floats: true })
                Layouts.Place(child, SKRect.Create(rect.Size));
    }

    Vector2 MeasureContent(float room)
    {
        var size = Layouts.Measure(Box, InFlow(), room);
        foreach (var component in components)
            if (component is Visual visual)
                size = Vector2.Max(size, visual.Measure(room));
        return size;
    }

    List<Node> InFlow() => children.Count == 0 ? children : children.FindAll(static child => child is { Active: true, Box.Floats: false });
}
